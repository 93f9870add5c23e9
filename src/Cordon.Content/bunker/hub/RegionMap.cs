/*
 * Draws one square picture of the region, held in a static field: the minimap's chart goes down
 * first, then the labelled marks and a north arrow over it.
 */
namespace Cordon.Content;

/// <summary>The chart of the land inside the cordon, with every site where a laboratory may be leaking.</summary>
static class RegionMap
{
    public const float Side = 480;

    const float Middle = Side / 2, Scale = Middle / Minimap.Reach;

    public static readonly Picture Picture = Sketch.Sheet(Side, Side, Theme.WellColor, sketch =>
    {
        sketch.Show(Minimap.Chart, Middle, Middle, Side);
        foreach (var site in Geography.Sites) Mark(sketch, Landmarks.Laboratory, site, "연구소", Theme.Ink);
        Mark(sketch, Landmarks.Bunker, Geography.Bunker, "벙커", Theme.Amber);
        sketch.Arrow(new(Side - 22, 44), new(Side - 22, 14), Theme.QuietInk).Text("북", Side - 46, 20, Theme.Quiet);
    });

    static void Mark(Sketch sketch, Picture picture, Vector3 place, string name, Color ink)
    {
        // Z grows northward while y grows down the sheet, so Z is subtracted. A place with X and Z
        // both equal to Minimap.Reach lands at (480, 0), the top right corner.
        var (x, y) = (Middle + place.X * Scale, Middle - place.Z * Scale);
        sketch.Stand(picture, x, y - 4, 56).Tag(name, x, y + 42, ink);
    }
}
