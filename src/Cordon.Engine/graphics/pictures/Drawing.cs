using SkiaSharp;

namespace Cordon.Engine;

/// <summary>A picture painted by code on a sheet of the given size, y down; a tutorial page, say.</summary>
public sealed class Drawing(float sheetWidth, float sheetHeight, Action<Painter> paint) : CachedPicture
{
    public override float Aspect => sheetWidth / sheetHeight;

    protected override SKImage Render(int width, int height) => Paint(width, height, width / sheetWidth, canvas =>
    {
        using var painter = new Painter(canvas, width / sheetWidth);
        paint(painter);
    });
}
