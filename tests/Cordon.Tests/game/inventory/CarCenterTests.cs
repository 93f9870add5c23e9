/*
 * Buys and upgrades trucks in the car center and checks the screen against the save. Open sets the
 * money, the center's level and the extra trucks owned, then enters the center and opens its
 * maintenance window. Trucks have two orders that differ: the save lists them as they were
 * acquired, while the window has an order of its own, so a truck's index in the save is not its
 * place on show.
 */
namespace Cordon.Tests;

public sealed class CarCenterTests : ItemsFixture
{
    CarCenterMgr Center => player.Hub.carCenterMgr;

    /// <summary>
    /// A row shows its level as the number of red segments. The rows run engine, trunk, sight,
    /// which matches speedLv, weightLv and sightLv.
    /// </summary>
    int[] Gauges => [.. Center.statRows.Select(row => row.segments.Count(segment => segment.Color == Color.Red))];

    [Theory]
    [InlineData(6999, false)]
    [InlineData(7000, true)]
    public void ATruckCostsExactlyItsPriceAndJoinsTheOwnedOnes(int money, bool bought)
    {
        Open(money, level: 1);
        Assert.False(player.CanPress("구매") || player.CanPress("이전 차량"));
        player.Press("차량 목록");
        player.Press("아이스크림 트럭");
        player.Press("확인");
        Assert.Equal((2, "G 7000"), (Center.currentKey, Center.priceTxt.Text));
        player.Press("구매");

        int left = bought ? 0 : money;
        Assert.Equal((left, $"{left}", $"보유 금액 G {left}"),
            (SavedFile.money, player.Hub.moneyTxt.Text, Center.ownedMoneyTxt.Text));
        Assert.Equal(bought ? [Truck.StarterId, "TRU_0002"] : [Truck.StarterId], SavedFile.cars);
        // Buying keeps the truck selected but moves it from place 2 to place 0 on show, although
        // the save lists it after the starter.
        Assert.Equal(("TRU_0002", bought ? 0 : 2), (Center.selectedCar, Center.currentKey));
        Assert.Equal((bought, !bought), (Center.ownedTxt.Active, Center.lockImg.Active));

        player.Leave();
        player.Enter(BunkerKinds.Garage);
        Assert.Equal(bought, player.CanPress("이전 차량"));
    }

    // The ambulance's steps cost 900, 900 and 800. It is second in the save and, with the camper, third on show.
    [Theory]
    [InlineData("엔진", 5, 1799, new[] { 2, 1, 1 }, 899)]
    [InlineData("트렁크", 5, 1800, new[] { 1, 3, 1 }, 0)]
    [InlineData("시야범위", 3, 9000, new[] { 1, 1, 3 }, 7400)]
    [InlineData("시야범위", 5, 9000, new[] { 1, 1, 5 }, 5800)]
    public void UpgradesCostTheSameEachAndStopAtTheMoneyOrTheLimit(string stat, int level, int money, int[] levels, int left)
    {
        Open(money, level, "TRU_0005", "TRU_0001");
        player.Press("다음 차량");
        player.Press("다음 차량");
        Assert.False(player.CanPress("강화"));
        player.Press(stat);
        // From level 1 to 5 there are four steps, so six presses must run into a limit. With 1799,
        // the first step of 900 leaves 899, one short of the next; at center level 3, sight stops
        // after two steps and 9000 - 1600 leaves 7400.
        for (int i = 0; i < 6; i++) player.Press("강화");

        var file = SavedFile;
        Assert.Equal(levels, new[] { file.speedLv[1], file.weightLv[1], file.sightLv[1] });
        Assert.Equal(levels, Gauges);
        Assert.Equal((left, $"{left}"), (file.money, player.Hub.moneyTxt.Text));
        // A stat stopped by the center's level still shows the price of its next step; only at 5
        // does it read as the maximum.
        Assert.Equal(levels[2] == 5 ? "최대치" : "800", Center.statRows[2].costTxt.Text);

        // Changing the truck clears the chosen stat, so no cost is shown and nothing can be
        // upgraded until a stat is pressed again.
        player.Press("이전 차량");
        Assert.Equal([1, 1, 1], Gauges);
        Assert.Equal(("-", false), (Center.upgradeCostTxt.Text, player.CanPress("강화")));
    }

    [Fact]
    public void EveryLevelOfTheCenterAllowsOneMoreUpgrade()
    {
        Open(money: 100000, level: 1);
        for (int level = 1; level <= FacilityLevel.Max; level++)
        {
            player.Press("엔진");
            player.Press("강화");
            // The second press must be refused: a stat rises no higher than the center's own
            // level, so level 1 allows no step and each further level allows one.
            player.Press("강화");
            Assert.Equal([level, 1, 1], Gauges);
            player.GoBack();
            player.Press("시설 강화");
            if (level < FacilityLevel.Max) player.Press("강화");
            player.GoBack();
            player.Press("차량 정비");
            if (level < FacilityLevel.Max) Assert.All(Center.statRows, row => Assert.Equal(Theme.RowColor, row.background.Color));
        }
    }

    [Fact]
    public void ATruckForSaleCanBeLookedAtButNotUpgraded()
    {
        Open(money: 100000, level: 5);
        player.Press("다음 차량");
        player.Press("엔진");
        player.Press("강화");
        Assert.Equal(("1000", 100000), (Center.upgradeCostTxt.Text, Campaign.saveData.money));
        // The list has one entry per owned truck, so a single 1 shows that the truck for sale got
        // no entry and the starter no step.
        Assert.Equal([1], Campaign.saveData.speedLv);

        foreach (string stat in new[] { "엔진", "트렁크", "시야범위" })
        {
            player.Press($"{stat} 설명");
            Assert.Equal(stat, Center.popupTitle.Text);
            player.Press("닫기");
        }
    }

    /// <summary>
    /// The trucks join behind the starter in the order given and cost nothing here, so the first of
    /// them has index 1 in the save's level lists.
    /// </summary>
    void Open(int money, int level, params string[] bought)
    {
        Start(() =>
        {
            (Campaign.saveData.money, Campaign.saveData.carCenterLevel) = (money, level);
            Array.ForEach(bought, Campaign.saveData.AddTruck);
        });
        player.Enter(BunkerKinds.CarCenter);
        player.Press("차량 정비");
    }
}
