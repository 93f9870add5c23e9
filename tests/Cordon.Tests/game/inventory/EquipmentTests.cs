/*
 * These tests play the equipment window through button presses and compare what it shows with the
 * saved campaign. Open builds the common start: an emptied storage, a tanker whose main slot holds
 * a rifle, the stacks a test asks for, and then the window with one slot pressed. Listed reads the
 * weapon rows back as text, so an expected list checks names, counts and order at once. SavedFile
 * is loaded from disk on each use, which shows that a change was written and not merely displayed.
 */
namespace Cordon.Tests;

public sealed class EquipmentTests : ItemsFixture
{
    const string Rifle = "WEP_0013", HeavyRifle = "WEP_0014", Shotgun = "WEP_0008", HuntingRifle = "WEP_0021";
    const string Pistol = "WEP_0003", Bat = "WEP_0004";

    /// <summary>
    /// Rows without a button are left out, since only a row that can be pressed is an offer. The
    /// equipped weapon reads as "name *" in place of a count, so it stays distinct from a stored
    /// stack of the same weapon.
    /// </summary>
    static string[] Listed => [.. Player.Shown<WeaponRow>().Where(row => row.Object.Find<Button>() is not null)
        .Select(row => $"{row.name.Text} {(row.equippedMarker.Active ? "*" : row.count.Text)}")];

    [Fact]
    public void TheListHasTheEquippedWeaponAndWhatFitsTheSlotAndTheTab()
    {
        // The equipped rifle leads the list and the stored weapons follow in the order they were
        // stored. The pistol and the bat are missing because they belong to the secondary slot.
        Open("주무기", (Shotgun, 1), (Pistol, 1), (Rifle, 2), (Bat, 3), (HuntingRifle, 1));
        Assert.Equal(["돌격소총 *", "사제 산탄총 X 1", "돌격소총 X 2", "낡은 사냥총 X 1"], Listed);
        // The tab narrows only the stored weapons: the equipped rifle stays on top although it is
        // no shotgun.
        player.Press("SG");
        Assert.Equal(["돌격소총 *", "사제 산탄총 X 1"], Listed);

        player.GoBack();
        player.Press("보조무기");
        player.Press("권총·근접");
        Assert.Equal(["권총 X 1", "야구 방망이 X 3"], Listed);
    }

    /// <summary>
    /// The tanker holds one rifle and the storage has one of each weapon. Taking the heavy rifle
    /// uses up its stack and returns the held rifle, giving WEP_0013 x2. Swapping rifle for rifle
    /// leaves the counts as they were. The hunting rifle is barred for this class, so nothing
    /// changes hands.
    /// </summary>
    [Theory]
    [InlineData("중돌격소총", 0, HeavyRifle, "WEP_0013 x2, WEP_0021 x1")]
    [InlineData("돌격소총", 1, Rifle, "WEP_0013 x1, WEP_0014 x1, WEP_0021 x1")]
    [InlineData("낡은 사냥총", 0, Rifle, "WEP_0013 x1, WEP_0014 x1, WEP_0021 x1")]
    public void EquippingSwapsWithTheStorageUnlessTheClassMayNot(string name, int nth, string held, string stored)
    {
        var window = Open("주무기", (Rifle, 1), (HeavyRifle, 1), (HuntingRifle, 1));
        // The equipped rifle's row shares its name with the stored one and comes first, so nth 1
        // reaches the stored stack.
        player.Press(name, nth);
        // Exactly one row may be amber, which catches a selection that marks both rows of the same
        // name.
        Assert.Single(Player.Shown<WeaponRow>(), row => row.background.Color == Color.Amber);
        Assert.Equal(name == "낡은 사냥총", window.detailWin.weaponImg.barredMark.Active);
        player.Press("장착");

        var file = SavedFile;
        Assert.Equal(held, file.mainWeapon[0]);
        // Ids and counts are saved as two parallel lists. Zipping them shows a count that has
        // slipped to another weapon's place.
        Assert.Equal(stored, string.Join(", ", file.equippableList.Zip(file.equippableNumList, (id, count) => $"{id} x{count}")));
        Assert.Equal(Item.Of(held).Name, window.mainSlot.Name.Text);
        // A successful swap closes the weapon list, while a refused one leaves it open for another
        // choice.
        Assert.Equal(name == "낡은 사냥총", window.equipmentWin2.Active);
    }

    [Fact]
    public void AWeaponTakenOffIsShownAsStoredEverywhere()
    {
        var window = Open("주무기");
        player.Press("돌격소총");
        player.Press("장착 해제");
        Assert.Equal(["돌격소총 X 1"], Listed);
        Assert.False(window.detailWin.weaponImg.equippedMarker.Active);
        Assert.Equal("비어있음", window.mainSlot.Name.Text);

        // The slot is already empty here. Clearing it again must only lead back to the slots page:
        // the stored count stays 1, so the rifle is not returned twice.
        player.Press("슬롯 비우기");
        Assert.True(window.equipmentWin1.Active);
        Assert.Null(SavedFile.mainWeapon[0]);
        Assert.Equal([1], SavedFile.equippableNumList);
    }

    /// <summary>
    /// The weapon page serves more than one slot, so rows built for the main slot must be gone when
    /// the bag slot opens it, and must be back when the main slot does.
    /// </summary>
    [Fact]
    public void TheBagSlotOffersNoWeaponLeftFromAnotherSlot()
    {
        var window = Open("주무기", (Shotgun, 1));
        player.GoBack();
        player.Press("가방");
        Assert.Equal((EquipKind.Bag, true), (window.currentKind, window.equipmentWin2.Active));
        Assert.Empty(Listed);

        player.GoBack();
        player.Press("주무기");
        Assert.Equal(["돌격소총 *", "사제 산탄총 X 1"], Listed);
    }

    [Fact]
    public void FiguresAreComparedWithTheEquippedWeapon()
    {
        const string Hint = "무기를 고르면 성능을 비교합니다.";
        var details = Open("주무기", (Shotgun, 1)).detailWin;
        Label[] labels =
            [details.accuracyTxt, details.criTxt, details.clipTxt, details.loadTxt, details.recoilTxt, details.shotTxt];
        Assert.True(player.Sees(Hint));

        player.Press("사제 산탄총");
        // The panel is not quite opaque, and the hint would show through it.
        Assert.False(player.Sees(Hint));
        // The brackets hold the difference from the equipped rifle: accuracy 70 + 4 = 74, clip 6 -
        // 4 = 2, loading 2 - 1 = 1, recoil 6 + 6 = 12. An equal figure gets a dash, and the last
        // label has boxes without a bracket.
        Assert.Equal(["74%(4%▲)", "8%(-)", "2(-4▼)", "1(-1▼)", "12%(6%▲)", "■■■□□"], labels.Select(label => label.Text));
        // Colour tells better from worse, not up from down. The lower loading figure is green,
        // while the higher recoil and the third box are red.
        Assert.Equal([Color.Green, Color.White, Color.Red, Color.Green, Color.Red, Color.Red],
            labels.Select(label => label.Color));

        // Compared with itself, the equipped weapon shows bare figures in white, so no bracket or
        // colour may linger from the shotgun.
        player.Press("돌격소총");
        Assert.Equal(["70%", "8%", "6", "2", "6%", "■■□□□"], labels.Select(label => label.Text));
        Assert.All(labels, label => Assert.Equal(Color.White, label.Color));

        player.GoBack();
        player.Press("주무기");
        Assert.True(player.Sees(Hint));
    }

    /// <summary>
    /// The main slot holds the rifle, so the shotgun is described by signed differences. The
    /// secondary slot is empty, so the pistol is given in absolute figures beside a dash for the
    /// missing weapon.
    /// </summary>
    [Theory]
    [InlineData("주무기", "사제 산탄총", "명중률70%\n최소 데미지7 ",
        "명중률+4%\n최소 데미지+6 최대 데미지+8\n크리 확률+0% 크리데미지+0\n탄창수(클립수)-4 \n최소 사거리-2 최대 사거리-3")]
    [InlineData("보조무기", "권총", "명중률 : -% \n",
        "명중률76%\n최소 데미지6 최대 데미지9\n크리 확률8% 크리데미지150\n탄창수(클립수)8\n최소 사거리0 최대 사거리3")]
    public void TheSpecSheetShowsDifferencesUnlessTheSlotIsEmpty(string slot, string weapon, string current, string change)
    {
        var sheet = Open(slot, (Shotgun, 1), (Pistol, 1)).SpecCompareWin;
        player.Press(weapon);
        player.Press("제원 비교");
        Assert.StartsWith(current, sheet.currentWeaSpecTxt.Text);
        Assert.Equal(change, sheet.changeWeaSpecTxt.Text);
    }

    [Fact]
    public void TheSlotsPageShowsTheBagAsItWasJustPacked()
    {
        Start(() =>
        {
            Campaign.AddCharacter(1);
            Store(("BUL_0002", 25));
        });
        var bag = player.OpenBag(0);
        // Twenty of the 25 rounds go into the bag, at a weight of 1 each. The slots page opened
        // next must show 20/30, not the weight from before the packing.
        player.Choose(bag.storageList.Rows[0], 20);
        player.Press("옮기기");
        player.GoBack();
        player.Press("장비 교체");
        Assert.Contains("무게 20/30", player.Texts);
    }

    /// <summary>A slot of a tanker who holds a rifle and nothing else.</summary>
    EquipmentMgr Open(string slot, params (string, int)[] stored)
    {
        Start(() =>
        {
            var tanker = new CharacterStats { character = Campaign.scriptableMgr.GetCharacter("CHAR_0001") };
            tanker.Init();
            Campaign.AddCharacter(0, tanker);
            // The weapon is set directly, without passing through the storage, so the stacks
            // stored next are exactly what the test lists.
            Campaign.SetWeapon(tanker, WeaponStats.WeaponType.Main, Campaign.equippableList[Rifle]);
            Store(stored);
        });
        var window = player.OpenEquipment(0);
        player.Press(slot);
        return window;
    }
}
