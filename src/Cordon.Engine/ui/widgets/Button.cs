using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Makes its UI object clickable, whatever that shows.</summary>
public sealed class Button : Control
{
    const float PlainRadius = 6;

    public event Action? Clicked;

    /// <summary>Whether anything listens. A button that nothing does is a forgotten wire.</summary>
    public bool IsBound => Clicked is not null;

    internal override void Activate() => Clicked?.Invoke();

    internal override void Paint(Painter painter, SKRect box) =>
        PaintFeedback(painter, box, Object.Find<Image>()?.Skin?.Radius ?? PlainRadius);
}
