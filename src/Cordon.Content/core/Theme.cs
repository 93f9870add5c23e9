namespace Cordon.Content;

/// <summary>The game's one look: colours, text styles, skins and sizes.</summary>
public static class Theme
{
    // Sizes, in canvas units on a grid of 8.
    public const float Gap = 8, Margin = 16, Target = 44, TopBar = 56;

    public static readonly Color PanelColor = 0x111A23, RowColor = 0x1B2834, Outline = 0x34495C, WellColor = 0x0B1118;
    public static readonly Color Ink = 0xE9EEF2, QuietInk = 0x93A5B5, RestingTab = 0x7699B8;
    public static readonly Color Amber = 0xFFC000, Health = 0x62C987, Danger = 0xE5484D;

    public static readonly TextStyle Body = new(16, Ink);
    public static readonly TextStyle Strong = new(17, Ink, Bold: true);
    public static readonly TextStyle Heading = new(20, Ink, Bold: true);
    public static readonly TextStyle Title = new(26, Ink, Bold: true);
    public static readonly TextStyle Quiet = new(15, QuietInk);
    public static readonly TextStyle Small = new(13, QuietInk);
    public static readonly TextStyle Money = new(18, Amber, Bold: true);

    /// <summary>For a light or amber plate.</summary>
    public static readonly TextStyle Dark = new(17, PanelColor, Bold: true);

    /// <summary>For text that stands on the 3D picture without a plate.</summary>
    public static readonly TextStyle Floating = new(22, Ink, Bold: true, Outlined: true);

    public static readonly Skin Panel = new(PanelColor.WithAlpha(0.96f), Outline, 8) { TintsAsFrame = true };

    /// <summary>A list row or a card. Any tint that the rules give it becomes a frame and a faint wash.</summary>
    public static readonly Skin Card = new(RowColor) { TintsAsFrame = true };

    public static readonly Skin Button = new(RowColor, Outline) { TintsAsFrame = true };
    public static readonly Skin MainButton = new(Amber);
    public static readonly Skin DangerButton = new(RowColor.Toward(Danger, 0.22f), Danger);
    public static readonly Skin Well = new(WellColor);
    public static readonly Skin PortraitBack = new(0x2B3D4F) { TintsAsFrame = true };
    public static readonly Skin Pill = new(PanelColor.WithAlpha(0.92f), Outline, 100);
    public static readonly Skin LightPlate = new(Ink);

    /// <summary>A bar from edge to edge of the screen.</summary>
    public static readonly Skin Strip = new(PanelColor.WithAlpha(0.96f), Radius: 0);

    /// <summary>Dims the screen behind a pop-up, and takes its clicks.</summary>
    public static readonly Skin Veil = new(WellColor.WithAlpha(0.72f), Radius: 0);

    public static Color Virus(string? letter) => letter switch
    {
        "E" => 0xB4E23A,
        "B" => 0x3FB8F5,
        "P" => 0xC070F5,
        "I" => 0xFF9838,
        "T" => 0xF5456B,
        _ => QuietInk,
    };
}
