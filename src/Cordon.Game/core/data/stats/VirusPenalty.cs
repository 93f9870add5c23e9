namespace Cordon.Game;

/// <summary>One mercenary's infection with one virus, and the resistance that grows by fighting it off.</summary>
public sealed class VirusPenalty(Virus virus, Character character)
{
    /// <summary>How much wider the infection gauge gets with each level.</summary>
    public const int expGauge = 100;

    /// <summary>Of infection and of resistance.</summary>
    public const int maxLevel = 5;

    public readonly Virus virus = virus;
    public readonly Character character = character;
    public int penaltyGauge, penaltyLevel;
    public int resistGauge, resistLevel;

    public int MaxResistGauge => ScriptableMgr.Instance.resistExpList[$"RES_{resistLevel + 1}"].exp;

    /// <summary>What the resistance takes off each exposure.</summary>
    public int CurrentReduction => resistLevel == 0 ? character.virusDec_Lev0 : resistLevel * character.virusDec_Lev1;

    public int GetMaxGauge() => expGauge * (penaltyLevel + 1);

    public int GetMaxReductionGauge() => MaxResistGauge;

    public int GetPenaltyGauge(int paneltyLevel) => paneltyLevel * virus.virusGauge;

    /// <summary>One exposure, with a factor on the dose and one on the resistance.</summary>
    public void Calculation(int virusLevel, float virusBuff, float reductionBuff) =>
        Expose((int)(GetPenaltyGauge(virusLevel) * virusBuff - CurrentReduction * reductionBuff));

    public void Calculation(int virusLevel, int virusAmount) => Expose(virusLevel * virusAmount - CurrentReduction);

    /// <summary>
    /// A treatment: it takes that much infection off, counted across levels, and never more than is held. What a level
    /// cannot cover comes off the level below, as when an exposure empties one. It does not train the resistance.
    /// </summary>
    public void ReductionCalculation(int gauge)
    {
        penaltyGauge -= gauge;
        // Each pass drops one level or, at level 0, stops at an empty gauge.
        while (penaltyGauge < 0) CheckPenaltyGauge();
    }

    /// <summary>Trains the resistance by the infection it removed, given as a negative number.</summary>
    public void GetReductionExp(int reduceGauge)
    {
        if (reduceGauge >= 0) return;
        resistGauge -= reduceGauge;
        CarryOver(ref resistGauge, ref resistLevel, MaxResistGauge);
    }

    public void CheckPenaltyGauge()
    {
        if (penaltyGauge >= 0) CarryOver(ref penaltyGauge, ref penaltyLevel, GetMaxGauge());
        else if (penaltyLevel <= 0) penaltyGauge = 0;
        else penaltyGauge += penaltyLevel-- * expGauge;
    }

    /// <summary>Turns a full gauge into one level. At the top level it just stays full.</summary>
    static void CarryOver(ref int gauge, ref int level, int full)
    {
        if (gauge < full) return;
        if (level == maxLevel) gauge = full;
        else (gauge, level) = (gauge - full, level + 1);
    }

    void Expose(int delta)
    {
        GetReductionExp(Math.Max(delta, -penaltyGauge));
        penaltyGauge = Math.Clamp(penaltyGauge + delta, 0, GetMaxGauge());
        Log.Debug($"{virus.name} 바이러스 페널티 {delta}를 입혀서 {penaltyLevel}레벨 {penaltyGauge}가 됐습니다.");
        CheckPenaltyGauge();
    }
}
