namespace Cordon.Engine;

/// <summary>A straight line between two world points.</summary>
public sealed class WorldLine(Vector3 start, Vector3 end, Color color) : WorldOverlay
{
    /// <summary>In canvas units.</summary>
    public float Width { get; init; } = 1.5f;

    internal override void Paint(Painter painter, Camera camera) =>
        painter.Canvas.DrawLine(OnCanvas(camera, start), OnCanvas(camera, end), painter.Stroke(color, Width));
}
