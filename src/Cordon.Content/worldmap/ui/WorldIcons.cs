/*
 * Holds the map's own line icons and the three heart pictures for a passenger's health, all
 * created once and shared by the HUD, the menu, the legend and the tutorial drawings. The hearts
 * come from Filled, which draws one path with a varying fill level.
 */
namespace Cordon.Content;

static class WorldIcons
{
    const string Heart = "M12 20C-3 10 6 0 12 8C18 0 27 10 12 20Z";

    public static readonly Icon Menu = new("M4 6H20M4 12H20M4 18H20");
    public static readonly Icon Stop = new("M8.5 3H15.5L21 8.5V15.5L15.5 21H8.5L3 15.5V8.5ZM8 12H16");
    public static readonly Icon Home = new("", "M2 20C2 2 22 2 22 20H15V13H9V20Z");
    public static readonly Icon Flask = new("M9 3H15", "M10 3H14V9L21 21H3L10 9Z");
    public static readonly Icon Heading = new("", "M12 2L20 21L12 16.5L4 21Z");
    public static readonly Icon Tracks = new("M5 5H9M5 10H9M5 15H9M5 20H9M15 5H19M15 10H19M15 15H19M15 20H19");
    public static readonly Icon Ring = new("M3 12a9 9 0 1 0 18 0a9 9 0 1 0-18 0");
    public static readonly Icon DashedRing =
        new("M9 3.5Q12 2.5 15 3.5M20.5 9Q21.5 12 20.5 15M15 20.5Q12 21.5 9 20.5M3.5 15Q2.5 12 3.5 9");

    /// <summary>Unhurt, grazed and hurt. One lost point shows the last, so it must not look like dying.</summary>
    public static readonly Picture[] Health = [Filled(Theme.Health, 0), Filled(Theme.Health, 9), Filled(Theme.Amber, 11)];

    /// <summary>
    /// Leaves the top emptyHeight units of the 24-unit sheet unfilled: 0 gives a full heart, 9
    /// clears the part above y = 9. The panel-coloured stroke of 5 under the stroke of 2 leaves a
    /// rim of 1.5 on either side.
    /// </summary>
    static Drawing Filled(Color color, float emptyHeight) => new(24, 24, painter =>
    {
        painter.Path(Heart, painter.Stroke(Theme.PanelColor, 5));
        painter.Path(Heart, painter.Stroke(color, 2));
        // The clip must follow the strokes, or the outline would be cut along with the fill.
        painter.Canvas.ClipRect(new(0, emptyHeight, 24, 24));
        painter.Path(Heart, painter.Fill(color));
    });
}
