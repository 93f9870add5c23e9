using SkiaSharp;

namespace Cordon.Engine;

/// <summary>The look of a panel, a row or a button: a rounded box with an outline.</summary>
public sealed record Skin(Color Fill, Color Outline = default, float Radius = 6)
{
    /// <summary>
    /// A tint normally multiplies the fill. With this it becomes a frame and a faint wash, so that text stays readable under
    /// any tint: strong for a vivid colour, quiet for a muted one, and the plain skin for white.
    /// </summary>
    public bool TintsAsFrame { get; init; }

    /// <summary>Any tint but white takes the fill's place, so that a dark skin can turn light.</summary>
    public bool TintsAsFill { get; init; }

    public void Paint(Painter painter, SKRect box, Color tint)
    {
        if (!TintsAsFrame || tint == Color.White)
        {
            painter.Box(box, Radius, TintsAsFill && tint != Color.White ? tint : Fill * tint);
            painter.Outline(box, Radius, Outline.Faded(tint.A));
            return;
        }
        var hue = Color.Unpack(tint.WithAlpha(1).Pack());
        bool vivid = MathF.Min(hue.R, MathF.Min(hue.G, hue.B)) < 0.45f * MathF.Max(hue.R, MathF.Max(hue.G, hue.B));
        painter.Box(box, Radius, Fill.Toward(hue.WithAlpha(Fill.A), vivid ? 0.12f : 0.08f));
        painter.Outline(box, Radius, vivid ? hue : hue.WithAlpha(0.45f), vivid ? 2 : 1);
    }
}
