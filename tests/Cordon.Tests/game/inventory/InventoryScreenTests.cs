/*
 * These tests work the inventory screen for the second passenger, key 1, who holds a pistol. The
 * constructor prepares and saves that campaign, opens the screen and selects the character, so a
 * test starts with the slots and the item list in view. Start is not used, so the storage also
 * keeps three medicines the tests never put there.
 */
namespace Cordon.Tests;

public sealed class InventoryScreenTests : ItemsFixture
{
    const string Rifle = "WEP_0013", SniperGun = "WEP_0023", Pistol = "WEP_0003";

    readonly InventoryMgr screen;

    public InventoryScreenTests()
    {
        player = new Player("Inventory", prepare: () =>
        {
            Muster.Passengers(2);
            Store((Rifle, 3), (SniperGun, 1));
            Campaign.SetWeapon(Campaign.currentSquad[1], WeaponStats.WeaponType.Main, Campaign.equippableList[Pistol]);
            Campaign.Save();
        });
        screen = player.Find<InventoryMgr>();
        player.Press(screen.characterGOs[1]);
    }

    string Listed => string.Join(", ", screen.itemList.Rows.Select(row => $"{row.name.Text} {row.count.Text}"));

    [Fact]
    public void AWeaponTakenOffGoesLastUntilTheListIsSorted()
    {
        player.Press("주무기 슬롯");
        player.Press("해제하기");
        Assert.Equal("돌격소총 +3, 저격총 +1, 백신 1, 항생제 1, 소독약 1, 권총 +1", Listed);
        Assert.Equal(("", null), (screen.mainWeaponQuick.Text, SavedFile.mainWeapon[1]));

        player.Filter(screen.itemList, (int)InvenMode.Consumable);
        // Sorting under the consumables tab orders the hidden weapons too: back on the full list,
        // the pistol that stood last comes first.
        player.Press("정렬");
        Assert.Equal("소독약 1, 항생제 1, 백신 1", Listed);
        Use("CON_0003", "아이템 사용");
        player.Filter(screen.itemList, (int)InvenMode.All);
        Assert.Equal("권총 +1, 돌격소총 +3, 저격총 +1, 소독약 1, 항생제 1, 백신 1", Listed);
    }

    [Fact]
    public void AnyWeaponFitsEitherSlotAndTheCampaignStillLoads()
    {
        player.Filter(screen.itemList, (int)InvenMode.Equippable);
        Use(SniperGun, "보조무기");
        Use(Rifle, "주무기");
        // The only sniper gun is gone, one of three rifles is used, and the pistol pushed out of
        // the main slot is back in the list.
        Assert.Equal("돌격소총 +2, 권총 +1", Listed);

        player.Relaunch("Inventory");
        var arms = Campaign.currentSquad[1].weapon;
        Assert.Equal((Rifle, SniperGun, 1), (arms.mainWeapon?.id, arms.subWeapon?.id, Campaign.Storage.Count(Pistol)));
    }

    /// <summary>
    /// Declining must drop the pending removal. Otherwise the next confirmed action could empty the
    /// slot instead of filling it.
    /// </summary>
    [Fact]
    public void ADeclinedTakeOffDoesNotTurnTheNextEquipIntoOne()
    {
        player.Press("주무기 슬롯");
        player.Press("취소");
        Use(Rifle, "주무기");
        Assert.Equal((Rifle, "+1"), (SavedFile.mainWeapon[1], screen.mainWeaponQuick.Text));
    }

    /// <summary>
    /// The item needs a row under the current tab, because its row is pressed before the named
    /// button.
    /// </summary>
    void Use(string id, string button)
    {
        player.Press(screen.itemList.RowOf(id)!);
        player.Press(button);
    }
}
