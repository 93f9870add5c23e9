using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Shows a window onto its one child, which is as long as it likes. It scrolls by wheel and by drag.</summary>
public sealed class ScrollList(SceneObject content, Color thumb, bool horizontal = false) : Widget
{
    const float UnitsPerNotch = 56, ThumbWidth = 4;

    /// <summary>The parent of the rows.</summary>
    public SceneObject Content => content;

    /// <summary>0 for x and 1 for y.</summary>
    public int Axis => horizontal ? 0 : 1;

    public float MaxOffset => MathF.Max(0, content.Frame!.Size[Axis] - Frame.Size[Axis]);

    /// <summary>How much is scrolled out of view at the start, in canvas units.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            content.LocalPosition = horizontal ? new(-field, 0, 0) : new(0, field, 0);
        }
    }

    internal override bool StopsPointer => true;

    /// <summary>Scrolls just far enough to show the whole of a row.</summary>
    public void Reveal(SceneObject row)
    {
        var (view, box) = (Frame.Box, row.Frame!.Box);
        var (before, after) = horizontal
            ? (box.Left - view.Left, box.Right - view.Right)
            : (box.Top - view.Top, box.Bottom - view.Bottom);
        Offset += before < 0 ? before : MathF.Max(0, after);
    }

    internal void ClampOffset() => Offset = Math.Min(Offset, MaxOffset);

    internal void Turn(float notches) => Offset -= notches * UnitsPerNotch;

    internal void DragBy(Vector2 delta) => Offset += horizontal ? -delta.X : delta.Y;

    internal override void Paint(Painter painter, SKRect box)
    {
        if (MaxOffset <= 0) return;
        float view = Frame.Size[Axis], length = MathF.Max(24, view * view / (view + MaxOffset));
        float start = (view - length) * Offset / MaxOffset;
        painter.Box(horizontal
            ? SKRect.Create(box.Left + start, box.Bottom - ThumbWidth, length, ThumbWidth)
            : SKRect.Create(box.Right - ThumbWidth, box.Top + start, ThumbWidth, length), ThumbWidth / 2, thumb);
    }

    private protected override void OnAdded()
    {
        base.OnAdded();
        Frame.Scroller = this;
        content.SetParent(Object);
    }
}
