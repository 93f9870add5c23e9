/*
 * Moves stacks between a mercenary's bag and the storage through the bag window, and checks both
 * lists, their load texts and the saved counts. Each test seeds the campaign inside Start, opens a
 * bag by squad key, chooses a row with a count and presses the move button. Refused and completed
 * moves go through the same steps, so only the numbers afterwards tell them apart.
 */
namespace Cordon.Tests;

public sealed class BagTests : ItemsFixture
{
    [Theory]
    [InlineData(true, 5, 5)]
    [InlineData(true, 6, 0)]
    [InlineData(false, 5, -5)]
    [InlineData(false, 6, 0)]
    public void EitherSideMayBeFilledExactly(bool intoBag, int count, int moved)
    {
        // Both sides start 5 short of full, at 25 of 30 and 495 of 500, so 5 units fit exactly
        // either way and 6 would make 31 or 501.
        Start(() =>
        {
            Campaign.AddCharacter(1);
            Campaign.BagOf(Campaign.currentSquad[0]).Add("BUL_0002", 25);
            Store(("BUL_0002", 495));
        });
        var bag = player.OpenBag(0);
        player.Choose((intoBag ? bag.storageList : bag.bagList).Rows[0], count);
        Assert.Equal(("5", count > 5), (bag.preview.Room.Text, bag.preview.Weight.Color == Color.Red));
        player.Press("옮기기");

        Assert.False(bag.popupWin.Active);
        Assert.Equal(($"무게 {25 + moved}/30", $"무게 {495 - moved}/500"), (bag.bagList.load.Text, bag.storageList.load.Text));
        Assert.Equal($"{495 - moved}", player.Hub.bulletTxts[2].Text);
        Assert.Equal([25 + moved], SavedFile.bagOtherItemNumList);
        Assert.DoesNotContain(player.All<ItemRow>(), row => row.background.Color != Color.White);
    }

    [Fact]
    public void AWholeStackChangesSidesAndLeavesOtherBagsAlone()
    {
        Start(() =>
        {
            Campaign.AddCharacter(3);
            foreach (int key in new[] { 0, 2 }) Campaign.BagOf(Campaign.currentSquad[key]).Add("CON_0001", key + 1);
            Store(("CON_0001", 4), ("WEP_0003", 1));
        });
        var bag = player.OpenBag(1);
        player.Filter(bag.storageList, 2);
        player.Choose(bag.storageList.Rows[0], 4);
        Assert.Equal("840", bag.valueTxt.Text);
        player.Press("옮기기");
        Assert.Empty(bag.storageList.Rows);
        Assert.Equal(["붕대 4 4 840"], Lines(bag.bagList));
        // The saved list joins the bags in squad order: 1 and 3 belong to keys 0 and 2, and the 4
        // units of key 1 go in between.
        Assert.Equal([1, 4, 3], SavedFile.bagConsumableNumList);

        player.Choose(bag.bagList.Rows[0], 4);
        player.Press("옮기기");
        Assert.Empty(bag.bagList.Rows);
        Assert.Equal([1, 3], SavedFile.bagConsumableNumList);

        player.Leave();
        Assert.Equal(["붕대 3 3 630"], Lines(player.OpenBag(2).bagList));
        Assert.Equal(["권총 1 2 840", "붕대 4 4 840"], Lines(bag.storageList));
    }
}
