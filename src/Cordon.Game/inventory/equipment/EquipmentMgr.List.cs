/*
 * Builds the weapon list for the slot in currentKind and shows the picked weapon against the
 * equipped one. SelectEquipKind sets currentKind before it calls WeaponList, which stores the tab,
 * clears the old rows and creates new ones through AddRow. A row's click leads to SelectItem,
 * which stores currentKey and opens the details; Equip, OpenWeaponInfo and RefreshSpec read the
 * weapon back through that key. CloseEquipWin2 clears both the key and the tab.
 */
namespace Cordon.Game;

// Page 2: the tabs, the weapon list and the two comparisons.
public sealed partial class EquipmentMgr
{
    const int NoTab = -1;

    public static readonly Color RestingTab = Color.Bytes(27, 40, 52);

    /// <summary>The weapon kinds under each tab. The first tab admits all.</summary>
    public static readonly IReadOnlyList<string[]> TabKinds =
    [
        [], [WeaponKinds.AssaultRifle], [WeaponKinds.Shotgun], [WeaponKinds.SubMachineGun], [WeaponKinds.MachineGun],
        [WeaponKinds.SniperRifle], [WeaponKinds.Handgun, WeaponKinds.Melee],
    ];

    public required IReadOnlyList<Image> menuObjs;
    public required ScrollList scroll;
    public required SceneObject emptyLine;
    public required Template<WeaponRow> itemPrefab;
    public required WeaponDetails detailWin;
    public required WeaponSpecSheet SpecCompareWin;

    // The equipped weapon may be in the storage too, so an id alone does not name a row.
    readonly Dictionary<(string Id, bool IsEquip), WeaponRow> itemObjs = [];

    public int weaponType { get; private set; } = NoTab;
    public string? currentKey { get; private set; }

    SceneObject itemListContents => scroll.Content;
    Weapon? Selected => currentKey is { } id ? playerDataMgr.equippableList[id] : null;

    public void WeaponList(int index)
    {
        weaponType = index;
        foreach (var (position, tab) in menuObjs.Index()) tab.Color = position == index ? Color.Amber : RestingTab;
        scroll.Offset = 0;
        itemListContents.DestroyChildren();
        itemObjs.Clear();
        if (Equipped is { } equipped) AddRow(equipped, isEquip: true);
        foreach (var weapon in playerDataMgr.currentEquippables.Values.Where(IsListed)) AddRow(weapon, isEquip: false);
        // The equipped row is not counted, so the line also appears when that row is the only one.
        emptyLine.Active = !itemObjs.Keys.Any(row => !row.IsEquip);
    }

    public void SelectItem(string key, bool isEquip)
    {
        agitMgr.PlayClickSound();
        // The marks change before the lookup, so a key without a row unmarks the whole list but
        // leaves currentKey as it was.
        foreach (var (id, row) in itemObjs) row.SetPicked(id == (key, isEquip));
        if (!itemObjs.TryGetValue((key, isEquip), out var picked)) return;
        scroll.Reveal(picked.Object);
        currentKey = key;
        OpenWeaponInfo(isEquip);
    }

    public void OpenWeaponInfo(bool isEquip)
    {
        if (Selected is not { } weapon) return;
        detailWin.Show(weapon, Equipped, Stored(weapon, isEquip));
        detailWin.weaponImg.barredMark.Active = !Owner.character.CanCarry(weapon);
        detailWin.Active = true;
    }

    public void RefreshSpec()
    {
        if (Selected is not { } weapon) return;
        SpecCompareWin.ShowWeapon(weapon);
        if (currentKind.Slot() is { } slot) SpecCompareWin.Compare(weapon, Equipped, slot);
    }

    static int? Stored(Weapon weapon, bool isEquip) => isEquip ? null : playerDataMgr.Storage.Count(weapon.id);

    /// <summary>
    /// The weapon must fit the slot and then the tab. Tab 0 needs its own test because its empty
    /// kind list would match nothing; tab 6 admits handguns and melee weapons.
    /// </summary>
    bool IsListed(Weapon weapon) =>
        (currentKind, weapon.type) is (EquipKind.MainWeapon, Weapon.MainType) or (EquipKind.SubWeapon, Weapon.SubType)
        && (weaponType == 0 || TabKinds[weaponType].Contains(weapon.kind));

    void AddRow(Weapon weapon, bool isEquip)
    {
        var row = itemObjs[(weapon.id, isEquip)] = itemPrefab.Create(itemListContents);
        row.Show(weapon, Stored(weapon, isEquip));
        row.barredMark.Active = !Owner.character.CanCarry(weapon);
        // SetPicked fetches this button from the row's object, so it must be added before the row
        // can be picked.
        row.Object.Add(new Button()).Clicked += () => SelectItem(weapon.id, isEquip);
        row.action.Clicked += isEquip ? Disarm : Equip;
    }
}
