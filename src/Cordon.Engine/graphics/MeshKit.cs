namespace Cordon.Engine;

/// <summary>
/// Builds a low-poly <see cref="Mesh"/> from simple solids. Calls chain; angles are pitch, yaw and roll in degrees.
/// </summary>
public sealed partial class MeshKit
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    bool mirrored;
    float glow;

    /// <summary>Until the scope ends, shapes are scaled, turned and moved like this.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, float scale = 1) => At(position, turn, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 turn, Vector3 scale) => At(Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(position));

    public Scope At(Matrix4x4 matrix)
    {
        var scope = new Scope(this);
        placement = matrix * placement;
        mirrored = placement.GetDeterminant() < 0;
        return scope;
    }

    /// <summary>Until the scope ends, shapes shine by themselves, in their colour times the model's glow tint.</summary>
    public Scope Glowing(float amount = 1)
    {
        var scope = new Scope(this);
        glow = amount;
        return scope;
    }

    /// <summary>Draws the shapes twice, the second time mirrored in x.</summary>
    public MeshKit BothSides(Action<MeshKit> shapes)
    {
        shapes(this);
        using (At(Matrix4x4.CreateScale(-1, 1, 1))) shapes(this);
        return this;
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from its front.</summary>
    public MeshKit Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++) placed[i] = Vector3.Transform(corners[i], placement);
        if (mirrored) placed.Reverse();

        var normal = Vector3.Zero;
        int first = vertices.Count;
        for (int i = 2; i < placed.Length; i++)
        {
            var area = Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
            if (area == Vector3.Zero) continue;
            normal += area;
            indices.AddRange(first, first + i - 1, first + i);
        }
        normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
        uint packed = color.Pack();
        foreach (var corner in placed) vertices.Add(new(corner, normal, packed, glow));
        return this;
    }

    /// <summary>Copies a finished mesh in.</summary>
    public MeshKit Add(Mesh mesh, Color? tint = null, Color? glowTint = null)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var factor = vertex.Glow > 0 ? glowTint : tint;
            vertices.Add(new(
                Vector3.Transform(vertex.Position, placement),
                Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
                factor is { } by ? (Color.Unpack(vertex.Color) * by).Pack() : vertex.Color,
                MathF.Max(vertex.Glow, glow)));
        }
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            indices.AddRange(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
        return this;
    }

    [System.Runtime.CompilerServices.OverloadResolutionPriority(1)]
    public MeshKit Add(Mesh mesh, Vector3 position, float yaw = 0, float scale = 1, Color? tint = null)
    {
        using (At(position, new(0, yaw, 0), scale)) return Add(mesh, tint);
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    public readonly struct Scope(MeshKit kit) : IDisposable
    {
        readonly (Matrix4x4, bool, float) saved = (kit.placement, kit.mirrored, kit.glow);

        public void Dispose() => (kit.placement, kit.mirrored, kit.glow) = saved;
    }
}
