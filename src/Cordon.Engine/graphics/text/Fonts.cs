/*
 * Picks a regular and a bold typeface once, when the class is first used, and keeps the fonts and
 * character widths made from them. TextBlock breaks lines by Measure and draws with the fonts from
 * Get, so both must rest on the same face and settings.
 */
using SkiaSharp;

namespace Cordon.Engine;

/// <summary>The system's Korean font, and the widths of its characters.</summary>
public static class Fonts
{
    const char Probe = '한';
    const float MeasuringSize = 64;

    /// <summary>
    /// In order of preference. Must stay above Regular and Bold, whose initialisers read it.
    /// </summary>
    static readonly string[] KnownFamilies =
        ["NanumBarunGothic", "NanumGothic", "Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    static readonly SKTypeface? Regular = FindKorean(SKFontStyle.Normal);
    static readonly SKTypeface? Bold = FindKorean(SKFontStyle.Bold);
    static readonly Dictionary<(float, bool), SKFont> Sized = [];
    static readonly Dictionary<(char, bool), float> Advances = [];

    public static bool HasKorean => Regular is not null;

    /// <summary>
    /// Control characters such as line feeds count as present, since they need no glyph.
    /// </summary>
    public static bool HasGlyph(char character) =>
        char.IsControl(character) || Get(MeasuringSize, false).ContainsGlyph(character);

    /// <summary>
    /// The font stays in the cache and is shared, so callers must not dispose or change it.
    /// </summary>
    internal static SKFont Get(float size, bool bold)
    {
        if (Sized.TryGetValue((size, bold), out var font)) return font;
        var face = (bold ? Bold : Regular) ?? SKTypeface.Default;
        // Unhinted and linear, so that a line is as wide at every window size as it was measured.
        return Sized[(size, bold)] = new SKFont(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Embolden = bold && !face.IsBold,
        };
    }

    internal static float Measure(ReadOnlySpan<char> text, float size, bool bold)
    {
        float width = 0;
        foreach (char character in text)
        {
            // Widths are kept per unit of size: an advance of 32 at size 64 is stored as 0.5 and
            // gives 10 at size 20.
            if (!Advances.TryGetValue((character, bold), out float advance))
                Advances[(character, bold)] = advance = Get(MeasuringSize, bold).MeasureText([character]) / MeasuringSize;
            width += advance;
        }
        return width * size;
    }

    static SKTypeface? FindKorean(SKFontStyle style)
    {
        var manager = SKFontManager.Default;
        // Families are tried only until one shows the probe; failing that, any face with that
        // character will do, or null.
        return KnownFamilies.Select(family => manager.MatchFamily(family, style)).FirstOrDefault(ShowsKorean)
            ?? manager.MatchCharacter(null, style, null, Probe);

        static bool ShowsKorean(SKTypeface? face)
        {
            using var font = face is null ? null : new SKFont(face);
            return font?.ContainsGlyph(Probe) == true;
        }
    }
}
