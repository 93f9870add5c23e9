/*
 * Checks the trunk window on the world map, both as a plain view of the cargo and as the place to
 * hand items to passengers and take them back. Launch packs the trunk and bags, saves and enters
 * the map; Prepare also opens the monster window and then the trunk from there. Open stores the
 * window that the other helpers work on, so it has to come before them.
 */
namespace Cordon.Tests;

public sealed class TrunkWindowTests : ItemsFixture
{
    // The first two passengers sit at the back of a bus that carries 400. A tin of food weighs 2.
    const int FirstSeat = 5, SecondSeat = 4;
    const string Food = "CON_0005", Bandage = "CON_0001", Rounds556 = "BUL_0004";

    /// <summary>
    /// Set by Open, so a test that relaunches has to open the window again before using it.
    /// </summary>
    TrunkWinMgr window = null!;

    string HudLoad => player.Find<PrintTruckUI>().invenWeight.Text;

    [Fact]
    public void ThePlainWindowShowsTheCargoByTheUnitAndHoldsTime()
    {
        // 30 rounds at 1, three tins at 2 and two pistols at 2 make 40. The rows show the weight
        // of one unit, not of the stack.
        Launch(() => Campaign.Trunk.Put((Rounds556, 30), (Food, 3), ("WEP_0003", 2)));
        Assert.Equal("40 / 400", HudLoad);
        Open("트렁크");
        Assert.Equal(["권총 2개 2 1200", "통조림 3개 2 250"], Lines(window.truckItemList)[..2]);
        Assert.Equal(["30", "0", "0", "0", "0"], Rounds(window.truckItemList.ammunition));
        Assert.True(Clock.IsPaused);

        Close();
        Assert.False(Clock.IsPaused || window.Active);
    }

    [Fact]
    public void ItemsAreHandedOutOneByOneIntoKeptBagsAndReachTheFileWithTheNextSave()
    {
        Prepare(() =>
        {
            Campaign.Trunk.Put((Food, 2), (Bandage, 1), (Rounds556, 5));
            Muster.Bag(1).Put((Rounds556, 30));
        });
        // Taken before anything is given, to show later that handing out writes no file.
        string file = PlayerSaveLoadSystem.ToJson(SavedFile);
        player.Press(window.truckItemList.RowOf(Rounds556)!);
        Assert.False(player.CanPress("주기"));

        // With the tins selected first, Give can check that choosing the bandage moves the
        // highlight instead of adding a second one.
        player.Press(window.truckItemList.RowOf(Food)!);
        Give(Bandage, FirstSeat);
        Assert.Null(window.truckItemList.RowOf(Bandage));
        Give(Food, SecondSeat);
        // A tin is still in the trunk, so the button is off because giving one clears the
        // selection.
        Assert.False(player.CanPress("주기"));
        // Five rounds and the last tin, 5 + 2.
        Assert.Equal("7 / 400", HudLoad);
        Assert.Equal(file, PlayerSaveLoadSystem.ToJson(SavedFile));

        Campaign.Save();
        player.Relaunch(SceneNames.WorldMap);
        player.Wait(0.5f);
        Assert.Equal([(Bandage, 1)], Contents(Muster.Bag(0)));
        Assert.Equal([(Food, 1), (Rounds556, 30)], Contents(Muster.Bag(1)));
        Assert.Equal([(Food, 1), (Rounds556, 5)], Contents(Campaign.Trunk));
    }

    [Fact]
    public void OnlyTheSelectedPassengersConsumablesComeBackAndOnlyUntilTheTrunkIsFull()
    {
        Prepare(() =>
        {
            Campaign.Trunk.Put((Rounds556, 399));
            Muster.Bag(0).Put((Food, 1));
            Muster.Bag(1).Put((Food, 3), (Rounds556, 1));
        });
        // Nobody is selected yet, so nothing comes back.
        window.ReturnItem(Food);
        player.Press(window.truckMemberGo[FirstSeat].card);
        // This press only selects the second passenger. The rounds are then refused as no
        // consumable, and the bandage because this bag has none.
        PressFirstIcon(SecondSeat);
        window.ReturnItem(Rounds556);
        window.ReturnItem(Bandage);
        Assert.Equal("399 / 400", HudLoad);

        // A trunk at 399 isn't full, so one tin may take it to 401; the second press is then
        // refused.
        PressFirstIcon(SecondSeat);
        PressFirstIcon(SecondSeat);
        Assert.Equal(("401 / 400", 1, 2), (HudLoad, Muster.Bag(0).Count(Food), Muster.Bag(1).Count(Food)));
    }

    [Fact]
    public void TimeStandsStillUntilTheMonsterWindowClosesToo()
    {
        Prepare(() => { });
        // The monster window that Prepare opened is still there and goes on holding the time.
        Close();
        Assert.True(Clock.IsPaused);
        player.Press("물러나기");
        Assert.False(Clock.IsPaused);
    }

    static (string, int)[] Contents(ItemContainer container) =>
        [.. container.Stacks.Select(stack => (stack.Item.Id, stack.Count))];

    void Launch(Action pack)
    {
        player = new Player(SceneNames.WorldMap, prepare: () =>
        {
            Muster.Passengers(2);
            pack();
            Campaign.Save();
        });
        player.Wait(0.5f);
    }

    void Prepare(Action pack)
    {
        Launch(pack);
        player.Find<PopUpMgr>().OpenMonsterPopup();
        Open("물품 나눠 주기");
    }

    void Open(string button)
    {
        player.Press(button);
        player.Wait(0.5f);
        // Single fails the test unless exactly one trunk window is found.
        window = player.All<TrunkWinMgr>().Single();
    }

    void Close()
    {
        player.Press("닫기");
        player.Wait(0.5f);
    }

    void Give(string id, int seat)
    {
        player.Press(window.truckItemList.RowOf(id)!);
        // One red row shows that the press selected this item alone.
        Assert.Single(window.truckItemList.Rows, row => row.background.Color == Color.Red);
        player.Press(window.truckMemberGo[seat].moveButton);
    }

    void PressFirstIcon(int seat) => player.Press(window.truckMemberGo[seat].bagIcons.Children[0]);
}
