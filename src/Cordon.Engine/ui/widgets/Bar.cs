/*
 * Draws a rounded track with a filled part over it, through a static Paint that Slider also calls
 * for its own rail.
 */
using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Shows a value between 0 and a maximum.</summary>
public sealed class Bar(Color color, Color track) : Widget
{
    public float Max { get; set; } = 1;
    public float Value { get; set; }
    public Color Color { get; set; } = color;

    public float Fraction => Max > 0 ? Math.Clamp(Value / Max, 0, 1) : 0;

    public void Show(float value, float max) => (Value, Max) = (value, max);

    internal static void Paint(Painter painter, SKRect box, float fraction, Color color, Color track)
    {
        painter.Box(box, box.Height / 2, track);
        // In a box 100 wide and 10 high, a fraction of 0.02 fills 10, not 2, which leaves room for
        // both round ends.
        if (fraction > 0)
            painter.Box(box with { Right = box.Left + MathF.Max(box.Height, box.Width * fraction) }, box.Height / 2, color);
    }

    internal override void Paint(Painter painter, SKRect box) => Paint(painter, box, Fraction, Color, track);
}
