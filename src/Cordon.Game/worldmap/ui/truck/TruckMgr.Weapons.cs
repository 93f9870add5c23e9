namespace Cordon.Game;

// The selected fighter's two weapon slots. A slot's index is 0 for the main weapon and 1 for the sub weapon.
public sealed partial class TruckMgr
{
    const int NoSlot = -1;

    public required WeaponSlot mainSlot, subSlot;

    /// <summary>The frames of the two slots.</summary>
    public required Image mainWeaponObj, subWeaponObj;

    public required Button mainWeaponButton, subWeaponButton, disarmButton;

    /// <summary>The slot that <see cref="Equip"/> fills.</summary>
    public EquipKind currentEquipKind { get; private set; }

    /// <summary>The index of the slot that is offered for taking off, or -1.</summary>
    public int disarmMode { get; private set; } = NoSlot;

    WeaponStats.WeaponType? Offered => KindAt(disarmMode).Slot();
    Weapon? SelectedWeapon => Selected?.Item.Record as Weapon;
    bool CanCarrySelected => SelectedWeapon is { } weapon && Fighter?.character.CanCarry(weapon) == true;

    public void SelectWeapon(int index)
    {
        if (KindAt(index) != EquipKind.None) currentEquipKind = KindAt(index);
    }

    /// <summary>Moves the selected weapon to the chosen slot and the old one into the trunk, even a full one. Saves.</summary>
    public void Equip()
    {
        if (!CanCarrySelected || currentEquipKind.Slot() is not { } slot) return;
        var (id, source) = (currentKey!, ContainerOf(currentKind));
        Disarm();
        playerDataMgr.Equip(Fighter!, slot, id, source);
        if (currentKind == WarehouseKind.Trunk && source.Count(id) > 0) Log.Debug($"value : {source.Count(id)}");
        playerDataMgr.Save();
        ShowSlots();
        Redraw();
        ClosePopup();
    }

    public void DisArmMode(int index)
    {
        if (Fighter is not { } fighter) return;
        ShowStepButtons(false);
        if (KindAt(index).Slot() is { } slot)
        {
            if (fighter.weapon.In(slot) is not { } weapon) return;
            Offer(index);
            popupWin.titleTxt.Text = "무기를 해제해 트렁크에 넣습니다";
            popupWin.Fill(new(Item.Of(weapon.id), 1), weapon.name);
        }
        OpenPopup();
    }

    /// <summary>Empties the offered slot, or else the chosen one, into the trunk. The file waits for the next save.</summary>
    public void Disarm()
    {
        if (Fighter is { } fighter && (Offered ?? currentEquipKind.Slot()) is { } slot)
            playerDataMgr.Disarm(fighter, slot, playerDataMgr.Trunk);
        ShowSlots();
        DisplayTruckItem((int)trunkMode);
    }

    static EquipKind KindAt(int index) => index is 0 or 1 ? EquipKind.MainWeapon + index : EquipKind.None;

    void Offer(int index)
    {
        disarmMode = index;
        mainWeaponObj.Color = index == 0 ? Color.Red : Color.White;
        subWeaponObj.Color = index == 1 ? Color.Red : Color.White;
    }

    void ShowSlots()
    {
        mainSlot.Show(Fighter?.weapon.mainWeapon);
        subSlot.Show(Fighter?.weapon.subWeapon);
    }
}
