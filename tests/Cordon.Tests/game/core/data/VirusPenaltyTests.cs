/*
 * Pins down the arithmetic of virus exposure, resistance and treatment on a VirusPenalty.
 * Calculation adds a dose, takes the resistance's reduction off it and moves the gauge; a net loss
 * also feeds the resistance gauge. ReductionCalculation treats the patient and trains nothing.
 * Most tests set the state directly on one small penalty with round numbers, while the last runs
 * the shipped characters and viruses through a stay in a zone.
 */
namespace Cordon.Tests;

public sealed class VirusPenaltyTests : CampaignFixture
{
    /// <summary>
    /// A dose is the first argument times 10, and the untrained reduction is 5, so a plain
    /// Calculation(1, 1, 1) adds 5 to the gauge.
    /// </summary>
    readonly VirusPenalty penalty = new(new Virus { virusGauge = 10 }, new Character { virusDec_Lev0 = 5, virusDec_Lev1 = 7 });

    /// <summary>
    /// A level ends at 100 times the level plus one, and the excess is dropped: level 1 at 195
    /// takes 25 - 5, reaches 215 and becomes level 2 at 0. Level 5 stays at its 600. With a
    /// reduction of 20, gauge 3 drops to 0, and only the 3 really removed count as resistance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f, 1f, 0, 5, 0)]
    [InlineData(0, 95, 1f, 1f, 1, 0, 0)]
    [InlineData(1, 195, 2.5f, 1f, 2, 0, 0)]
    [InlineData(5, 590, 3.5f, 1f, 5, 600, 0)]
    [InlineData(1, 3, 1f, 4f, 1, 0, 3)]
    [InlineData(0, 0, 1f, 4f, 0, 0, 0)]
    [InlineData(0, 50, 0.35f, 1f, 0, 49, 1)]
    public void AnExposureMovesTheGaugeAndWhatItRemovesTrainsTheResistance(
        int level, int gauge, float virusBuff, float reductionBuff, int newLevel, int newGauge, int resistance)
    {
        (penalty.penaltyLevel, penalty.penaltyGauge) = (level, gauge);
        penalty.Calculation(1, virusBuff, reductionBuff);
        Assert.Equal((newLevel, newGauge, resistance), (penalty.penaltyLevel, penalty.penaltyGauge, penalty.resistGauge));
    }

    // A dose of 30 on gauge 50: an untrained resistance takes 5 off, a trained one 7 for each of its levels.
    [Theory]
    [InlineData(0, 75, 0)]
    [InlineData(1, 73, 0)]
    [InlineData(2, 66, 0)]
    [InlineData(4, 52, 0)]
    [InlineData(5, 45, 5)]
    public void EachResistanceLevelTakesMoreOffAnExposure(int resistance, int newGauge, int gained)
    {
        (penalty.penaltyGauge, penalty.resistLevel) = (50, resistance);
        // Resistance is gained only once the reduction outweighs the dose of 30: level 4 takes off
        // 28 and gains nothing, level 5 takes off 35 and gains 5.
        penalty.Calculation(3, 1f, 1f);
        Assert.Equal((0, newGauge, resistance, gained),
            (penalty.penaltyLevel, penalty.penaltyGauge, penalty.resistLevel, penalty.resistGauge));
    }

    [Fact]
    public void ResistanceLevelsUpAndStopsAtTheTop()
    {
        // The change is made in the list itself, because the getter returns a copy and an edit
        // there would be lost.
        Records.resistExpList["RES_1"].exp = 50;
        (penalty.penaltyGauge, penalty.resistGauge) = (20, 48);
        // The dose is multiplied by 0, so the reduction of 5 comes straight off the gauge, 20 to
        // 15. The resistance gauge goes from 48 to 53, passes 50 and carries 3 into level 1.
        penalty.Calculation(1, 0);
        Assert.Equal((1, 3, 7), (penalty.resistLevel, penalty.resistGauge, penalty.CurrentReduction));

        penalty.resistLevel = 5;
        // A negative amount is a gain here. At the top level the gauge stops at the full value and
        // no sixth level is reached.
        penalty.GetReductionExp(-9999);
        int full = Records.GetResistExp("RES_6").exp;
        Assert.Equal((5, full, 15), (penalty.resistLevel, penalty.resistGauge, penalty.penaltyGauge));
    }

    // What is left over comes off the level below, whatever the resistance's records say.
    [Theory]
    [InlineData(2, 30, 30, 50, 2, 0)]
    [InlineData(0, 10, 30, 50, 0, 0)]
    [InlineData(1, 10, 30, 50, 0, 80)]
    [InlineData(2, 10, 30, 50, 1, 180)]
    [InlineData(2, 10, 30, 5, 1, 180)]
    [InlineData(2, 10, 30, 900, 1, 180)]
    [InlineData(2, 10, 250, 50, 0, 60)]
    [InlineData(5, 20, 9999, 50, 0, 0)]
    public void ATreatmentRemovesItsAmountAcrossLevelsAndStaysInBounds(
        int level, int gauge, int amount, int resistMax, int newLevel, int newGauge)
    {
        Records.resistExpList["RES_1"].exp = resistMax;
        (penalty.penaltyLevel, penalty.penaltyGauge) = (level, gauge);
        // For level 2 at 10 and an amount of 250, 10 comes off first, then the 200 of level 1, and
        // the last 40 leave level 0 at 60. Reaching exactly 0 does not drop a level.
        penalty.ReductionCalculation(amount);
        Assert.Equal((newLevel, newGauge, 0), (penalty.penaltyLevel, penalty.penaltyGauge, penalty.resistGauge));
    }

    [Fact]
    public void TwentySecondsInAZoneCostOneLevelAtMost()
    {
        var penalties = Records.characterList.Keys.SelectMany(id => Recruit(id).virusPenalty.Values).ToList();
        // Ten exposures, one for every two seconds, each as strong as the level reached so far
        // plus one.
        for (int seconds = 0; seconds < 20; seconds += 2) penalties.ForEach(p => p.Calculation(p.penaltyLevel + 1, 1, 1));
        // Equality also demands that somebody does reach level 1, so zones cannot become harmless
        // unnoticed.
        Assert.Equal(1, penalties.Max(p => p.penaltyLevel));
    }
}
