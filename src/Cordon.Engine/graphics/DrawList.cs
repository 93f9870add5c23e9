namespace Cordon.Engine;

/// <summary>A component that shows something in the 3D world.</summary>
public interface IDrawable
{
    void Submit(DrawList list);
}

/// <summary>What a renderer has to draw for the current scene. Refilled for every picture, without allocating.</summary>
public sealed class DrawList
{
    public List<Item> Items { get; } = [];

    /// <summary>Labels and lines, which are painted over the 3D picture and under the UI.</summary>
    public List<WorldOverlay> Overlays { get; } = [];

    public void Add(Batch batch, in Matrix4x4 matrix, Color tint, Color glowTint) =>
        Items.Add(new(batch, matrix, tint, glowTint));

    public void Collect()
    {
        Items.Clear();
        Overlays.Clear();
        Visit(Scenes.World);
    }

    void Visit(SceneObject node)
    {
        if (!node.IsLive || node.Frame is not null) return;
        var (components, children) = (node.Components, node.Children);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawable drawable && components[i].IsLive) drawable.Submit(this);
        }
        for (int i = 0; i < children.Count; i++) Visit(children[i]);
    }

    /// <summary>What items must have in common to be drawn in one call.</summary>
    public readonly record struct Batch(Mesh Mesh, Finish Finish, bool Shaded, int Order);

    public readonly record struct Item(Batch Batch, Matrix4x4 Matrix, Color Tint, Color GlowTint);
}
