/*
 * Checks the two ways to raise a facility's level: the paid upgrade, which goes through the
 * upgrade window or Hub.Upgrade, and the construction window, which charges nothing. Expected
 * texts and prices come from the facility's own record, so the tests follow the game's data. The
 * Garage has no level of its own but shows that of the CarCenter, which several tests rely on. The
 * last two tests cover plots that are empty or locked.
 */
namespace Cordon.Tests;

public sealed class UpgradeTests : HubFixture
{
    [Theory]
    [InlineData(BunkerKinds.Agit, "용별 최대 수량 {0}→{1}")]
    [InlineData(BunkerKinds.Pub, "등장 용병 숫자 {0}→{1}")]
    [InlineData(BunkerKinds.Store, "등장 품목 수량 {0}→{1}")]
    [InlineData(BunkerKinds.Storage, "창고 최대 무게 {0}→{1}")]
    [InlineData(BunkerKinds.Hospital, "체력 회복 비용 감소 {0}%→{1}%\n바이러스 회복 비용 감소 {0}%→{1}%")]
    [InlineData(BunkerKinds.CarCenter, "차고 최대 수용 숫자 {0}→{1}\n차량 최대 업그레이드 {0}→{1}")]
    public void AFacilityIsPaidUpToLevelFiveAndKeepsIt(BunkerKinds kind, string line)
    {
        // The record belongs to the facility that owns the level, which need not be the one that
        // was entered.
        var record = Campaign.bunkerList[kind.LevelOwner().RecordId()];
        Player.Enter(kind);
        Player.Press("시설 강화");
        var window = Assert.Single(Player.All<UpgradeWindow>());
        Assert.Equal(("건물 레벨 1→2", string.Format(line, record.level1, record.level2), $"{record.level2Cost}"), Shown());

        for (int i = 0; i < 4; i++) Player.Press("강화");
        // Four presses lead from level 1 to 5. This fifth request finds nothing left to buy and
        // must change neither the texts nor the money.
        Hub.Upgrade(kind.ToString());
        Assert.Equal(("건물 레벨5→ -", string.Format(line, record.level5, " -"), "-"), Shown());
        // The campaign starts with 100000, so the remainder shows that each of the four steps was
        // charged exactly once.
        int left = 100000 - record.level2Cost - record.level3Cost - record.level4Cost - record.level5Cost;
        Assert.Equal(($"{left}", "Lv.5"), (Hub.moneyTxt.Text, LevelLabel(kind)));
        Assert.Equal(kind == BunkerKinds.CarCenter ? "Lv.5" : "Lv.1", LevelLabel(BunkerKinds.Garage));

        Player.Relaunch(SceneNames.Bunker);
        Assert.Equal(($"{left}", "Lv.5"), (Hub.moneyTxt.Text, LevelLabel(kind)));

        (string, string, string) Shown() => (window.levelTxt.Text, window.capacityTxt.Text, window.materialTxt.Text);
    }

    [Theory]
    [InlineData("Agit", 0, true)]
    [InlineData("Agit", -1, false)]
    [InlineData("Garage", 50000, false)]
    public void AnUpgradeTakesItsExactPriceOrNothing(string name, int spare, bool bought)
    {
        // The money is the Agit's next price plus the spare: 0 is just enough, and -1 is one
        // short. The Garage is refused even with 50000 to spare, because its level cannot be
        // bought under its own name.
        int money = Save.money = Campaign.LevelOf(Facility.Agit).UpgradeCost + spare;
        Hub.Upgrade(name);
        Assert.Equal((bought ? 0 : money, bought ? 2 : 1, 1), (Save.money, Save.agitLevel, Save.carCenterLevel));
    }

    [Theory]
    [InlineData(BunkerKinds.Store, true, true)]
    [InlineData(BunkerKinds.Store, false, true)]
    [InlineData(BunkerKinds.Pub, true, true)]
    [InlineData(BunkerKinds.Pub, false, false)]
    public void AnUpgradeRenewsTheOfferExceptAFreeOneOfThePub(BunkerKinds kind, bool paid, bool renews)
    {
        // The badge is cleared first, so its state at the end tells whether the upgrade renewed
        // the offer.
        Hub.SetBadges(kind, false);
        if (paid) Hub.Upgrade(kind.ToString());
        else
        {
            Player.Press("건설");
            Player.Press(PanelOver(kind).upgradeButton);
        }
        Assert.Equal(renews, Hub.BuildingOf(kind).badge!.Active);
    }

    [Fact]
    public void TheConstructionWindowRaisesLevelsForNothing()
    {
        Player.Press("건설");
        var panel = PanelOver(BunkerKinds.Garage);
        Player.Press(panel.upgradeButton);
        Assert.Equal(("현재레벨 : 2", "다음레벨 :3"), (panel.currentLevelTxt.Text, panel.nextLevelTxt.Text));
        // The first press led from 1 to 2, and three more reach 5, where the panel shows dashes
        // and its button is off.
        for (int i = 0; i < 3; i++) Player.Press(panel.upgradeButton);
        Assert.Equal(("-", "-", false), (panel.nextLevelTxt.Text, panel.upgradeCaption.Text, panel.upgradeButton.Interactable));

        // This panel raises the same level that the Garage's panel has already brought to 5, so
        // the level stays there and the money is still the full 100000.
        Player.Press(PanelOver(BunkerKinds.CarCenter).upgradeButton);
        Assert.Equal((5, 100000, "Lv.5"), (OnDisk.carCenterLevel, OnDisk.money, LevelLabel(BunkerKinds.Garage)));

        Player.Press(panel.closeButton);
        Assert.Empty(Player.All<ConstructionPanel>());
        Player.Press("건설");
        // Seven panels after reopening show that closing removed the earlier set instead of
        // leaving it to pile up.
        Assert.Equal(7, Player.All<ConstructionPanel>().Count);
    }

    [Fact]
    public void AnEmptyPlotCanBeLeftOrBuiltOnUntilTheSceneEnds()
    {
        var plot = Player.Plot(BunkerBase.EmptyName);
        Player.Pick(plot);
        Player.GoBack();
        Assert.True(Player.CanPress("건설"));

        Player.Pick(plot);
        Player.Press("병원");
        Player.SkipTutorial();
        var built = Hub.selectedBunker!;
        // The new building takes over the plot's id and the plot itself is destroyed, so the test
        // picks the building from here on.
        Assert.Equal((BunkerKinds.Hospital, plot.bunkerId, true), (built.Kind, built.bunkerId, plot.IsDestroyed));
        Player.Leave();
        Player.Pick(built);
        Assert.Same(Hub.hospitalMgr, Assert.Single(Player.All<FacilityMgr>()));

        ComeBack();
        // The building is not kept: once the scene is loaded again, the empty plot is back under
        // the same id.
        Assert.Equal(plot.bunkerId, Player.Plot(BunkerBase.EmptyName).bunkerId);
    }

    [Fact]
    public void ALockedPlotOnlyExplainsItselfUntilItsLockIsHidden()
    {
        var (plot, locks) = (Player.Plot(BunkerBase.LockedName), Player.Find<LockMgr>());
        Player.Pick(plot);
        Assert.Equal((true, false), (locks.unlockCondition.Active, Hub.camController.isZoomIn));

        // The way leads through the pause panel and its settings to the button that hides the
        // lock, then back out, so that the second pick reaches the plot.
        foreach (string control in new[] { "확인", "일시 정지", "설정", "숨기기", "닫기", "계속하기" }) Player.Press(control);
        Player.Pick(plot);
        Assert.Equal((false, false), (locks.unlockCondition.Active, locks.lockImgs[0].Active));
    }

    /// <summary>
    /// Panels are told apart by the building their pin points at; Single also fails if two panels
    /// claim the same one.
    /// </summary>
    ConstructionPanel PanelOver(BunkerKinds kind) =>
        Player.All<ConstructionPanel>().Single(panel => panel.pin.Target == Hub.BuildingOf(kind).Object);
}
