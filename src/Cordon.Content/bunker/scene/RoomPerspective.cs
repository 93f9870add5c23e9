namespace Cordon.Content;

/// <summary>
/// The camera is orthographic and looks straight ahead, so it would see neither floors nor side walls. Each room is therefore
/// built like a stage set, shrinking toward its rear wall.
/// </summary>
static class RoomPerspective
{
    const float Centimetre = MeshShelf<int>.Centimetre;
    const float ViewerDistance = 680, EyeHeight = 178;

    /// <summary>The point of the cut that the close-up is centred on, and so a building's origin.</summary>
    public static readonly Vector3 Focus = new(86, 110, 0);

    /// <summary>How large things show at that depth.</summary>
    public static float ScaleAt(float z) => ViewerDistance / (ViewerDistance + z);

    /// <summary>From a room's centimetres to its building's space.</summary>
    public static Vector3 Place(Vector3 point)
    {
        float scale = ScaleAt(point.Z);
        return (new Vector3(point.X * scale, EyeHeight + (point.Y - EyeHeight) * scale, point.Z * scale) - Focus) * Centimetre;
    }

    /// <summary>Builds the shapes in perspective, with the lamplight painted into their colours.</summary>
    public static Mesh Build(Action<MeshKit> shapes, Color? lamp)
    {
        var kit = new MeshKit();
        shapes(kit);
        var mesh = kit.Build();

        // A face is a fan over a run of vertices of its own. All of it takes the light at its middle.
        var vertices = new Vertex[mesh.Vertices.Length];
        foreach (var fan in mesh.Indices.Chunk(3).GroupBy(triangle => triangle[0], triangle => triangle.Max()))
        {
            var corners = mesh.Vertices[fan.Key..(fan.Max() + 1)];
            var light = LightAt(corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / corners.Length, lamp);
            foreach (var (i, corner) in corners.Index())
            {
                uint color = corner.Glow > 0 ? corner.Color : (Color.Unpack(corner.Color) * light).Pack();
                vertices[fan.Key + i] = corner with { Position = Place(corner.Position), Color = color };
            }
        }
        return new(vertices, mesh.Indices);
    }

    static Color LightAt(Vector3 point, Color? lamp)
    {
        var gloom = new Color(0.5f, 0.53f, 0.63f);
        if (lamp is not { } light) return gloom;
        var fromLamp = new Vector2(MathF.Abs(point.X) - RoomShell.LampX, (point.Y - 150) * 0.6f);
        return gloom.Toward(light.Toward(Color.White, 0.5f).Shade(1.15f), 1.12f - fromLamp.Length() / 175);
    }
}
