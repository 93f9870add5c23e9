/*
 * The first test checks the weighted draw on a small made-up catalogue, and the second follows a
 * real stock through opening, relaunch and upgrade.
 */
namespace Cordon.Tests;

public sealed class StoreStockTests : ItemsFixture
{
    [Theory]
    [InlineData(1, 60, "10 gun, 20 pill, 30 rounds")]
    [InlineData(2, 65, "10 gun, 5 better gun, 20 pill, 30 rounds")]
    [InlineData(3, 72, "10 gun, 5 better gun, 20 pill, 7 serum, 30 rounds")]
    public void EachAdmittedItemTakesAsManyRollsAsItWeighs(int level, int total, string shares)
    {
        // A weapon's or consumable's value is its share of rolls. Value 0, bare hands and the
        // ungraded hide are kept out, as is a grade above the level. Level 1 gives 10 + 20 + 30 =
        // 60, level 2 adds 5, and level 3 adds 7.
        Item[] catalogue =
        [
            new(new Weapon { id = "weightless", grade = 1, value = 0 }),
            new(new Weapon { id = "gun", grade = 1, value = 10 }),
            new(new Weapon { id = Weapon.BareHandsId, grade = 1, value = 9 }),
            new(new Weapon { id = "better gun", grade = 2, value = 5 }),
            new(new Consumable { id = "pill", grade = 1, value = 20 }),
            new(new Consumable { id = "serum", grade = 3, value = 7 }),
            new(new OtherItem { id = "hide", price = "1", weight = "1" }),
            new(new OtherItem { id = "rounds", grade = "1", price = "1", weight = "1", itemQuantity = "1" }),
        ];
        Assert.Equal(total, StoreStock.DrawTotal(catalogue, level));
        // Each roll from 1 to the total is tried once, so the counts are exact shares, not
        // samples. They are listed in the order first picked.
        var picks = Enumerable.Range(1, total).CountBy(roll => StoreStock.Pick(catalogue, level, roll)!.Id);
        Assert.Equal(shares, string.Join(", ", picks.Select(pick => $"{pick.Value} {pick.Key}")));
    }

    [Fact]
    public void AStockIsDrawnOnceAndKeptUntilAnUpgradeRenewsIt()
    {
        Start(() => { });
        var badge = player.Hub.BuildingOf(BunkerKinds.Store).badge!;
        Assert.True(badge.Active);
        string[] offers = Lines(player.OpenStore().storeList);
        // Opening the store puts out the badge that announced new stock.
        Assert.False(badge.Active);
        Assert.Equal(8, offers.Length);
        Assert.All(SavedFile.storeItem.Select(Item.Of).Zip(SavedFile.storeItemNum),
            offer => Assert.Equal((1, offer.First.OfferQuantity), (offer.First.Grade, offer.Second)));

        // The same offers after a relaunch show that the stock is read from the save, not drawn
        // again.
        player.Relaunch(SceneNames.Bunker);
        Assert.False(player.Hub.BuildingOf(BunkerKinds.Store).badge!.Active);
        var store = player.OpenStore();
        Assert.Equal(offers, Lines(store.storeList));

        player.GoBack();
        player.Press("시설 강화");
        player.Press("강화");
        // The upgrade renews the stock from 8 offers to 10 in the window that was already built.
        Assert.Equal(10, store.storeList.Rows.Count);
        AssertSaved();
    }
}
