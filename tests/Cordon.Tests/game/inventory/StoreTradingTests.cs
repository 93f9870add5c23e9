/*
 * These tests buy and sell in the store and follow the money, the load and the remaining offers.
 * Open fixes the money, the stored stacks and the offers, so prices and limits can be worked out
 * by hand. Store rows show weight and price for one unit, while storage rows show them for the
 * whole stack.
 */
namespace Cordon.Tests;

public sealed class StoreTradingTests : ItemsFixture
{
    /// <summary>
    /// Three cans cost 3 x 250 = 750 and weigh 3 x 2 = 6, and 494 + 6 = 500 is exactly full. One
    /// coin less or one unit of load more refuses the purchase whole.
    /// </summary>
    [Theory]
    [InlineData(750, 494, 3, true)]
    [InlineData(749, 494, 3, false)]
    [InlineData(750, 495, 3, false)]
    public void APurchaseMayUseTheLastCoinAndTheLastRoom(int money, int load, int count, bool bought)
    {
        var store = Open(money, [("BUL_0002", load)], ("CON_0005", 4));
        player.Choose(store.storeList.Rows[0], count);
        // Each red figure names its own obstacle: the cost when money is short, the weight when
        // room is.
        Assert.Equal((money < 750, load > 494), (store.itemCostTxt.Color == Color.Red, store.itemWeightTxt.Color == Color.Red));
        player.Press("구매");

        Assert.False(store.popupWin.Active);
        Assert.Equal(bought ? "0" : $"{money}", player.Hub.moneyTxt.Text);
        Assert.Equal($"{(bought ? 500 : load)}/500", store.storageList.load.Text);
        Assert.Equal([$"통조림 {(bought ? 1 : 4)} 2 250"], Lines(store.storeList));
        AssertSaved();
    }

    [Fact]
    public void OffersKeepTheirOwnCountsAsOthersAreBoughtOut()
    {
        // An unknown id and bare hands get no row but keep their places in the save, so a row's
        // position is not its index there. The two offers of the same round stay separate.
        var store = Open(1000, [], ("BUL_0002", 5), ("GONE", 1), ("CON_0006", 1), (Weapon.BareHandsId, 1), ("BUL_0002", 9));
        Assert.Equal(["생수 1 2 150", "9mm탄 5 1 10", "9mm탄 9 1 10"], Lines(store.storeList));

        player.Filter(store.storeList, 3);
        player.Choose(store.storeList.Rows[0], 5);
        player.Press("구매");
        // The first offer of rounds is bought out, so row 0 is now the offer of nine, which drops
        // to seven.
        player.Choose(store.storeList.Rows[0], 2);
        player.Press("구매");

        Assert.Equal(["9mm탄 7 1 10"], Lines(store.storeList));
        // The bought-out offer must leave both lists at the same index, or the later counts would
        // belong to the wrong items.
        Assert.Equal(["GONE", "CON_0006", Weapon.BareHandsId, "BUL_0002"], SavedFile.storeItem);
        Assert.Equal([1, 1, 1, 7], SavedFile.storeItemNum);
        Assert.Equal(["0", "0", "7", "0", "0"], Rounds(player.Hub.bulletTxts));
    }

    [Fact]
    public void ASalePaysTheRoundedDownValueOfEachUnit()
    {
        // One round pays 10, so selling three and then two gives 30 + 20 = 50.
        var store = Open(0, [("BUL_0003", 5)]);
        player.Choose(store.storageList.Rows[0], 3);
        Assert.Equal((".45탄", "30", "3"), (store.popupWin.itemNameTxt.Text, store.itemCostTxt.Text, store.itemWeightTxt.Text));
        player.Press("판매");
        Assert.Equal([".45탄 2 2 20"], Lines(store.storageList));

        player.Choose(store.storageList.Rows[0], 2);
        player.Press("판매");
        Assert.Empty(store.storageList.Rows);
        Assert.Equal((50, "50"), (SavedFile.money, player.Hub.moneyTxt.Text));
    }

    [Fact]
    public void TheStepsStopAtBothEndsAndEverySelectionStartsAtZero()
    {
        var store = Open(0, [("DROP_0002", 3)], ("BUL_0002", 64));
        // A count of 2 is chosen and cancelled, so a pop-up that kept it would not open at 0 next.
        player.Choose(store.storageList.Rows[0], 2);
        player.Press("취소");
        player.Press(store.storeList.Rows[0]);
        Assert.Equal(("(선택 개수) 0개", "0"), (store.popupWin.itemNumTxt.Text, store.itemCostTxt.Text));
        Assert.False(store.sellButton.Active);

        (string, int)[] steps =
            [("+50", 50), ("+10", 60), ("+10", 64), ("-1", 63), ("-10", 53), ("-50", 3), ("-50", 0), ("+1", 1), ("최대", 64)];
        foreach (var (step, count) in steps)
        {
            player.Press(step);
            Assert.Equal(($"(선택 개수) {count}개", $"{count * 10}"), (store.popupWin.itemNumTxt.Text, store.itemCostTxt.Text));
        }
    }

    StoreMgr Open(int money, (string, int)[] stored, params (string Id, int Count)[] offers)
    {
        Start(() =>
        {
            var save = Campaign.saveData;
            (save.money, save.storeReset) = (money, false);
            save.storeItem.AddRange(offers.Select(offer => offer.Id));
            save.storeItemNum.AddRange(offers.Select(offer => offer.Count));
            Store(stored);
        });
        return player.OpenStore();
    }
}
