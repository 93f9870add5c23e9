namespace Cordon.Playtest;

/// <summary>How one fight of fresh mercenaries went.</summary>
/// <param name="HpLost">As a share of all that the fighters had.</param>
/// <param name="Infection">Levels gained by the average fighter.</param>
public sealed record FightTrial(
    MonsterType Kind, string Virus, CharacterClass? OnlyClass,
    bool Won, int Turns, double HpLost, bool HasDeath, double Infection)
{
    public static readonly string Heading = $"{"won",7}{"turns",7}{"HP lost",9}{"a death",9}{"infection",11}";

    public static FightTrial Play(
        int seed, MonsterType kind, string virus, int level, bool monstersOpen, int fighters, CharacterClass? onlyClass)
    {
        List<CharacterStats> squad = [];
        using var player = new Player(SceneNames.Battle, seed, () =>
        {
            var classes = ScriptableMgr.Instance.characterList;
            foreach (var other in classes.Values.Where(known => onlyClass is not null && known.type != $"{onlyClass}").ToList())
                classes.Remove(other.id);
            squad = Encounter.Muster(fighters);
            Encounter.Meet(kind, virusLevel: level, monstersOpen: monstersOpen, virus: virus);
        });

        // Taken now, because a promotion raises the maximum.
        double health = squad.Sum(stats => stats.MaxHp);
        bool won = new BattleBot(player).Fight();
        return new(kind, virus, onlyClass, won, BattleMgr.Instance.turnCount,
            1 - squad.Sum(stats => stats.currentHp) / health, squad.Exists(stats => stats.currentHp == 0),
            squad.Average(InfectionOf));
    }

    /// <summary>The levels of all five viruses, a part-filled gauge counting as that part of a level.</summary>
    public static double InfectionOf(CharacterStats stats) =>
        stats.virusPenalty.Values.Sum(penalty => penalty.penaltyLevel + (double)penalty.penaltyGauge / penalty.GetMaxGauge());

    public static string Summarize(List<FightTrial> fights) =>
        $"{fights.Average(fight => fight.Won ? 1 : 0),7:0%}{fights.Average(fight => fight.Turns),7:0.0}"
        + $"{fights.Average(fight => fight.HpLost),9:0%}{fights.Average(fight => fight.HasDeath ? 1 : 0),9:0%}"
        + $"{fights.Average(fight => fight.Infection),11:0.0}";
}
