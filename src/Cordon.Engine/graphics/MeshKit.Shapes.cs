/*
 * Turns boxes, prisms, ellipsoids, side profiles, floors and rings into flat faces, which Face
 * appends to the kit's shared vertex and index lists. Box, Beam, Cylinder and Cone all end in
 * Loft, which skins the gap between two outlines; the other shapes call Face themselves. Solids
 * between two points are built along z from the origin and put in place by the scope from Along,
 * which has to stay open meanwhile because Face applies the placement at once. Corners must run
 * clockwise as seen from outside, since their order decides the normal.
 */
namespace Cordon.Engine;

public sealed partial class MeshKit
{
    public MeshKit Box(Vector3 center, Vector3 size, Color color, Vector3 turn = default) =>
        Taper(center, size, Vector2.One, color, turn);

    /// <summary>
    /// A box whose top is scaled by <paramref name="top"/> and slid by <paramref name="lean"/>, both in x and z.
    /// </summary>
    public MeshKit Taper(Vector3 center, Vector3 size, Vector2 top, Color color, Vector3 turn = default, Vector2 lean = default)
    {
        var half = size / 2;
        Span<Vector3> low = stackalloc Vector3[4], high = stackalloc Vector3[4];
        for (int i = 0; i < 4; i++)
        {
            // Corners 0 to 3 run (-x, -z), (-x, +z), (+x, +z), (+x, -z), which is clockwise from
            // above, as Loft needs with the top as its end.
            float x = i < 2 ? -half.X : half.X, z = i is 1 or 2 ? half.Z : -half.Z;
            low[i] = new(x, -half.Y, z);
            // The lean is a distance, added after scaling: a width of 2 with top.X 0.5 and lean.X
            // 0.25 puts the top between x = -0.25 and 0.75.
            high[i] = new(x * top.X + lean.X, half.Y, z * top.Y + lean.Y);
        }
        using (At(center, turn)) return Loft(low, high, color);
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public MeshKit Beam(Vector3 from, Vector3 to, float width, float height, Color color)
    {
        using (Along(from, to)) return Box(new(0, 0, (to - from).Length() / 2), new(width, height, (to - from).Length()), color);
    }

    /// <summary>A prism between two points; with an <paramref name="endRadius"/> it narrows or widens.</summary>
    public MeshKit Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        Span<Vector3> start = stackalloc Vector3[sides], end = stackalloc Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            // The half step turns flats, not corners, to the axes when sides is a multiple of
            // four: 4 sides put corners at 45, 135, 225 and 315 degrees.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            var spoke = new Vector3(cos, sin, 0);
            start[i] = spoke * radius;
            end[i] = spoke * (endRadius ?? radius) + Vector3.UnitZ * (to - from).Length();
        }
        using (Along(from, to)) return Loft(start, end, color);
    }

    public MeshKit Cone(Vector3 foot, Vector3 tip, float radius, Color color, int sides = 7) =>
        Cylinder(foot, tip, radius, color, sides, endRadius: 0);

    /// <summary>A faceted ellipsoid. Some <paramref name="roughness"/>, about 0.2, makes a rock or a bush of it.</summary>
    public MeshKit Sphere(Vector3 center, Vector3 radii, Color color, int sides = 8, int bands = 5, float roughness = 0,
        int seed = 0)
    {
        for (int band = 0; band < bands; band++)
        {
            for (int side = 0; side < sides; side++)
            {
                Vector3 a = Point(band, side), b = Point(band, side + 1);
                Vector3 c = Point(band + 1, side + 1), d = Point(band + 1, side);
                // Unequal bumps bend a quad out of its plane, so a rough one is split into two
                // triangles with a normal each.
                if (roughness == 0) Face(color, a, b, c, d);
                else Face(color, a, b, c).Face(color, a, c, d);
            }
        }
        return this;

        Vector3 Point(int band, int side)
        {
            bool pole = band == 0 || band == bands;
            // A pole has one noise value for all sides, and the last side wraps to the first;
            // otherwise the bumps would tear the surface open there.
            side = pole ? 0 : side % sides;
            var (ring, height) = MathF.SinCos(band * MathF.PI / bands);
            var (x, z) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            // With roughness 0.2, a noise value of 0.75 pushes the point out by a factor of 1.1,
            // and 0.5 leaves it in place.
            float bump = 1 + roughness * (Noise.At(band, side, seed) * 2 - 1);
            return center + new Vector3(pole ? 0 : x * ring, -height, pole ? 0 : z * ring) * radii * bump;
        }
    }

    /// <summary>
    /// A side view, as (z, y) corners in either order and convex or not, given a width around <paramref name="x"/>.
    /// </summary>
    public MeshKit Profile(ReadOnlySpan<(float Z, float Y)> outline, float width, Color color, float x = 0)
    {
        var corners = new List<Vector3>();
        foreach (var (z, y) in outline) corners.Add(new(x + width / 2, y, z));
        // The sum is twice the signed area of the outline, positive when it runs clockwise as seen
        // from +x.
        if (corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % corners.Count]).X).Sum() < 0) corners.Reverse();

        var back = new Vector3(-width, 0, 0);
        // The rim comes first, because cutting the two sides into triangles uses the corners up.
        for (int i = 0; i < corners.Count; i++)
        {
            Vector3 a = corners[i], b = corners[(i + 1) % corners.Count];
            Face(color, a + back, b + back, b, a);
        }
        while (corners.Count >= 3)
        {
            // If no corner qualifies, this gives 0 and that corner is cut anyway, so each round
            // removes one and the loop ends.
            int ear = Enumerable.Range(0, corners.Count).FirstOrDefault(i => IsEar(corners, i));
            var (a, b, c) = Around(corners, ear);
            Face(color, a, b, c).Face(color, c + back, b + back, a + back);
            corners.RemoveAt(ear);
        }
        return this;
    }

    /// <summary>A rectangle that faces up.</summary>
    public MeshKit Floor(Vector3 center, float width, float depth, Color color)
    {
        Vector3 x = new(width / 2, 0, 0), z = new(0, 0, depth / 2);
        return Face(color, center - x - z, center - x + z, center + x + z, center + x - z);
    }

    /// <summary>A band that faces up, from one heading to another; a disc when the inner radius is 0.</summary>
    public MeshKit Ring(Vector3 center, float inner, float outer, Color color, int sides = 24, float from = 0, float to = 360)
    {
        for (int i = 0; i < sides; i++)
        {
            Vector3 a = Spoke(i), b = Spoke(i + 1);
            // With an inner radius of 0 the last two corners coincide, and Face drops the empty
            // triangle.
            Face(color, center + a * outer, center + b * outer, center + b * inner, center + a * inner);
        }
        return this;

        Vector3 Spoke(int i) => Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(float.Lerp(from, to, (float)i / sides)));
    }

    /// <summary>Joins two convex loops of equal length, both clockwise as seen from beyond the second, and caps them.</summary>
    public MeshKit Loft(ReadOnlySpan<Vector3> start, ReadOnlySpan<Vector3> end, Color color)
    {
        Span<Vector3> cap = stackalloc Vector3[start.Length];
        for (int i = 0; i < start.Length; i++)
        {
            int next = (i + 1) % start.Length;
            Face(color, start[i], start[next], end[next], end[i]);
            // Reversed, because the start cap faces away from the end.
            cap[^(i + 1)] = start[i];
        }
        Face(color, cap);
        // An end drawn to a single point, like a cone's tip, needs no cap.
        return end.ContainsAnyExcept(end[0]) ? Face(color, end) : this;
    }

    Scope Along(Vector3 from, Vector3 to) =>
        At(Matrix4x4.CreateFromQuaternion(Rotations.Facing(to - from)) * Matrix4x4.CreateTranslation(from));

    static (Vector3, Vector3, Vector3) Around(List<Vector3> corners, int i) =>
        (corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count]);

    static bool IsEar(List<Vector3> corners, int i)
    {
        var (a, b, c) = Around(corners, i);
        // A straight corner passes too, and is removed without adding a triangle. Corners are
        // compared by position, so a duplicate of a, b or c doesn't block the ear.
        return Side(a, b, c) >= 0 && !corners.Any(p =>
            p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);

        static float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).X;
    }
}
