using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Text broken into lines, and its glyphs ready to draw. Setting the same text again costs nothing.</summary>
sealed class TextBlock
{
    const float LineSpacing = 1.35f;

    // Puts the middle of a Korean syllable, not of the font's box, on the middle of the line.
    const float BaselineBelowMiddle = 0.36f;

    readonly List<(int Start, int Length, float Width)> lines = [];
    readonly List<SKTextBlob?> glyphs = [];
    (string Text, float Size, bool Bold, float Limit) shown = ("", 0, false, 0);

    public float Width { get; private set; }
    public float Height => lines.Count * shown.Size * LineSpacing;

    /// <summary>Breaks at line feeds, then at spaces, and inside a word only if it is longer than a line.</summary>
    public void Set(string text, float size, bool bold, float widthLimit)
    {
        if (shown == (text, size, bold, widthLimit)) return;
        shown = (text, size, bold, widthLimit);
        lines.Clear();
        foreach (var line in glyphs) line?.Dispose();
        glyphs.Clear();
        Width = 0;

        int start = 0, lastSpace = -1;
        float width = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ') lastSpace = i;
            width += Fonts.Measure(text.AsSpan(i, 1), size, bold);
            bool full = width > widthLimit + 0.01f && i > start;
            if (text[i] != '\n' && !full) continue;

            int end = text[i] != '\n' && lastSpace > start ? lastSpace : i;
            AddLine(start, end);
            start = text[end] is ' ' or '\n' ? end + 1 : end;
            (i, width) = (start - 1, 0);
        }
        AddLine(start, text.Length);
    }

    public void Paint(Painter painter, SKRect box, Align horizontal, Align vertical, Color color, bool outlined)
    {
        float lineHeight = shown.Size * LineSpacing;
        float top = box.Top + (box.Height - Height) * vertical.Fraction();
        for (int i = 0; i < lines.Count; i++)
        {
            var (start, length, width) = lines[i];
            if (glyphs.Count == i)
                glyphs.Add(SKTextBlob.Create(shown.Text.AsSpan(start, length), Fonts.Get(shown.Size, shown.Bold)));
            if (glyphs[i] is not { } line) continue;

            float x = painter.Snap(box.Left + (box.Width - width) * horizontal.Fraction());
            float y = painter.Snap(top + (i + 0.5f) * lineHeight + shown.Size * BaselineBelowMiddle);
            if (outlined) painter.Canvas.DrawText(line, x, y, painter.Stroke(OutlineFor(color), 3.5f));
            painter.Canvas.DrawText(line, x, y, painter.Fill(color));
        }
    }

    // Ink as dark as pure blue would be lost in a black outline.
    static Color OutlineFor(Color ink) =>
        (Vector3.Dot(ink.Rgb, new(0.3f, 0.59f, 0.11f)) < 0.2f ? Color.White : Color.Black).Faded(0.8f * ink.A);

    void AddLine(int start, int end)
    {
        float width = Fonts.Measure(shown.Text.AsSpan(start..end), shown.Size, shown.Bold);
        lines.Add((start, end - start, width));
        Width = MathF.Max(Width, width);
    }
}
