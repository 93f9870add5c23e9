namespace Cordon.Game;

/// <summary>A kind of bag.</summary>
public sealed class Inventory : DataRecord
{
    /// <summary>The level-1 bag, which every mercenary carries.</summary>
    public const string StarterId = "BAG_0001";

    public string name = "";
    public int level, type;

    /// <summary>The load limit.</summary>
    public int weight;
}
