using SkiaSharp;

namespace Cordon.Engine;

/// <summary>White strokes and fills on a square of 24 units, given as SVG path data. The image's tint colours them.</summary>
public sealed class Icon(string strokes, string fills = "") : CachedPicture
{
    const float Side = 24;

    public override float Aspect => 1;

    protected override SKImage Render(int width, int height) => Paint(width, height, width / Side, canvas =>
    {
        using var painter = new Painter(canvas, width / Side);
        painter.Path(fills, painter.Fill(Color.White));
        painter.Path(strokes, painter.Stroke(Color.White, 1.9f));
    });
}
