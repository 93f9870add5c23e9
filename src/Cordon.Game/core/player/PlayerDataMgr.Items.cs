namespace Cordon.Game;

public sealed partial class PlayerDataMgr
{
    public PlayerDataMgr()
    {
        Storage = new Stock(kind => saveData.StorageLists(kind), () => LevelOf(Facility.Storage).Value);
        Trunk = new Stock(kind => saveData.TrunkLists(kind), () => CurrentTruck.weight);
    }

    public Stock Storage { get; }

    /// <summary>The cargo, which moves along to whichever truck is current.</summary>
    public Stock Trunk { get; }

    public IReadOnlyDictionary<string, Weapon> currentEquippables => Storage.weapons.Records;
    public IReadOnlyDictionary<string, int> currentEquippablesNum => Storage.weapons.Counts;
    public IReadOnlyDictionary<string, Consumable> currentConsumables => Storage.consumables.Records;
    public IReadOnlyDictionary<string, int> currentConsumablesNum => Storage.consumables.Counts;
    public IReadOnlyDictionary<string, OtherItem> currentOtherItems => Storage.otherItems.Records;
    public IReadOnlyDictionary<string, int> currentOtherItemsNum => Storage.otherItems.Counts;
    public IReadOnlyDictionary<string, Weapon> truckEquippables => Trunk.weapons.Records;
    public IReadOnlyDictionary<string, int> truckEquippablesNum => Trunk.weapons.Counts;
    public IReadOnlyDictionary<string, Consumable> truckConsumables => Trunk.consumables.Records;
    public IReadOnlyDictionary<string, int> truckConsumablesNum => Trunk.consumables.Counts;
    public IReadOnlyDictionary<string, OtherItem> truckOtherItems => Trunk.otherItems.Records;
    public IReadOnlyDictionary<string, int> truckOtherItemsNum => Trunk.otherItems.Counts;

    /// <summary>The bag of a mercenary on the roster. Ask again after the roster has been refreshed.</summary>
    public Bag BagOf(CharacterStats owner) => new(this, owner);

    /// <summary>Fills or empties a slot, in the roster and in the save. No container is touched.</summary>
    public void SetWeapon(CharacterStats owner, WeaponStats.WeaponType slot, Weapon? weapon)
    {
        if (slot == WeaponStats.WeaponType.Main) owner.weapon.mainWeapon = weapon;
        else owner.weapon.subWeapon = weapon;
        saveData.WriteWeapons(owner);
    }

    /// <summary>
    /// Takes a weapon from the container into the slot, and puts the old one there, whatever it weighs.
    /// Refused if the container has no such weapon, the class may not carry it, or the old one would pass the count's bound.
    /// </summary>
    public bool Equip(CharacterStats owner, WeaponStats.WeaponType slot, string weaponId, ItemContainer from)
    {
        var weapon = equippableList[weaponId];
        if (from.Count(weaponId) == 0 || !owner.character.CanCarry(weapon)) return false;
        if (owner.weapon.In(slot) is { } old && !from.CanCount(old.id, 1)) return false;
        Disarm(owner, slot, from);
        from.Remove(weaponId, 1);
        SetWeapon(owner, slot, weapon);
        return true;
    }

    /// <summary>
    /// Puts the slot's weapon into the container, whatever it weighs. False if the slot is empty, or if the container holds
    /// as many of that weapon as a line may.
    /// </summary>
    public bool Disarm(CharacterStats owner, WeaponStats.WeaponType slot, ItemContainer into)
    {
        if (owner.weapon.In(slot) is not { } weapon || !into.CanCount(weapon.id, 1)) return false;
        SetWeapon(owner, slot, null);
        into.Add(weapon.id, 1);
        return true;
    }
}
