namespace Cordon.Content;

/// <summary>Solids given as on a side-view drawing: from where to where along z and y, then how wide.</summary>
static class Draughting
{
    public static MeshKit Slab(this MeshKit kit, float z0, float z1, float y0, float y1, float width, Color color, float x = 0) =>
        kit.Box(new(x, (y0 + y1) / 2, (z0 + z1) / 2), new(width, y1 - y0, z1 - z0), color);

    /// <summary>A slab whose four long edges are cut off, so that they catch the light.</summary>
    public static MeshKit Bevelled(
        this MeshKit kit, float z0, float z1, float y0, float y1, float width, Color color, float? bevel = null)
    {
        float x = width / 2, cut = bevel ?? MathF.Min(width, y1 - y0) / 4;
        return kit.Loft(Section(z0), Section(z1), color);

        Vector3[] Section(float z) =>
        [
            new(x, y0 + cut, z), new(x, y1 - cut, z), new(x - cut, y1, z), new(cut - x, y1, z),
            new(-x, y1 - cut, z), new(-x, y0 + cut, z), new(cut - x, y0, z), new(x - cut, y0, z),
        ];
    }

    /// <summary>A cylinder along z.</summary>
    public static MeshKit Tube(this MeshKit kit, float z0, float z1, float y, float radius, Color color,
        float? endRadius = null) =>
        kit.Cylinder(new(0, y, z0), new(0, y, z1), radius, color, endRadius: endRadius);

    /// <summary>A cylinder along x, such as a wheel, a drum or a rivet.</summary>
    public static MeshKit Axle(this MeshKit kit, float z, float y, float radius, float width, Color color, float x = 0) =>
        kit.Cylinder(new(x - width / 2, y, z), new(x + width / 2, y, z), radius, color, sides: 10);

    /// <summary>A bar bent through the points.</summary>
    public static MeshKit Bent(this MeshKit kit, ReadOnlySpan<(float Z, float Y)> path, float thickness, Color color, float x = 0)
    {
        for (int i = 1; i < path.Length; i++)
        {
            Vector3 from = new(x, path[i - 1].Y, path[i - 1].Z), to = new(x, path[i].Y, path[i].Z);
            var overlap = (to - from).Unit() * thickness / 5;
            kit.Cylinder(from - overlap, to + overlap, thickness / 2, color, sides: 6);
        }
        return kit;
    }

    /// <summary>A solid turned about the y axis, from the bottom up.</summary>
    public static MeshKit Turned(this MeshKit kit, ReadOnlySpan<(float Y, float Radius)> outline, Color color, int sides = 12)
    {
        for (int i = 1; i < outline.Length; i++)
        {
            var (low, high) = (outline[i - 1], outline[i]);
            if (high.Y > low.Y) kit.Cylinder(new(0, low.Y, 0), new(0, high.Y, 0), low.Radius, color, sides, high.Radius);
        }
        return kit;
    }

    /// <summary>An upright cylinder about the y axis.</summary>
    public static MeshKit Drum(this MeshKit kit, float y0, float y1, float radius, Color color, int sides = 12) =>
        kit.Turned([(y0, radius), (y1, radius)], color, sides);

    /// <summary>A medic's cross that stands through the width, and so shows on both sides.</summary>
    public static MeshKit Cross(this MeshKit kit, float z, float y, float size, float width, Color color) => kit
        .Slab(z - size / 2, z + size / 2, y - size / 6, y + size / 6, width, color)
        .Slab(z - size / 6, z + size / 6, y - size / 2, y + size / 2, width, color);

    /// <summary>Draws the shapes moved and turned, without breaking a chain of calls.</summary>
    public static MeshKit Placed(this MeshKit kit, Vector3 position, Vector3 turn, Action<MeshKit> shapes, float scale = 1)
    {
        using (kit.At(position, turn, scale)) shapes(kit);
        return kit;
    }

    public static MeshKit Lit(this MeshKit kit, Action<MeshKit> shapes)
    {
        using (kit.Glowing()) shapes(kit);
        return kit;
    }

    /// <summary>Calls back with evenly spaced values, both ends included.</summary>
    public static MeshKit Spaced(this MeshKit kit, float first, float last, int count, Action<float> shapes)
    {
        for (int i = 0; i < count; i++) shapes(float.Lerp(first, last, i / (count - 1f)));
        return kit;
    }
}
