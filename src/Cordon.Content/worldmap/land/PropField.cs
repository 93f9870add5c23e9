namespace Cordon.Content;

/// <summary>
/// Draws the props around the camera as instances of their shared meshes. Merged, the map's thousands of trees would
/// take most of a second to build.
/// </summary>
sealed class PropField(PropField.Prop[] props) : Component, IDrawable
{
    // How far from the middle of the view a prop or its shadow may show: this much, and more on a wider window.
    const float Reach = 40, ReachPerAspect = 40;

    public void Submit(DrawList list)
    {
        var camera = Camera.Main;
        var (eye, forward) = (camera.Object.Position, camera.Object.Forward);
        var middle = eye - forward * (eye.Y / forward.Y);
        float reach = Reach + ReachPerAspect * MathF.Max(1, camera.Aspect);
        foreach (ref readonly var prop in props.AsSpan())
        {
            if (Vector3.DistanceSquared(prop.Matrix.Translation, middle) < reach * reach)
                list.Add(new(prop.Mesh, Finish.Solid, Shaded: true, Order: 0), prop.Matrix, Color.White, Color.White);
        }
    }

    public readonly record struct Prop(Mesh Mesh, Matrix4x4 Matrix);
}
