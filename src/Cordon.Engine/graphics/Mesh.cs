namespace Cordon.Engine;

/// <param name="Color">Packed as by <see cref="Engine.Color.Pack"/>.</param>
/// <param name="Glow">0 for a lit surface, 1 for one that shines by itself.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, float Glow);

/// <summary>
/// Flat-shaded triangles, clockwise from the front. A mesh never changes, so any number of models may share it.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        var bounds = Bounds.Empty;
        foreach (var vertex in vertices) bounds = bounds.Including(vertex.Position);
        Bounds = vertices.Length > 0 ? bounds : default;
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }

    /// <summary>All the visible models of an object and its active descendants, as they stand now, merged into one.</summary>
    public static Mesh Of(SceneObject root)
    {
        var kit = new MeshKit();
        Gather(root);
        return kit.Build();

        void Gather(SceneObject part)
        {
            foreach (var model in part.Components.OfType<Model>().Where(model => model.Visible))
            {
                using (kit.At(part.WorldMatrix)) kit.Add(model.Mesh, model.Tint, model.GlowTint);
            }
            foreach (var child in part.Children.Where(child => child.Active)) Gather(child);
        }
    }

    /// <summary>Cuts the mesh into squares of ground, so that those out of view can be skipped.</summary>
    public IEnumerable<Mesh> Chunks(float size)
    {
        var chunks = new Dictionary<(int, int), (List<Vertex> Vertices, List<int> Indices)>();
        var renumbered = new (object? Chunk, int Index)[Vertices.Length];
        for (int i = 0; i < Indices.Length; i += 3)
        {
            var corner = Vertices[Indices[i]].Position / size;
            var key = ((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Z));
            if (!chunks.TryGetValue(key, out var chunk)) chunks[key] = chunk = ([], []);
            foreach (int index in Indices.AsSpan(i, 3))
            {
                if (renumbered[index].Chunk != chunk.Vertices)
                {
                    renumbered[index] = (chunk.Vertices, chunk.Vertices.Count);
                    chunk.Vertices.Add(Vertices[index]);
                }
                chunk.Indices.Add(renumbered[index].Index);
            }
        }
        return chunks.Values.Select(chunk => new Mesh([.. chunk.Vertices], [.. chunk.Indices]));
    }
}
