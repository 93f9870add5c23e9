namespace Cordon.Engine;

/// <summary>Chainable calls for writing a scene or a template as one expression. Each returns the object it was given.</summary>
public static class SceneBuilding
{
    extension(SceneObject target)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) target.Add(component);
            return target;
        }

        public SceneObject With<T>(out T added, T component) where T : Component => target.With(added = component);

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children) child.SetParent(target);
            return target;
        }

        /// <summary>Hands the object out of the middle of an expression.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject Hidden()
        {
            target.Active = false;
            return target;
        }

        /// <summary>Sets the local position and heading.</summary>
        public SceneObject Placed(float x, float y, float z, float yaw = 0)
        {
            target.LocalPosition = new(x, y, z);
            target.LocalRotation = Rotations.Yaw(yaw);
            return target;
        }

        public SceneObject Scaled(float scale)
        {
            target.LocalScale = new(scale);
            return target;
        }
    }
}
