namespace Cordon.Game;

public sealed class Virus : DataRecord
{
    /// <summary>One of <see cref="Viruses.Letters"/>.</summary>
    public string name = "";

    public VirusPenalyType penaltyType;
    public int hp_Dec;

    /// <summary>Size of the debuffs on an infected fighter.</summary>
    public int stat_Dec;

    /// <summary>What a monster that carries it gains per level of the virus.</summary>
    public int hp, ap, damage, crit_Rate, crit_Dmg, exp;

    /// <summary>Infection per level of an exposure.</summary>
    public int virusGauge;

    internal override string Key => name;
}

public enum VirusPenalyType { None, DmgDec, HpDec, MpDec, AccuracyDec, All }
