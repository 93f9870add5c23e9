namespace Cordon.Game;

public sealed class Truck : DataRecord
{
    /// <summary>The truck that every campaign starts with.</summary>
    public const string StarterId = "TRU_0004";

    /// <summary>Of an owned truck's speed, trunk and sight, each of which starts at 1.</summary>
    public const int MaxLevel = 5;

    public string name = "";
    public Picture? img;

    /// <summary>Seats.</summary>
    public int capacity;

    public int speed, speed_Rise, speedUp_Cost;
    public int sight, sight_Rise, sightUp_Cost;

    /// <summary>The trunk's load limit.</summary>
    public int weight;

    public int weight_Rise, weightUp_Cost;
    public int price;
}
