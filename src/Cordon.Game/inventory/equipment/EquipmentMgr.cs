namespace Cordon.Game;

/// <summary>The hideout's equipment window. Page 1 has a mercenary's slots, page 2 the stored weapons that fit one.</summary>
public sealed partial class EquipmentMgr : Component
{
    public required SceneObject equipmentWin1, equipmentWin2;
    public required Image portrait, skillImg;
    public required Label nameTxt, classTxt, weaponKindTxt;

    /// <summary>The weapon kinds that the class may carry, once on each page.</summary>
    public required IReadOnlyList<Label> usableTxts;

    public required WeaponSlot mainSlot, subSlot;

    /// <summary>The slot that is being edited, under the list.</summary>
    public required WeaponSlot editedSlot;

    /// <summary>The third slot, on page 1.</summary>
    public required Label bagNameTxt, bagLoadTxt;

    /// <summary>Page 2 has one or the other. The list is not redrawn for the bag, so its rows would be another slot's.</summary>
    public required SceneObject weaponPanels, bagPanel;

    /// <summary>On page 1, for the hideout to bind.</summary>
    public required Button backButton;

    // Set by the hideout. The index is a roster key, or -1.
    public IHideout agitMgr = null!;
    public int currentIndex = -1;

    public SceneObject equipmentWin => Object;
    public EquipKind currentKind { get; private set; }

    static PlayerDataMgr playerDataMgr => PlayerDataMgr.Instance;

    CharacterStats Owner => playerDataMgr.currentSquad[currentIndex];
    Weapon? Equipped => currentKind.Slot() is { } slot ? Owner.weapon.In(slot) : null;

    public static string GetTypeStr(string kind) => WeaponKinds.Label(kind);

    public static string GetBulletType(int kind) => Ammunition.BulletTypeLabel(kind);

    public void Init()
    {
        OpenEquipWin1();
        currentKind = EquipKind.None;
    }

    public void OpenEquipWin1()
    {
        // The bag may have been packed since the mercenary was chosen, and its load is on this page.
        RefreshEquipList();
        CloseEquipWin2();
        if (currentIndex != -1 && agitMgr.SkillPicture(Owner.character) is { } picture) skillImg.Picture = picture;
    }

    public void RefreshEquipList()
    {
        if (currentIndex == -1) return;
        var character = Owner.character;
        portrait.Picture = character.halfImg;
        nameTxt.Text = Owner.characterName;
        classTxt.Text = $"Lv{Owner.level}  {character.Title}";
        string usable = string.Join(" · ", character.weapons.Select(GetTypeStr).Where(label => label != ""));
        foreach (var label in usableTxts) label.Text = usable;
        mainSlot.Show(Owner.weapon.mainWeapon);
        subSlot.Show(Owner.weapon.subWeapon);
        editedSlot.Show(Equipped);
        var bag = playerDataMgr.BagOf(Owner);
        bagNameTxt.Text = playerDataMgr.bagList[Inventory.StarterId].name;
        bagLoadTxt.Text = string.Format(BagMgr.ListStyle.LoadFormat, bag.Load, bag.Capacity);
    }

    /// <param name="kind">0 for the main weapon, 1 for the sub weapon, 2 for the bag.</param>
    public void SelectEquipKind(int kind)
    {
        currentKind = EquipKind.MainWeapon + kind;
        if (currentKind != EquipKind.Bag)
        {
            weaponKindTxt.Text = currentKind == EquipKind.MainWeapon ? "주무기" : "보조무기";
            WeaponList(0);
        }
        OpenEquipWin2();
    }

    public void OpenEquipWin2()
    {
        agitMgr.HideSkillPage();
        RefreshEquipList();
        (equipmentWin1.Active, equipmentWin2.Active) = (false, true);
        bagPanel.Active = currentKind == EquipKind.Bag;
        weaponPanels.Active = !bagPanel.Active;
        detailWin.Active = SpecCompareWin.Active = false;
    }

    public void CloseEquipWin2()
    {
        (currentKey, weaponType) = (null, NoTab);
        (equipmentWin1.Active, equipmentWin2.Active) = (true, false);
    }

    /// <summary>Takes the selected weapon from the storage into the slot, if the class may carry it.</summary>
    public void Equip()
    {
        if (Selected is not { } weapon || !Owner.character.CanCarry(weapon)) return;
        Disarm();
        if (currentKind.Slot() is { } slot && playerDataMgr.Equip(Owner, slot, weapon.id, playerDataMgr.Storage))
        {
            SaveAndShowSlots();
            if (playerDataMgr.Storage.Count(weapon.id) == 0) currentKind = EquipKind.None;
        }
        CloseEquipWin2();
    }

    public void Disarm()
    {
        agitMgr.PlayClickSound();
        if (currentKind.Slot() is not { } slot || !playerDataMgr.Disarm(Owner, slot, playerDataMgr.Storage)) return;
        SaveAndShowSlots();
        if (weaponType != NoTab) WeaponList(weaponType);
        // The panel may still call the weapon equipped, or compare another with it.
        OpenWeaponInfo(isEquip: false);
    }

    public void ClickDisarmButton()
    {
        Disarm();
        CloseEquipWin2();
    }

    void SaveAndShowSlots()
    {
        playerDataMgr.Save();
        RefreshEquipList();
        agitMgr.ShowWeapons();
    }
}
