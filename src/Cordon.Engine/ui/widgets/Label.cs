using SkiaSharp;

namespace Cordon.Engine;

/// <summary>
/// Text. Where it is too wide it wraps if it may, and otherwise gets smaller, down to a size that can still be read.
/// </summary>
public sealed class Label(TextStyle style, string text = "") : Widget
{
    const float SmallestSize = 13;

    readonly TextBlock unwrapped = new(), shown = new();

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Frame.InvalidateLayout();
        }
    } = text;

    public Color Color { get; set; } = style.Color;

    /// <summary>Makes a paragraph of it, which starts at the top of its box.</summary>
    public bool Wraps { get; init; }

    /// <summary>The text does not fit its box.</summary>
    public bool IsClipped
    {
        get
        {
            var box = Frame.Box;
            Fit(box.Width);
            // The space above and below the letters may stick out.
            return Text.Length > 0 && (shown.Width > box.Width + 0.5f || shown.Height - 0.3f * style.Size > box.Height);
        }
    }

    internal override float NaturalWidth
    {
        get
        {
            unwrapped.Set(Text, style.Size, style.Bold, float.MaxValue);
            return MathF.Ceiling(unwrapped.Width);
        }
    }

    internal override float NaturalHeight(float width)
    {
        Fit(width);
        return MathF.Ceiling(Wraps ? shown.Height : unwrapped.Height);
    }

    internal override void Paint(Painter painter, SKRect box)
    {
        Fit(box.Width);
        shown.Paint(painter, box, style.Align, Wraps ? Align.Start : Align.Center, Color, style.Outlined);
    }

    void Fit(float width)
    {
        float natural = NaturalWidth, size = style.Size;
        if (!Wraps && natural > width + 0.5f)
            size = MathF.Max(MathF.Min(SmallestSize, size), MathF.Floor(size * width / natural));
        shown.Set(Text, size, style.Bold, Wraps ? MathF.Round(width) : float.MaxValue);
    }
}
