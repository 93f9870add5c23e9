/*
 * Checks the window of the truck scene, where fighters are picked, stacks move between trunk and
 * bag, and weapons are equipped. Launch seats five passengers, applies the test's own setup and
 * saves before the window is used; FitOut goes on to the equipment of the first passenger. The
 * tests act through buttons and rows, then compare the labels with Campaign and the bags, and
 * where saving matters also with the file or a relaunched game.
 */
namespace Cordon.Tests;

public sealed class TruckWindowTests : ItemsFixture
{
    // The first passenger's class carries the rifle and the pistol, but not the sniper's gun.
    const string Rifle = "WEP_0013", Pistol = "WEP_0003", SniperGun = "WEP_0023", Food = "CON_0005", Rounds556 = "BUL_0004";

    /// <summary>
    /// Null until Launch sets it, so a test calls Launch or FitOut first. A relaunch doesn't renew
    /// it.
    /// </summary>
    TruckMgr truck = null!;

    static WeaponStats Arms => Campaign.currentSquad[0].weapon;

    [Fact]
    public void UpToFourFightersArePickedAndOpeningForgetsThem()
    {
        // A fighter left over from before must be gone once the window opens, so all four places
        // are free.
        Launch(() => Campaign.battleSquad[4] = Campaign.currentSquad[4]);
        Assert.Equal("4", truck.RemainingNum.Text);
        Assert.False(player.CanPress("장비 챙기기"));

        // The fifth press finds no place left, so the text still describes passenger 3. Pressing 1
        // again frees that place.
        for (int key = 0; key < 5; key++) player.Press(truck.TruckUnitGOs[key]);
        Assert.Equal("0", truck.RemainingNum.Text);
        Assert.Equal($"Bombardier\nHp : {Campaign.currentSquad[3].currentHp}", truck.charInfoTxt.Text);
        player.Press(truck.TruckUnitGOs[1]);
        Assert.Equal([0, 2, 3], Campaign.battleSquad.Keys);
        Assert.Equal([0, 2, 3], Enumerable.Range(0, 5).Where(key => truck.TruckUnitGOs[key].background.Color == Color.Red));

        player.Press("뒤로");
        player.Press("트럭 열기");
        Assert.Empty(Campaign.battleSquad);
        player.Press("뒤로");
        player.Press("벙커로 가기");
        Assert.Equal(SceneNames.Bunker, player.SceneName);
    }

    [Fact]
    public void StacksMoveWithinBothLimitsAndAreSaved()
    {
        FitOut(() =>
        {
            Campaign.Trunk.Put((Food, 7), (Rounds556, 384));
            Muster.Bag(0).Put(("BUL_0001", 22));
            Muster.Bag(1).Put(("CON_0001", 2));
        });
        player.Filter(truck.trunkList, (int)TrunkMode.Consumables);
        // Five tins weigh 10, and 22 + 10 is over 30, so nothing moves, not even a part. Four
        // bring the bag to exactly 30.
        Move(truck.trunkList, Food, 5, "가방");
        Assert.Equal("무게 22/30", truck.bagList.load.Text);
        Move(truck.trunkList, Food, 4, "가방");
        Assert.Equal(["3개"], truck.trunkList.Rows.Select(row => row.count.Text));
        Assert.Equal(("무게 390/400", "무게 30/30"), (truck.trunkList.load.Text, truck.bagList.load.Text));

        // The trunk stands at 390, so 11 rounds would make 401 and are refused, while 10 fill it
        // to 400.
        Move(truck.bagList, "BUL_0001", 11, "차고");
        Move(truck.bagList, "BUL_0001", 10, "차고");
        Assert.Equal(["5탄x384", "7탄x000", "9탄x000", "45탄x000", "12게이지x010"], Rounds(truck.trunkList.ammunition));

        // Opening again leaves no passenger selected, so the bag side is empty although the bags
        // still hold their items.
        truck.Open();
        truck.UISetting();
        Assert.Empty(truck.bagList.Rows);

        // The new game reads the file, which shows that the moves were saved without a call from
        // the test.
        player.Relaunch("Truck");
        Assert.Equal((4, 12, 2), (Muster.Bag(0).Count(Food), Muster.Bag(0).Count("BUL_0001"), Muster.Bag(1).Count("CON_0001")));
    }

    [Fact]
    public void EquippingTakesFromEitherSideAndPutsTheOldWeaponIntoEvenAFullTrunk()
    {
        FitOut(() =>
        {
            // The rounds alone fill the trunk to its limit of 400, yet a replaced weapon must
            // still go in.
            Campaign.Trunk.Put((Rifle, 1), (SniperGun, 1), (Rounds556, 400));
            Muster.Bag(0).Put((Pistol, 1));
        });
        player.Press(truck.trunkList.RowOf(SniperGun)!);
        // Calls the window directly, past its buttons, to show that Equip itself refuses a gun the
        // class can't carry.
        truck.SelectWeapon(0);
        truck.Equip();
        Assert.Null(Arms.mainWeapon);
        player.Press("취소");

        Equip(truck.trunkList, Rifle, "주무기 장착");
        Assert.Null(truck.trunkList.RowOf(Rifle));
        Assert.Equal($"무게 {Campaign.Trunk.Load}/400", truck.trunkList.load.Text);
        // The pistol comes out of the bag, but the rifle it replaces goes to the trunk.
        Equip(truck.bagList, Pistol, "주무기 장착");
        Assert.Equal((Pistol, "권총"), (Arms.mainWeapon?.id, truck.mainSlot.Name.Text));
        Assert.Equal("1개", truck.trunkList.RowOf(Rifle)?.count.Text);
        Assert.True(Muster.Bag(0).IsEmpty);
        AssertSaved();
    }

    [Fact]
    public void TakingOffEmptiesTheOfferedSlotAndWritesNoFile()
    {
        FitOut(() => Campaign.Trunk.Put((Rifle, 1), (Pistol, 1), (Food, 150)));
        // With nothing in the slot there is nothing to take off, so no popup opens.
        player.Press("보조무기 슬롯");
        Assert.False(truck.popupWin.Active);
        Equip(truck.trunkList, Pistol, "보조무기 장착");
        Equip(truck.trunkList, Rifle, "주무기 장착");

        player.Press("보조무기 슬롯");
        Assert.False(player.Sees("주무기 장착"));
        player.Press("해제");
        Assert.Equal((Rifle, null), (Arms.mainWeapon?.id, Arms.subWeapon?.id));
        Assert.Equal((1, "비어있음"), (Campaign.Trunk.Count(Pistol), truck.subSlot.Name.Text));
        // The file still has the pistol, written when it was equipped, although the slot is now
        // empty.
        Assert.Equal(Pistol, SavedFile.subWeapon[0]);

        player.Press(truck.trunkList.RowOf(Food)!);
        // The steps add up and stop at the 150 tins in the stack.
        foreach (var (step, count) in new[] { ("+10", "10개"), ("+100", "110개"), ("최대", "150개"), ("+10", "150개") })
        {
            player.Press(step);
            Assert.Equal(count, truck.popupWin.itemNumTxt.Text);
        }
        Assert.False(player.Sees("주무기 장착") || player.CanPress("해제"));
    }

    void Launch(Action prepare)
    {
        player = new Player("Truck", prepare: () =>
        {
            // Passengers come first because prepare uses their squad entries and bags, and the
            // save comes last so that the file holds what was packed.
            Muster.Passengers(5);
            prepare();
            Campaign.Save();
        });
        truck = player.Find<TruckMgr>();
    }

    void FitOut(Action prepare)
    {
        Launch(prepare);
        player.Press(truck.TruckUnitGOs[0]);
        player.Press("장비 챙기기");
    }

    void Move(ItemList from, string id, int count, string destination)
    {
        player.Choose(from.RowOf(id), count);
        player.Press(destination);
    }

    void Equip(ItemList from, string id, string button)
    {
        player.Press(from.RowOf(id)!);
        player.Press(button);
    }
}
