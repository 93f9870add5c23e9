/*
 * Defines the line icons that the whole UI shares and makes the coloured virus badges. The icons
 * are fixed path strings in SVG syntax, created once with the class, whereas Virus makes a badge
 * when a letter is first asked for and keeps it in VirusBadges. A new icon must fit the same
 * square of 24, with y running down.
 */
namespace Cordon.Content;

/// <summary>The shared icons, drawn on a square of 24.</summary>
public static class Icons
{
    /// <summary>
    /// Two half circles of radius 9 from (3, 12), so the middle is (12, 12) and a margin of 3
    /// remains. What is appended must begin with an absolute M, as in Info and Coin, or it would
    /// carry on from the circle's end.
    /// </summary>
    const string Circle = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0-18 0";

    /// <summary>
    /// One badge per letter, filled by Virus and never emptied, so repeated calls return the same
    /// picture. A null letter throws at the lookup.
    /// </summary>
    static readonly Dictionary<string, Picture> VirusBadges = [];

    public static readonly Icon Back = new("M15 5L8 12L15 19");
    public static readonly Icon Next = new("M9 5L16 12L9 19");
    public static readonly Icon Up = new("M5 15L12 8L19 15");
    public static readonly Icon Down = new("M5 9L12 16L19 9");
    public static readonly Icon Close = new("M6 6L18 18M18 6L6 18");
    public static readonly Icon Tick = new("M5 12.5L10 17.5L19 7");
    public static readonly Icon Plus = new("M12 5V19M5 12H19");
    public static readonly Icon Minus = new("M5 12H19");
    /// <summary>
    /// The shape goes in the second argument here and in Round, while the other icons pass only the
    /// first. Its radius of 12 fills the square to the edges.
    /// </summary>
    public static readonly Icon Dot = new("", "M0 12a12 12 0 1 0 24 0a12 12 0 1 0-24 0");
    public static readonly Icon Play = new("M7 4.5L19 12L7 19.5Z");
    public static readonly Icon Pause = new("M8.5 5V19M15.5 5V19");
    public static readonly Icon Forward = new("M5 5L12 12L5 19M12 5L19 12L12 19");
    public static readonly Icon Exit = new("M10 4H4V20H10M10 12H21M16.5 7.5L21 12L16.5 16.5");
    /// <summary>
    /// The last stroke, 0.1 long, makes the dot of the i. Help, Warning and Cart make their dots
    /// the same way.
    /// </summary>
    public static readonly Icon Info = new(Circle + "M12 11V16.5M12 7.6V7.7");
    public static readonly Icon Help = new("M8 8.5C8 3.5 16 3.5 16 8.5C16 11.5 12 11.5 12 15M12 19.4V19.5");
    public static readonly Icon Warning = new("M12 3.5L22 20H2ZM12 10V14M12 17V17.1");
    public static readonly Icon Person = new("M8 7.5a4 4 0 1 0 8 0a4 4 0 1 0-8 0M4 21C4 12.5 20 12.5 20 21");
    public static readonly Icon Crate = new("M12 3L20.5 7.5V16.5L12 21L3.5 16.5V7.5ZM3.5 7.5L12 12L20.5 7.5M12 12V21");
    public static readonly Icon Bag = new("M5 21V11C5 5 19 5 19 11V21ZM9 6.5V3H15V6.5M8.5 21V14H15.5V21");
    public static readonly Icon Cart = new("M2 4H5L7.5 15H18.5L21 7.5H6M9 19.5V19.6M17 19.5V19.6");
    public static readonly Icon FirstAid = new("M3 7H21V20H3ZM9 7V4H15V7M12 10.5V16.5M9 13.5H15");
    public static readonly Icon Mug = new("M5 4H15V20H5ZM15 8H20V15H15M5 8H15");
    public static readonly Icon Wrench =
        new("M3.5 18L10.5 11C8.5 5.5 13.5 2 17 3.5L13.5 7L17 10.5L20.5 7C22 10.5 18.5 15.5 13 13.5L6 20.5Z");
    /// <summary>
    /// The outline is left open where the wheels go. The rear gap runs from x = 4.5 to 9.5, and its
    /// wheel, 4.6 across, from 4.5 to 9.1.
    /// </summary>
    public static readonly Icon Truck = new(
        "M4.5 17H2V6H14V17H9.5M14 9.5H18.5L22 13.5V17H20M4.5 17.5a2.3 2.3 0 1 0 4.6 0a2.3 2.3 0 1 0-4.6 0"
        + "M15.2 17.5a2.3 2.3 0 1 0 4.6 0a2.3 2.3 0 1 0-4.6 0");
    public static readonly Icon Map = new("M3 6L9 4L15 6L21 4V18L15 20L9 18L3 20ZM9 4V18M15 6V20");
    public static readonly Icon Lock = new("M5 11H19V21H5ZM8 11V8C8 2.5 16 2.5 16 8V11M12 15V17");
    /// <summary>
    /// The control points at x = -3 and 27 lie outside the square, but the curve itself stays
    /// inside. They mirror each other about x = 12, as do 6 and 18.
    /// </summary>
    public static readonly Icon Heart = new("M12 20C-3 10 6 0 12 8C18 0 27 10 12 20Z");
    public static readonly Icon Coin = new(Circle + "M15 9.5C13 6.5 8 8 8 12C8 17 15.5 17.5 15.5 12.5H12.5");
    public static readonly Icon Round = new("", "M8 22V9C8 5 10 2 12 1C14 2 16 5 16 9V22Z");
    public static readonly Icon Crosshair = new("M5.5 12a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0-13 0M12 2V8M12 16V22M2 12H8M16 12H22");
    public static readonly Icon Eye = new("M2 12C7 4 17 4 22 12C17 20 7 20 2 12ZM9 12a3 3 0 1 0 6 0a3 3 0 1 0-6 0");
    public static readonly Icon Swap = new("M4 8H20L16 4M20 16H4L8 20");
    public static readonly Icon Upgrade = new("M5 12L12 5L19 12M5 19L12 12L19 19");
    public static readonly Icon Weight = new("M7 9H17L20 21H4ZM9.5 6a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0-5 0");

    /// <summary>A virus's letter on its colour.</summary>
    public static Picture Virus(string letter) => VirusBadges.GetValueOrDefault(letter) ?? (VirusBadges[letter] = Badge(letter));

    /// <summary>
    /// A letter that Theme.Virus does not know still gets a badge, in the quiet grey.
    /// </summary>
    static Drawing Badge(string letter) => new(24, 24, painter =>
    {
        var square = new SkiaSharp.SKRect(0, 0, 24, 24);
        painter.Box(square, 5, Theme.Virus(letter));
        painter.Text(letter, square, Theme.Dark.Centered);
    });
}
