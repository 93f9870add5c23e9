namespace Cordon.Content;

static class Jointing
{
    /// <summary>Adds a child that shows the mesh and turns about the given place.</summary>
    public static SceneObject Joint(this SceneObject parent, string name, Vector3 place, Mesh mesh) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = place }.With(new Model(mesh)));
}
