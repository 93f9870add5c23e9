using SkiaSharp;

namespace Cordon.Engine;

/// <summary>A picture that is rendered to pixels once for each size it is shown at, so it is both sharp and cheap.</summary>
public abstract class CachedPicture : Picture
{
    const int MaxSizesKept = 6;

    readonly List<SKImage> renderings = [];

    protected sealed override void PaintFitted(Painter painter, SKRect box, Color tint)
    {
        int width = Math.Max(1, (int)MathF.Round(box.Width * painter.PixelScale));
        painter.Image(Rendering(width), box, tint);
    }

    protected abstract SKImage Render(int width, int height);

    protected static SKImage Paint(int width, int height, float scale, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    SKImage Rendering(int width)
    {
        foreach (var rendering in renderings)
        {
            if (rendering.Width == width) return rendering;
        }
        // Resizing the window passes through many sizes.
        if (renderings.Count == MaxSizesKept)
        {
            renderings[0].Dispose();
            renderings.RemoveAt(0);
        }
        renderings.Add(Render(width, Math.Max(1, (int)MathF.Round(width / Aspect))));
        return renderings[^1];
    }
}
