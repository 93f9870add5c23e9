/*
 * Checks a mercenary's statistics from the first roll through growth, experience and resetting.
 * The constructor builds a character whose minimum and maximum are equal for each rolled value, so
 * Init gives known numbers and each case starts from the same stats. The fixture's running game
 * supplies the experience records.
 */
namespace Cordon.Tests;

public sealed class CharacterStatsTests : CampaignFixture
{
    readonly CharacterStats stats;

    public CharacterStatsTests()
    {
        var character = new Character { helathRise = 5, senRise = 1, concentrationRise = 2, willRise = 3 };
        character.minHp = character.maxHp = 50;
        character.minSensitivity = character.maxSensitivity = 9;
        character.minAvoidRate = character.maxAvoidRate = 4;
        character.minConcentration = character.maxConcentration = 6;
        character.minWillpower = character.maxWillpower = 7;
        (character.avoidRateRisePerSen, character.accurRatePerCon) = (2, 3);
        (character.critRateRise, character.critResistRateRise) = (2, 4);
        stats = new CharacterStats { character = character };
        stats.Init();
    }

    [Fact]
    public void StatisticsAreRolledDerivedAndGrown()
    {
        Assert.Equal((50, 50, 50, 1), (stats.MaxHp, stats.currentHp, stats.Weight, stats.level));
        // Sensitivity 9 at 2 each on a base of 4 gives avoidance 22, concentration 6 at 3 each
        // gives accuracy 18, and willpower 7 at 4 each gives resistance 28.
        Assert.Equal((22, 18, 4, 28), (stats.avoidRate, stats.accuracy, stats.critRate, stats.critResistRate));

        stats.GrowStats([1, 2, 3, 4, 5]);

        // Growth raises the maximum health by 5 but does not heal, so current health stays at 50.
        Assert.Equal((55, 50, 100), (stats.MaxHp, stats.currentHp, stats.Weight));
        Assert.Equal((24, 24, 6, 40), (stats.avoidRate, stats.accuracy, stats.critRate, stats.critResistRate));
    }

    [Theory]
    [InlineData(1, 4, 1)]
    [InlineData(2, 3, 0)]
    [InlineData(11, 4, 1)]
    public void SightAndMovementGrowOnlyAtExactlyTenOrTwenty(int rise, int sight, int movement)
    {
        // Sensitivity starts at 9, so the rises lead to 10, 11 and 20. Only landing on 10 or 20
        // adds a point; 11 has passed the mark and earns nothing.
        stats.character.senRise = rise;
        stats.GrowStats([2]);
        Assert.Equal((sight, movement), (stats.sightDistance, stats.movePoint));
    }

    /// <summary>
    /// At most two statistics are picked, even with all four chances at 100. A lone chance of 1 is
    /// enough to be picked, and with every chance at 0 the result is empty.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, 100, new[] { 1, 2 })]
    [InlineData(0, 0, 100, 100, new[] { 3, 4 })]
    [InlineData(0, 1, 0, 0, new[] { 2 })]
    [InlineData(0, 0, 0, 0, new int[0])]
    public void PickingEndsWhateverTheChances(int health, int concentration, int sen, int will, int[] picked)
    {
        var c = stats.character;
        (c.healthChance, c.concentrationChance, c.senChance, c.willChance) = (health, concentration, sen, will);
        Assert.Equal(picked, stats.GetRandomStats());
    }

    [Fact]
    public void ExperienceGivesOneLevelAtATimeAndStopsAtTheTop()
    {
        stats.GetExp(5000);
        Assert.Equal((2, Records.GetCharacterExp("EXP_2").totalExp), (stats.level, stats.totalExp));

        (stats.level, stats.totalExp, stats.currentExp) = (11, 100, 90);
        // 90 + 250 is 340, and the level costs 100, so 240 carries over. Level 12 is the top, so
        // the next 5000 change nothing. The two skill points come from the two levels gained in
        // this case.
        stats.GetExp(250);
        stats.GetExp(5000);
        Assert.Equal((12, 240, 2), (stats.level, stats.currentExp, stats.skillMgr.skillPoint));
    }

    [Fact]
    public void SettingKeepsInfectionAndDropsBuffs()
    {
        stats.virusPenalty["P"].penaltyGauge = 30;
        stats.buffMgr.Addbuff(new(Stat.Sight, 1, 9, true));
        stats.Setting();

        Assert.Equal(30, stats.virusPenalty["P"].penaltyGauge);
        Assert.Empty(stats.buffMgr.buffList);
    }
}
