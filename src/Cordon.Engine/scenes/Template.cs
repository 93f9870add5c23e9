namespace Cordon.Engine;

/// <summary>A named recipe for an object. Its copies are called by that name and "(Clone)".</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A loose copy, for wiring up before it joins the scene.</summary>
    public SceneObject Build() => build().Named(name + "(Clone)");

    /// <summary>A copy under the parent, or at the top of the scene.</summary>
    public SceneObject Create(SceneObject? parent = null) => (parent ?? Scenes.Current.Root).AddChild(Build());

    /// <summary>A copy that already stands at its place in the world when its creation hooks run.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        parent ??= Scenes.Current.Root;
        Matrix4x4.Invert(parent.WorldMatrix, out var toLocal);
        var copy = Build();
        copy.LocalPosition = Vector3.Transform(position, toLocal);
        copy.LocalRotation = Quaternion.Inverse(parent.Rotation) * rotation;
        return parent.AddChild(copy);
    }
}

/// <summary>A template whose copies are handled by one of their components, such as a list's typed row.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build) where T : Component
{
    public new T Create(SceneObject? parent = null) => base.Create(parent).GetBelow<T>();

    public new T Create(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Create(position, rotation, parent).GetBelow<T>();
}
