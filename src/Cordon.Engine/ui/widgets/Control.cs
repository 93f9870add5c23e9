using SkiaSharp;

namespace Cordon.Engine;

/// <summary>A widget that answers the pointer. One that is not interactable is dimmed, with all under it.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    internal override bool StopsPointer => true;

    internal abstract void Activate();

    /// <summary>Lightens the box under the mouse and darkens it while pressed.</summary>
    private protected void PaintFeedback(Painter painter, SKRect box, float radius)
    {
        var ui = Runtime.Current.Ui;
        if (ui.Pressed == this) painter.Box(box, radius, Color.Black.WithAlpha(0.28f));
        else if (ui.Hovered == this && Interactable) painter.Box(box, radius, Color.White.WithAlpha(0.1f));
    }
}
