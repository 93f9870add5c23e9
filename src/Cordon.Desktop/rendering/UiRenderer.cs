/*
 * Wraps framebuffer 0 in a Skia surface and has the current Runtime's UI paint on it through a
 * Painter. Draw builds both on first use and again when the screen size changes; Snapshot reads
 * back from the same surface, so it needs an earlier Draw.
 */
using SkiaSharp;

namespace Cordon.Desktop;

/// <summary>Lets Skia paint the UI straight onto the window's framebuffer, over the 3D picture.</summary>
sealed class UiRenderer(GRGlGetProcedureAddressDelegate loader) : IDisposable
{
    public const int StencilBits = 8;

    readonly GRContext context = GRContext.CreateGl(GRGlInterface.CreateOpenGl(loader))
        ?? throw new HostException("Cordon could not start its 2D renderer on this OpenGL driver.");

    SKSurface? surface;
    Painter? painter;
    Vector2 size;

    public void Draw(List<WorldOverlay> overlays)
    {
        // Skia remembers the OpenGL state it set, and the 3D passes have changed it since.
        context.ResetContext();
        if (painter is null || size != Screen.Size) painter = Resize();
        Runtime.Current.Ui.Paint(painter, overlays);
        context.Flush();
    }

    public SKImage Snapshot()
    {
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        // The copy is labelled opaque, so alpha left in the framebuffer does not show in the
        // image.
        return SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels());
    }

    public void Dispose()
    {
        // Painter and surface go before the context that they draw through.
        painter?.Dispose();
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
    }

    Painter Resize()
    {
        painter?.Dispose();
        surface?.Dispose();
        size = Screen.Size;
        using var target = new GRBackendRenderTarget(
            (int)size.X, (int)size.Y, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        // OpenGL counts framebuffer rows from the bottom.
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        surface.Canvas.Scale(Screen.Scale);
        return new Painter(surface.Canvas, Screen.Scale);
    }
}
