namespace Cordon.Game;

/// <summary>A calibre, and the item that holds its rounds.</summary>
public sealed record Ammunition(string Id, string Label)
{
    /// <summary>In the order of the counters on screen.</summary>
    public static readonly IReadOnlyList<Ammunition> All =
    [
        new("BUL_0004", "5.56"), new("BUL_0005", "7.62"), new("BUL_0002", "9mm"), new("BUL_0003", ".45"), new("BUL_0001", "12G"),
    ];

    /// <summary>For <see cref="Weapon.bulletType"/>, whose numbers are not those of the item ids.</summary>
    public static string BulletTypeLabel(int bulletType) => bulletType switch
    {
        1 => "12",
        2 => "0.45",
        3 => "5.56",
        4 => "7.62",
        5 => "9",
        _ => "",
    };
}
