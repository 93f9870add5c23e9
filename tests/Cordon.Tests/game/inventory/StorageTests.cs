/*
 * These tests open the storage window on known stacks and read its list, totals, tabs and detail
 * panel, with a change of tab or selection between readings.
 */
namespace Cordon.Tests;

public sealed class StorageTests : ItemsFixture
{
    [Fact]
    public void TabsFilterTheRowsButNotTheTotals()
    {
        Start(() => Store(("BUL_0003", 3), ("CON_0005", 2), ("WEP_0013", 2), ("BUL_0004", 7)));
        var list = player.OpenStorage().storageList;
        // Rows come as weapons, consumables, then rounds, not in the order stored. Weight and
        // value are for the whole stack, and 14 + 4 + 3 + 7 gives the load of 28.
        string[] all = ["돌격소총 2 14 5040", "통조림 2 4 350", ".45탄 3 3 30", "5.56탄 7 7 98"];
        Assert.Equal(all, Lines(list));

        foreach (var (tab, rows) in new[] { (1, all[..1]), (2, all[1..2]), (3, all[2..]), (0, all) })
        {
            player.Filter(list, tab);
            Assert.Equal(rows, Lines(list));
            Assert.Equal("28/500", list.load.Text);
            // The counters have their own order, not that of the ids: BUL_0004 is first and
            // BUL_0003 fourth.
            Assert.Equal(["7", "0", "0", "3", "0"], Rounds(list.ammunition));
            Assert.Same(list.tabs[tab], Assert.Single(list.tabs, image => image.Color == Color.Red));
        }
    }

    [Fact]
    public void TheDetailsFollowTheOneSelectedRow()
    {
        Start(() => Store(("WEP_0013", 1), ("CON_0005", 1), ("DROP_0003", 1)));
        var storage = player.OpenStorage();
        var rows = storage.storageList.Rows;
        foreach (var (row, details) in rows.Zip(["돌격소총/AR", "통조림/소모", "고철/기타"]))
        {
            player.Press(row);
            Assert.Equal(details, $"{storage.itemNameTxt.Text}/{storage.itemTypeTxt.Text}");
            Assert.Same(row, Assert.Single(rows, shown => shown.background.Color == Color.Red));
        }

        // Leaving and reopening must drop the selection, so neither the pop-up nor a red row
        // remains.
        player.GoBack();
        player.Press("보관 물품");
        Assert.False(storage.popupWin.Active);
        Assert.DoesNotContain(rows, row => row.background.Color == Color.Red);
    }
}
