using SkiaSharp;

namespace Cordon.Engine;

/// <summary>
/// A 2D canvas, y down, with the few calls that widgets and drawings need. It reuses one paint for all of them.
/// </summary>
/// <param name="pixelScale">Pixels per unit of the canvas.</param>
public sealed class Painter(SKCanvas canvas, float pixelScale) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Dictionary<Color, SKColorFilter> Tints = [];

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas => canvas;
    public float PixelScale => pixelScale;

    /// <summary>Multiplies the alpha of everything painted.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The shared paint, set up to fill. It is good until the next call on this painter.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color.Faded(Opacity);
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    public void Box(SKRect box, float radius, Color color)
    {
        if (color.A <= 0) return;
        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        if (radius > 0) canvas.DrawRoundRect(Snap(box), radius, radius, Fill(color));
        else canvas.DrawRect(Snap(box), Fill(color));
    }

    /// <summary>A line just inside the box, a whole number of pixels wide.</summary>
    public void Outline(SKRect box, float radius, Color color, float width = 1)
    {
        if (color.A <= 0) return;
        width = MathF.Max(1, MathF.Round(width * pixelScale)) / pixelScale;
        radius = MathF.Max(0, MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2) - width / 2);
        canvas.DrawRoundRect(SKRect.Inflate(Snap(box), -width / 2, -width / 2), radius, radius, Stroke(color, width));
    }

    /// <summary>Draws SVG path data. It is parsed on every call, so this is for cached pictures.</summary>
    public void Path(string data, SKPaint style)
    {
        if (data.Length == 0) return;
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");
        canvas.DrawPath(path, style);
    }

    /// <summary>Draws text, wrapped to the box. It is laid out on every call, so this is for cached pictures.</summary>
    public void Text(string text, SKRect box, TextStyle style, Align vertical = Align.Center)
    {
        var block = new TextBlock();
        block.Set(text, style.Size, style.Bold, box.Width);
        block.Paint(this, box, style.Align, vertical, style.Color, style.Outlined);
    }

    public void Dispose() => paint.Dispose();

    internal void Image(SKImage image, SKRect box, Color tint)
    {
        var hue = tint.WithAlpha(1);
        Fill(Color.White.Faded(tint.A));
        if (hue != Color.White)
        {
            if (!Tints.TryGetValue(hue, out var filter))
                Tints[hue] = filter = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
            paint.ColorFilter = filter;
        }
        var onPixels = SKRect.Create(Snap(box.Left), Snap(box.Top), image.Width / pixelScale, image.Height / pixelScale);
        canvas.DrawImage(image, onPixels, Smooth, paint);
        paint.ColorFilter = null;
    }

    internal float Snap(float coordinate) => MathF.Round(coordinate * pixelScale) / pixelScale;

    SKRect Snap(SKRect box) => new(Snap(box.Left), Snap(box.Top), Snap(box.Right), Snap(box.Bottom));
}
