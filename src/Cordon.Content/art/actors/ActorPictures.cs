namespace Cordon.Content;

/// <summary>The pictures of people and beasts. Each is made once, and its model is built only when it is first painted.</summary>
public static class ActorPictures
{
    const float ThreeQuarters = 200;

    static readonly Dictionary<Costume, Picture> Portraits = Enum.GetValues<Costume>().ToDictionary(costume => costume, Bust);

    static readonly Dictionary<Costume, Picture> Figures = Enum.GetValues<Costume>().ToDictionary(
        costume => costume, Picture (costume) => new ModelPicture(() => Standing(costume), ThreeQuarters, 8, 2 / 3f)
        {
            Framing = (new(0, 0.78f, 0), 1.7f),
        });

    static readonly Dictionary<(string Kind, string? Virus), Picture> Monsters = [];

    static readonly Dictionary<Costume, Picture> Emblems = new()
    {
        [Costume.Tanker] = new Icon("M12 3L20 6V12Q20 18 12 21.5Q4 18 4 12V6Z", "M12 6.5L17 8.3V12Q17 15.8 12 18.2Z"),
        [Costume.Healer] = new Icon("M9 3.5H15V9H20.5V15H15V20.5H9V15H3.5V9H9Z"),
        [Costume.Scout] = new Icon("M2 12Q12 0.5 22 12Q12 23.5 2 12Z", "M8.6 12a3.4 3.4 0 1 0 6.8 0a3.4 3.4 0 1 0 -6.8 0Z"),
        [Costume.Bombardier] = new Icon("M12 2.5Q16 6 16 10V16L19 21H5L8 16V10Q8 6 12 2.5ZM8 16H16M12 16V21", "M8 9H16V12H8Z"),
        [Costume.Sniper] = new Icon("M4.5 12a7.5 7.5 0 1 0 15 0a7.5 7.5 0 1 0 -15 0ZM12 2V7.5M12 16.5V22M2 12H7.5M16.5 12H22",
            "M10.4 12a1.6 1.6 0 1 0 3.2 0a1.6 1.6 0 1 0 -3.2 0Z"),
    };

    /// <summary>A square bust, of a class or of a keeper.</summary>
    public static Picture Portrait(Costume costume) => Portraits[costume];

    /// <summary>The whole person, two wide to three high.</summary>
    public static Picture Figure(Costume costume) => Figures[costume];

    /// <summary>A class's badge, in white, for tinting.</summary>
    public static Picture Emblem(Costume costume) => Emblems[costume];

    /// <summary>A beast, four wide to three high, that glows in the colour of the virus of that letter.</summary>
    public static Picture Monster(string kind, string? virus = "E") => Monsters.GetValueOrDefault((kind, virus))
        ?? (Monsters[(kind, virus)] = new ModelPicture(() => Prowling(kind, Theme.Virus(virus)), 232, 14, 4 / 3f));

    public static void AddTo(ResourceLibrary library)
    {
        foreach (var costume in Soldier.Classes)
        {
            library.Add($"Pictures/Portraits/{costume}", Portrait(costume))
                .Add($"Pictures/Figures/{costume}", Figure(costume))
                .Add($"Pictures/Classes/{costume}", Emblem(costume));
        }
    }

    static Picture Bust(Costume costume) =>
        new ModelPicture(() => Standing(costume), ThreeQuarters, 4) { Framing = (new(0, 1.17f, 0.02f), 0.68f) };

    static Mesh Standing(Costume costume) => Mesh.Of(Soldier.Build(costume));

    static Mesh Prowling(string kind, Color glow)
    {
        var beast = Beast.Build(kind);
        Beast.SetGlow(beast, glow);
        return Mesh.Of(beast);
    }
}
