namespace Cordon.Game;

/// <summary>A kind of monster as it roams the world map.</summary>
public sealed class WorldMonster : DataRecord
{
    public string prefabId = "", name = "";
    public int speed, suddenAtkRate, sightRange, areaRange, areaMaxNum, createTime;

    /// <summary>How many of them fight when one is met; both ends included.</summary>
    public int battleMinNum, battleMaxNum;
}
