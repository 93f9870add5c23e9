/*
 * Holds the bunker's own line icons, drawn from path strings, and picks the icon that stands for
 * each facility in menus and bars.
 */
namespace Cordon.Content;

static class BunkerIcons
{
    public static readonly Icon Shelter = new("M2 20H22M4 20C4 3 20 3 20 20M9 20V13H15V20");
    public static readonly Icon Bell = new("M4 17C8 13 4 4 12 4C20 4 16 13 20 17ZM10 20.5H14");
    public static readonly Icon Hammer = new("M3.5 18L11.5 10M6 20.5L14 12.5M3.5 18L6 20.5M8.5 7L12.5 3L21 11.5L17 15.5Z");
    public static readonly Icon Sliders = new("M4 7H20M4 17H20M9 4V10M15 14V20");

    /// <summary>
    /// Kinds without a picture of their own, None among them, get the shelter instead of an
    /// exception, so the help grid can show the bunker itself.
    /// </summary>
    public static Icon Of(BunkerKinds kind) => kind switch
    {
        BunkerKinds.Agit => Icons.Person,
        BunkerKinds.Pub => Icons.Mug,
        BunkerKinds.Store => Icons.Cart,
        BunkerKinds.Hospital => Icons.FirstAid,
        BunkerKinds.Garage => Icons.Truck,
        BunkerKinds.CarCenter => Icons.Wrench,
        BunkerKinds.Storage => Icons.Crate,
        _ => Shelter,
    };
}
