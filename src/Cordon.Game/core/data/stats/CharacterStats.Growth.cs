namespace Cordon.Game;

public sealed partial class CharacterStats
{
    const int StatsPerLevel = 2;

    /// <summary>
    /// Gives at most one level, however much experience is left over. What is kept never leaves the save's bounds, or the
    /// next launch would set the campaign aside; the rest after a level carries, and stays within them too.
    /// </summary>
    public void GetExp(int exp)
    {
        if (level >= MaxLevel) return;
        currentExp = (int)Math.Clamp((long)currentExp + exp, 0, Limits.StatMax);
        if (currentExp >= totalExp) LevelUp();
    }

    public void LevelUp()
    {
        level++;
        skillMgr.LevelUp();
        currentExp -= totalExp;
        ReadExpTarget();
        GrowStats(GetRandomStats());
    }

    /// <summary>Two different numbers for <see cref="GrowStats"/>, or as many as the class has a chance of.</summary>
    public List<int> GetRandomStats()
    {
        // The middle two cross over: the concentration chance picks sensitivity, and the other way round.
        int[] chances = [character.healthChance, character.concentrationChance, character.senChance, character.willChance];
        int wanted = Math.Min(StatsPerLevel, chances.Count(chance => chance > 0));
        var picked = new List<int>();
        for (int stat = 1; picked.Count < wanted; stat = stat % chances.Length + 1)
        {
            if (Rng.Chance(chances[stat - 1]) && !picked.Contains(stat)) picked.Add(stat);
        }
        return picked;
    }

    /// <summary>1 is health, 2 sensitivity, 3 concentration and 4 willpower.</summary>
    public void GrowStats(List<int> statsList)
    {
        foreach (int stat in statsList)
        {
            switch (stat)
            {
                case 1:
                    MaxHp += character.helathRise;
                    Weight += character.maxHp;
                    break;
                case 2:
                    sensivity += character.senRise;
                    RollAvoidRate();
                    if (sensivity is 10 or 20) sightDistance++;
                    break;
                case 3:
                    concentration += character.concentrationRise;
                    break;
                case 4:
                    willpower += character.willRise;
                    break;
            }
        }
        Derive();
    }
}
