/*
 * Renders a mesh to an image on the CPU when the base class asks for a width it has not kept.
 * Render has Rasterise draw the mesh at three times the size each way, then averages each square
 * of nine samples into one pixel, which smooths the edges. Rasterise turns the vertices into the
 * viewer's space, scales them to sample coordinates and fills the triangles against a depth
 * buffer. A sample of 0 means that nothing was drawn there, and both methods rely on it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cordon.Engine;

/// <summary>A mesh, lit and seen without perspective. It is rasterised here in software, so it needs no window.</summary>
/// <param name="yaw">The heading that the viewer looks along: 180 meets a model face to face, 270 sees its right side.</param>
public sealed class ModelPicture(Func<Mesh> build, float yaw, float pitch = 10, float aspect = 1) : CachedPicture
{
    const int Oversampling = 3;

    // In the viewer's space: from the upper left, over the shoulder.
    static readonly Lighting Studio = new()
    {
        SunDirection = Vector3.Normalize(new(0.45f, -0.55f, 0.7f)),
        Sun = new(0.62f, 0.57f, 0.48f),
        Sky = new(0.68f, 0.72f, 0.8f),
        Bounce = new(0.44f, 0.44f, 0.5f),
    };

    /// <summary>
    /// Built at the first rendering and then shared by the renderings of all sizes.
    /// </summary>
    readonly Lazy<Mesh> mesh = new(build);

    public override float Aspect => aspect;

    /// <summary>
    /// The point in the middle of the picture and the height shown, in model units. By default the mesh just fits.
    /// </summary>
    public (Vector3 Center, float Height)? Framing { get; init; }

    protected override SKImage Render(int width, int height)
    {
        int columns = width * Oversampling, rows = height * Oversampling;
        var samples = Rasterise(columns, rows);
        var pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            var sum = Vector4.Zero;
            // Index of the pixel's top left sample. With width 100, pixel 205 is row 2, column 5,
            // and (2 * 300 + 5) * 3 = 1815 is row 6, column 15 of the samples.
            int corner = (i / width * columns + i % width) * Oversampling;
            for (int s = 0; s < Oversampling * Oversampling; s++)
            {
                uint sample = samples[corner + s / Oversampling * columns + s % Oversampling];
                if (sample != 0) sum += Color.Unpack(sample).Rgba;
            }
            // Empty samples count as zero, so colour and alpha both shrink with coverage. That is
            // the premultiplied form which the image info declares.
            sum /= Oversampling * Oversampling;
            pixels[i] = new Color(sum.X, sum.Y, sum.Z, sum.W).Pack();
        }
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    uint[] Rasterise(int columns, int rows)
    {
        var (vertices, indices) = (mesh.Value.Vertices, mesh.Value.Indices);
        var view = Quaternion.Inverse(Rotations.Euler(pitch, yaw, 0));
        var points = Array.ConvertAll(vertices, vertex => Vector3.Transform(vertex.Position, view));
        var extent = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        var center = Framing is { } framing ? Vector3.Transform(framing.Center, view) : extent.Center;
        // Samples per model unit. A mesh 2 wide and 1 high at aspect 1 shows a height of 2.12, so
        // 300 rows give about 141.5.
        float zoom = rows / (Framing?.Height ?? 1.06f * MathF.Max(extent.Size.Y, extent.Size.X / aspect));
        // Y is negated because rows count downwards; z keeps model units, as only its order
        // matters.
        foreach (ref var point in points.AsSpan())
            point = (point - center) * new Vector3(zoom, -zoom, 1) + new Vector3(columns / 2f, rows / 2f, 0);

        var samples = new uint[columns * rows];
        var depths = new float[samples.Length];
        Array.Fill(depths, float.MaxValue);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var vertex = vertices[indices[i]];
            // The normal is turned into the viewer's space, so the light stays put whatever the
            // yaw. A glow of 1 leaves the colour unlit. The first corner's colour and light serve
            // the whole triangle.
            var light = Vector3.Lerp(Studio.On(Vector3.Transform(vertex.Normal, view)), Vector3.One, vertex.Glow);
            var lit = Color.Unpack(vertex.Color).Rgb * light;
            Triangle(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], new Color(lit.X, lit.Y, lit.Z).Pack());
        }
        return samples;

        void Triangle(Vector3 a, Vector3 b, Vector3 c, uint color)
        {
            float area = Edge(a, b, c.X, c.Y);
            // Drops triangles that face away or are seen edge on, which also keeps the division by
            // area below from meeting zero.
            if (area <= 0) return;
            Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
            for (int y = Math.Max(0, (int)min.Y); y <= Math.Min(rows - 1, max.Y); y++)
            {
                for (int x = Math.Max(0, (int)min.X); x <= Math.Min(columns - 1, max.X); x++)
                {
                    float wa = Edge(b, c, x, y), wb = Edge(c, a, x, y), wc = Edge(a, b, x, y);
                    if (wa < 0 || wb < 0 || wc < 0) continue;
                    // The three weights add up to area, so this blends the corners' depths.
                    // Smaller is nearer, and on a tie the later triangle wins.
                    float depth = (wa * a.Z + wb * b.Z + wc * c.Z) / area;
                    if (depth <= depths[y * columns + x]) (depths[y * columns + x], samples[y * columns + x]) = (depth, color);
                }
            }
        }

        static float Edge(Vector3 from, Vector3 to, float x, float y) =>
            (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
    }
}
