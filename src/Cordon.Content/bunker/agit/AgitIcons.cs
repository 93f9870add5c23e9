/*
 * Supplies the icons, base stat captions and class medals that the mercenary screens share. The
 * order of BaseStats matters: the layouts keep their labels in arrays by the same positions and
 * pass those positions to agit.SelectStat.
 */
namespace Cordon.Content;

static class AgitIcons
{
    public static readonly Icon Bolt = new("M13.5 2.5L5 13.5H11.5L10.5 21.5L19 10.5H12.5Z");
    public static readonly Icon Flame = new(
        "M12 2.5C13 7 18.5 9.5 18.5 15A6.5 6.5 0 0 1 5.5 15C5.5 12 7 10.5 8 9C9 11 10 11.5 10.5 11.5C10 8 10.5 5 12 2.5Z");
    public static readonly Icon Shield = new("M12 3L20 6V12Q20 18 12 21.5Q4 18 4 12V6ZM8.5 12L11 14.5L15.5 9.5");
    public static readonly Icon Star = new("M12 3L14.7 9L21 9.6L16.2 14L17.6 20.5L12 17.2L6.4 20.5L7.8 14L3 9.6L9.3 9Z");
    public static readonly Icon Germ = new(
        "M6 12a6 6 0 1 0 12 0a6 6 0 1 0-12 0M12 2.5V6M12 18V21.5M2.5 12H6M18 12H21.5"
        + "M5.3 5.3L7.7 7.7M16.3 16.3L18.7 18.7M18.7 5.3L16.3 7.7M7.7 16.3L5.3 18.7");

    /// <summary>Health, concentration, sensitivity and willpower.</summary>
    public static readonly (string Name, Picture Icon)[] BaseStats =
        [("건강", Icons.Heart), ("집중력", Icons.Crosshair), ("예민함", Bolt), ("정신력", Flame)];

    /// <summary>
    /// Stays below the icons, since static fields are set from top to bottom and Medal would
    /// otherwise receive a null Flame or Shield. Indexing with a class name that is not listed
    /// throws.
    /// </summary>
    public static readonly Dictionary<string, Picture> ClassSkills = new()
    {
        [ClassNames.Tanker] = Medal(Flame, 0xFF9838),
        [ClassNames.Healer] = Medal(Shield, Theme.Health),
        [ClassNames.Sniper] = Medal(Icons.Crosshair, 0x3FB8F5),
        [ClassNames.Scout] = Medal(Icons.Eye, 0xB4E23A),
        [ClassNames.Bombardier] = Medal(Icons.Forward, Theme.Danger),
    };

    /// <summary>
    /// The disc is 46 wide with a corner radius of 23, which makes it a circle. The icon gets the
    /// middle 28 units, 9 in from the disc's edge.
    /// </summary>
    static Drawing Medal(Picture icon, Color color) => new(48, 48, painter =>
    {
        var disc = new SkiaSharp.SKRect(1, 1, 47, 47);
        painter.Box(disc, 23, Theme.PanelColor.Toward(color, 0.2f));
        painter.Outline(disc, 23, color, 1.5f);
        icon.Paint(painter, new(10, 10, 38, 38), color);
    });
}
