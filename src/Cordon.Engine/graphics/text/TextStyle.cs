namespace Cordon.Engine;

/// <param name="Size">In canvas units.</param>
/// <param name="Outlined">A dark edge, for text that stands on the 3D picture.</param>
public sealed record TextStyle(float Size, Color Color, bool Bold = false, Align Align = Align.Start, bool Outlined = false)
{
    public TextStyle Centered => this with { Align = Align.Center };
    public TextStyle Right => this with { Align = Align.End };

    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>Of the text on one line.</summary>
    public float WidthOf(string text) => Fonts.Measure(text, Size, Bold);
}
