using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Lays the UI out, paints it, finds what is under a point and holds the focus.</summary>
public sealed partial class UiSystem
{
    const float DisabledOpacity = 0.4f;

    readonly List<UiLayer> layers = [];
    readonly List<Frame> raised = [];

    /// <summary>The object that has the focus. The Enter key presses it, if it is a control that a pointer could press.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>The roots of all that is shown, from the bottom up.</summary>
    public IReadOnlyList<UiLayer> Layers => layers;

    /// <summary>The topmost UI object that stops the pointer at a screen point.</summary>
    public SceneObject? Hit(Vector2 screenPoint, SceneObject? ignored = null)
    {
        EnsureLayout();
        var point = Screen.ToCanvas(screenPoint);
        SceneObject? hit = null;
        for (int i = layers.Count - 1; i >= 0 && hit is null; i--) hit = Hit(layers[i].Object, Vector2.Zero, point, ignored);
        return hit;
    }

    /// <summary>Paints the world's labels and lines, then the UI, on a canvas that counts in canvas units.</summary>
    public void Paint(Painter painter, List<WorldOverlay> overlays)
    {
        EnsureLayout();
        if (Scenes.Current.Camera is { } camera)
        {
            foreach (var overlay in overlays) overlay.Paint(painter, camera);
        }

        Hovered = FindHovered();
        raised.Clear();
        foreach (var layer in layers) Paint(painter, layer.Object.Frame!, Vector2.Zero);
        for (int i = 0, count = raised.Count; i < count; i++)
        {
            var (box, laidOut) = (raised[i].Box, raised[i].Shifted(Vector2.Zero));
            PaintShifted(painter, raised[i], new(box.Left - laidOut.Left, box.Top - laidOut.Top));
        }
    }

    public void EnsureLayout()
    {
        if (!Frame.LayoutIsStale) return;
        Frame.LayoutIsStale = false;
        foreach (var layer in layers) layer.Object.Frame!.LayOut(Screen.CanvasSize);
    }

    /// <summary>The share of its own colour that the object is painted with: less than 1 where it or what holds it fades.</summary>
    public static float OpacityOf(SceneObject node)
    {
        float opacity = 1;
        for (var each = node; each is not null; each = each.Parent) opacity *= OwnOpacity(each);
        return opacity;
    }

    internal void Add(UiLayer layer) => layers.Insert(layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);

    internal void Remove(UiLayer layer) => layers.Remove(layer);

    static SceneObject? Hit(SceneObject node, Vector2 parentShift, Vector2 point, SceneObject? ignored)
    {
        if (!node.Active || node == ignored || node.Frame is not { } frame || frame.Group is { BlocksPointer: false })
            return null;
        var shift = frame.Shift(parentShift);
        bool inside = frame.Shifted(shift).Contains(point.X, point.Y);
        if (frame.Scroller is not null && !inside) return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], shift, point, ignored) is { } hit) return hit;
        }
        return inside && frame.Widgets.Exists(static widget => widget.StopsPointer) ? node : null;
    }

    void Paint(Painter painter, Frame frame, Vector2 parentShift)
    {
        if (frame.Raised) raised.Add(frame);
        else PaintShifted(painter, frame, frame.Shift(parentShift));
    }

    void PaintShifted(Painter painter, Frame frame, Vector2 shift)
    {
        var (canvas, node, box) = (painter.Canvas, frame.Object, frame.Shifted(shift));
        float outerOpacity = painter.Opacity;
        painter.Opacity *= OwnOpacity(node);

        bool turned = !node.LocalRotation.IsIdentity || node.LocalScale != Vector3.One;
        int depth = turned || frame.Scroller is not null ? canvas.Save() : -1;
        if (turned) Turn(canvas, node, box);
        if (frame.Scroller is not null) canvas.ClipRect(box);

        foreach (var widget in frame.Widgets)
        {
            if (widget.Enabled && !canvas.QuickReject(box)) widget.Paint(painter, box);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, Frame: { } child }) Paint(painter, child, shift);
        }

        if (depth >= 0) canvas.RestoreToCount(depth);
        painter.Opacity = outerOpacity;
    }

    static float OwnOpacity(SceneObject node) =>
        (node.Frame?.Group?.Alpha ?? 1) * (node.Find<Control>() is { Interactable: false } ? DisabledOpacity : 1);

    // Applies the object's rotation and scale as seen from the front, about the middle of its box.
    static void Turn(SKCanvas canvas, SceneObject node, SKRect box)
    {
        var m = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Concat(new SKMatrix(m.M11, -m.M21, 0, -m.M12, m.M22, 0, 0, 0, 1));
        canvas.Translate(-box.MidX, -box.MidY);
    }
}
