namespace Cordon.Game;

/// <summary>A kind of monster as it fights.</summary>
public sealed class Monster : DataRecord
{
    public string name = "";
    public int minHp, maxHp, atkRange, ap;

    /// <summary>Movement points per action point; a tile takes 2.</summary>
    public int mp;

    public int closeUpAtkAp, minDmg, maxDmg;

    /// <summary>Percent. A critical hit deals <c>critDmg</c> percent of the damage.</summary>
    public int minCritRate, maxCritRate, critDmg, critResist;

    public int exp, sightRange;

    /// <summary>Multiplies the infection of its bite.</summary>
    public int virusGauge;

    /// <summary>It flees after losing more than this percentage of <see cref="maxHp"/> in one turn.</summary>
    public int escapeHpDec;

    public string dropItem1 = "", item1Rate = "", dropItem2 = "", item2Rate = "", dropItem3 = "", item3Rate = "";

    internal IEnumerable<string> DropIds => new[] { dropItem1, dropItem2, dropItem3 }.Where(drop => drop != "");
}
