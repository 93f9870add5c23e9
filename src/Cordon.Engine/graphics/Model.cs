namespace Cordon.Engine;

public enum Finish
{
    /// <summary>Lit and shadowed, and casts a shadow.</summary>
    Solid,

    /// <summary>Lit and shadowed but casts none, which spares the shadow pass. For floors and terrain.</summary>
    Ground,

    /// <summary>Unlit and blended by its alpha, seen from both sides. For markers, zones and flashes.</summary>
    Translucent,
}

/// <summary>Draws a mesh where its object stands. Models that share a mesh and a finish are drawn in one call.</summary>
public sealed class Model(Mesh mesh, Finish finish = Finish.Solid) : Component, IDrawable
{
    public Mesh Mesh { get; set; } = mesh;
    public bool Visible { get; set; } = true;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the parts of the mesh that glow.</summary>
    public Color GlowTint { get; set; } = Color.White;

    /// <summary>Whether the scene's <see cref="ShadeMap"/> darkens the model.</summary>
    public bool Shaded { get; init; } = true;

    /// <summary>Translucent models are drawn from the lowest order to the highest.</summary>
    public int Order { get; set; }

    /// <summary>Models that draw a large still mesh in chunks of the given size, each culled by itself.</summary>
    public static SceneObject Scenery(Mesh mesh, float chunkSize, Finish finish = Finish.Solid) =>
        new SceneObject("Scenery").With([.. mesh.Chunks(chunkSize).Select(chunk => new Model(chunk, finish))]);

    public void Submit(DrawList list)
    {
        if (Visible) list.Add(new(Mesh, finish, Shaded, Order), Object.WorldMatrix, Tint, GlowTint);
    }
}
