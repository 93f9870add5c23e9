namespace Cordon.Game;

// The detail pop-up, and the two slots that it fills and empties.
public sealed partial class InventoryMgr
{
    public required SceneObject detailWin, mainWeaponButtonObj, subWeaponButtonObj, singleButtonObj;
    public required Label detailInfoName, detailInfoText, singleButtonTxt;
    public required Image detailInfoImg;
    public required WeaponSlot mainSlot, subSlot;

    /// <summary>The marks of a filled slot.</summary>
    public required Label mainWeaponQuick, subWeaponQuick;

    /// <summary>The stored item that the pop-up shows. Null while it offers to take a weapon off.</summary>
    public string? currentItem { get; private set; }

    public EquipType equipType { get; private set; }

    WeaponStats.WeaponType Slot => equipType == EquipType.MainWeapon ? WeaponStats.WeaponType.Main : WeaponStats.WeaponType.Sub;

    public void EquipMainWeapon() => equipType = EquipType.MainWeapon;

    public void EquipSubWeapon() => equipType = EquipType.SubWeapon;

    /// <param name="i">The position of a row.</param>
    public void DetailInfo(int i)
    {
        var item = itemList.Rows[i].Stack.Item;
        currentItem = item.Id;
        OpenDetail(item, item.Kind == ItemKind.Weapon ? null : "아이템 사용");
    }

    /// <summary>Offers to take off the weapon in the chosen slot.</summary>
    public void EquipQuickDisplay()
    {
        if (Owner?.weapon.In(Slot) is not { } weapon) return;
        currentItem = null;
        OpenDetail(Item.Of(weapon.id), "해제하기");
    }

    /// <summary>Does what the pop-up offers. A consumable has no use here.</summary>
    public void UseItem()
    {
        Log.Debug("1");
        if (Owner is not { } owner) return;
        Log.Debug("2");
        if (currentItem is null)
        {
            Log.Debug("해제하기");
            Disarm();
        }
        else
        {
            Log.Debug("장착하기");
            Log.Debug($"currentItem : {currentItem}");
            if (Item.Of(currentItem).Record is Weapon weapon) Equip(owner, weapon);
        }
        ShowSlots();
        ListUpdate();
    }

    /// <summary>Empties the chosen slot into the storage, and saves.</summary>
    public void Disarm()
    {
        if (Owner is not { } owner || owner.weapon.In(Slot) is not { } weapon) return;
        playerDataMgr.Disarm(owner, Slot, Storage);
        playerDataMgr.Save();
        if (!items.Contains(weapon.id)) items.Add(weapon.id);
    }

    // This screen lets any weapon into either slot of any class.
    void Equip(CharacterStats owner, Weapon weapon)
    {
        Log.Debug(equipType == EquipType.MainWeapon ? "주무기 장착" : "보조무기 장착");
        Disarm();
        Storage.Remove(weapon.id, 1);
        playerDataMgr.SetWeapon(owner, Slot, weapon);
        playerDataMgr.Save();
        if (Storage.Count(weapon.id) == 0) items.Remove(weapon.id);
    }

    /// <param name="action">The caption of the single button, or null for the two that equip.</param>
    void OpenDetail(Item item, string? action)
    {
        (detailInfoName.Text, detailInfoText.Text, detailInfoImg.Picture) = (item.Name, item.Description, item.Picture);
        mainWeaponButtonObj.Active = subWeaponButtonObj.Active = action is null;
        (singleButtonObj.Active, singleButtonTxt.Text) = (action is not null, action ?? "");
        detailWin.Active = true;
    }

    void ShowSlots()
    {
        Show(mainSlot, mainWeaponQuick, Owner?.weapon.mainWeapon);
        Show(subSlot, subWeaponQuick, Owner?.weapon.subWeapon);

        static void Show(WeaponSlot slot, Label mark, Weapon? weapon)
        {
            slot.Show(weapon);
            mark.Text = weapon is null ? "" : "+1";
        }
    }
}
