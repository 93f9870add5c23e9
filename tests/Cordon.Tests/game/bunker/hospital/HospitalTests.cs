/*
 * Checks what treatment costs and whom it reaches, with three mercenaries whose health is set out
 * of 100. Infect comes first where a virus is wanted; Admit then sets the health, enters the
 * hospital and opens the cards, and the test reads prices from the cards or presses their buttons.
 * Health is paid for in steps, each a tenth of what was missing at the examination, cut to a whole
 * number but at least 1. A discount lowers the price of a step, not its size.
 */
namespace Cordon.Tests;

public sealed class HospitalTests : IDisposable
{
    readonly Player player = new(SceneNames.Bunker, prepare: () => Campaign.AddCharacter(3));

    static PlayerDataMgr Campaign => PlayerDataMgr.Instance;
    static PlayerSaveData Save => Campaign.saveData;
    static IEnumerable<int> Health => Campaign.currentSquad.Values.Select(stats => stats.currentHp);

    HospitalMgr Hospital => player.Hub.hospitalMgr;
    List<HospitalCard> Cards => Hospital.characterObjs;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// At 60 HP, 40 are missing, so a step heals 4 and ten steps at 100 cost 1000. At 85 a step
    /// heals 1, so the 15 missing HP cost 1500, more than the 40 above. A gauge at level 0 costs
    /// nothing, as the row for B shows.
    /// </summary>
    [Theory]
    [InlineData(1, 60, "E", 0, 0, 1000)]
    [InlineData(1, 85, "E", 0, 0, 1500)]
    [InlineData(3, 80, "E", 0, 0, 800)]
    [InlineData(1, 100, "E", 1, 50, 1100)]
    [InlineData(2, 100, "T", 2, 30, 15120)]
    [InlineData(1, 100, "B", 0, 40, 0)]
    [InlineData(1, 97, "E", 0, 0, 300)]
    [InlineData(1, 100, "P", 1, 4, 500)]
    [InlineData(1, 100, "I", 1, 0, 200)]
    public void ACardShowsThePriceOfAFullTreatment(int hospitalLevel, int hp, string virus, int level, int gauge, int price)
    {
        Save.SetLevel(Facility.Hospital, hospitalLevel);
        Infect(1, virus, level, gauge);
        Admit(100, hp, 100);
        Assert.Equal(["G 0", $"G {price}", "G 0"], Cards.Select(card => card.costTxt.Text));
    }

    /// <summary>
    /// A discount of 34 leaves 65 and not 66, and one of 90 leaves 9 and not 10, so a change to
    /// rounding would fail here.
    /// </summary>
    [Fact]
    public void TheDiscountedPriceIsCutOffNotRounded() =>
        Assert.Equal((65, 9), (new HospitalPrices(34).HpStepPrice, new HospitalPrices(90).HpStepPrice));

    // With nothing missing at the examination, the step is a tenth of what is missing now, and never 0.
    [Theory]
    [InlineData(5, 0, 500)]
    [InlineData(40, 0, 1000)]
    [InlineData(40, 40, 1000)]
    [InlineData(0, 0, 0)]
    public void AStepIsNeverZero(int missing, int missingAtFirst, int price) =>
        Assert.Equal(price, new HospitalPrices(0).Healing(missing, missingAtFirst));

    [Fact]
    public void NoHpIsPaidForTwiceAndNoneAtFullHealth()
    {
        Save.money = 5000;
        Admit(100, 50, 100);
        // The card is ticked as well as opened, so that the total of the selection must follow
        // each step along with the card's own price.
        player.Press(Cards[1].ticked);
        player.Press(Cards[1]);
        // With 50 missing, a step heals 5: three presses reach 65 for 300, and the 35 left take
        // seven steps, or 700.
        for (int i = 0; i < 3; i++) player.Press("체력 회복");
        Assert.Equal(("65/100", "G 700", "G 700"), (Cards[1].hp.Figures.Text, Cards[1].costTxt.Text, Hospital.selectedCost.Text));
        Assert.Equal(65, PlayerSaveLoadSystem.Load(Campaign.filePath).hp[1]);

        player.Press(Cards[1].treatButton);
        // Everyone is at full health by now, so this call must charge nothing: 5000 less 300 and
        // 700 leaves 4000.
        Hospital.RecoveryHp();
        Assert.Equal([100, 100, 100], Health);
        Assert.Equal(("4000", "보유 금액 G 4000"), (player.Hub.moneyTxt.Text, Hospital.moneyText.Text));
    }

    [Fact]
    public void ACardsButtonTreatsThatCardAndTheCureIsSaved()
    {
        Infect(2, "T", 1, 50);
        Admit(60, 60, 60);
        // Another card is opened first, to show that a card's button treats its own mercenary and
        // not the one selected.
        player.Press(Cards[0]);
        player.Press(Cards[2].treatButton);
        Assert.DoesNotContain(Cards[2].infectionMarks, mark => mark.Active);

        player.Relaunch(SceneNames.Bunker);
        Assert.Equal([60, 60, 100], Health);
        // Healing from 60 costs 1000, and the cure of the virus makes up the other 4400.
        Assert.Equal((0, 0, 100000 - 1000 - 4400), (Save.levelT[2], Save.gaugeT[2], Save.money));
    }

    [Fact]
    public void TickedCardsAreTreatedWhileTheMoneyLasts()
    {
        // The prices are 1000, 1500 and 1000. The first leaves 1000, which is too little for the
        // second but enough for the third, so one that is too dear is passed over without ending
        // the round.
        Save.money = 2000;
        Admit(60, 85, 60);
        Assert.False(player.CanPress("선택 치료"));
        Cards.ForEach(card => player.Press(card.ticked));
        Assert.Equal("G 3500", Hospital.selectedCost.Text);
        player.Press("선택 치료");

        Assert.Equal([100, 85, 100], Health);
        Assert.Equal((0, "G 0"), (Save.money, Hospital.selectedCost.Text));
        Assert.DoesNotContain(Cards, card => card.ticked.IsOn);
    }

    /// <summary>
    /// Call this before Admit, which writes the squad into the save data and opens the cards.
    /// </summary>
    static void Infect(int key, string virus, int level, int gauge)
    {
        var penalty = Campaign.currentSquad[key].virusPenalty[virus];
        (penalty.penaltyLevel, penalty.penaltyGauge) = (level, gauge);
    }

    /// <summary>Gives each mercenary that much HP out of 100, and opens the cards.</summary>
    void Admit(params int[] health)
    {
        foreach (var (stats, hp) in Campaign.currentSquad.Values.Zip(health))
        {
            (stats.MaxHp, stats.currentHp) = (100, hp);
            Save.WriteCharacter(stats);
        }
        player.Enter(BunkerKinds.Hospital);
        player.Press("치료");
    }
}
