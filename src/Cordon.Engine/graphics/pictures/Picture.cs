using SkiaSharp;

namespace Cordon.Engine;

/// <summary>
/// Something that an <see cref="Image"/> can show at any size. Making one is cheap; the work waits for the first paint.
/// </summary>
public abstract class Picture
{
    /// <summary>Width over height.</summary>
    public abstract float Aspect { get; }

    /// <summary>Paints the picture as large as it fits in the middle of the box, multiplied by the tint.</summary>
    public void Paint(Painter painter, SKRect box, Color tint)
    {
        float width = MathF.Min(box.Width, box.Height * Aspect), height = width / Aspect;
        if (width > 0) PaintFitted(painter, SKRect.Create(box.MidX - width / 2, box.MidY - height / 2, width, height), tint);
    }

    protected abstract void PaintFitted(Painter painter, SKRect box, Color tint);
}
