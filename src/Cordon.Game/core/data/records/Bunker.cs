namespace Cordon.Game;

/// <summary>A facility: its value at each level, and the price of reaching that level.</summary>
public sealed class Bunker : DataRecord
{
    public int type;
    public string name = "";
    public int level1, level2, level3, level4, level5;
    public int level1Cost, level2Cost, level3Cost, level4Cost, level5Cost;

    public FacilityLevel At(int level) => level switch
    {
        1 => new(1, level1, level2, level2Cost),
        2 => new(2, level2, level3, level3Cost),
        3 => new(3, level3, level4, level4Cost),
        4 => new(4, level4, level5, level5Cost),
        5 => new(5, level5, level5, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, "A facility's level is 1 to 5."),
    };
}

/// <summary>A facility at one level. The next value and the cost mean nothing at the top level.</summary>
public readonly record struct FacilityLevel(int Level, int Value, int NextValue, int UpgradeCost)
{
    public const int Max = 5;

    public bool IsMax => Level == Max;
}
