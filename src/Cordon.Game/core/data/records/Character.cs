namespace Cordon.Game;

/// <summary>A class of mercenary: the ranges its statistics are rolled in, and how they grow. Chances are percent.</summary>
public sealed class Character : DataRecord
{
    public string iconId = "", profileId = "", prefabId = "";

    /// <summary>
    /// The type is one of <see cref="ClassNames"/>, and says which class the record is. The name is only shown, where the
    /// class's own name is; in the shipped records it is the type.
    /// </summary>
    public string name = "", type = "";

    public string description = "";
    public int minHealth, maxHealth, healthChance, helathRise, critResistRateRise;
    public int minHp, maxHp, hpRise;
    public int mpPenalty1, mpPenalty2, mpPenalty3;
    public int minSensitivity, maxSensitivity, senChance, senRise;
    public int minAvoidRate, maxAvoidRate, avoidRateRisePerSen;
    public int minConcentration, maxConcentration, concentrationChance, concentrationRise, accurRatePerCon;
    public int minWillpower, maxWillpower, willChance, willRise, firePenaltyDec, critRateRise;
    public int minCharCost, maxCharCost;

    /// <summary>Infection taken off each exposure: at resistance level 0, and per level above it.</summary>
    public int virusDec_Lev0, virusDec_Lev1;

    /// <summary>The <see cref="WeaponKinds"/> that the class may carry.</summary>
    public List<string> weapons = [];

    /// <summary>Skill ids, by column of the skill page.</summary>
    public List<string> skillA = [], skillB = [], skillC = [], skillD = [];

    public Picture? fullImg, halfImg, icon;

    internal IEnumerable<string> SkillIds => [.. skillA, .. skillB, .. skillC, .. skillD];

    public bool CanCarry(Weapon weapon) => weapons.Contains(weapon.kind);

    internal override DataRecord Copy()
    {
        var copy = (Character)base.Copy();
        copy.weapons = [.. weapons];
        (copy.skillA, copy.skillB, copy.skillC, copy.skillD) = ([.. skillA], [.. skillB], [.. skillC], [.. skillD]);
        return copy;
    }
}
