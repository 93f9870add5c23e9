namespace Cordon.Playtest;

/// <summary>Sets a campaign up for the screens that hand out items.</summary>
public static class Muster
{
    public const string Bus = "TRU_0003";

    static PlayerDataMgr Campaign => PlayerDataMgr.Instance;

    /// <summary>
    /// Hires unarmed mercenaries of each class in turn, and seats them in the bus from the back, so that a seat's number
    /// cannot pass for a roster key.
    /// </summary>
    public static void Passengers(int count)
    {
        var (classes, names) = (Campaign.characterList.Values.ToList(), Campaign.nameList.Values.ToList());
        Campaign.saveData.AddTruck(Bus);
        for (int key = 0; key < count; key++)
        {
            var stats = new CharacterStats { character = classes[key % classes.Count], characterName = names[key].name };
            stats.Init();
            Campaign.AddCharacter(key, stats);
            Campaign.Seat(key, Campaign.truckList[Bus].capacity - 1 - key, Bus);
        }
    }

    /// <summary>A full bus of armed passengers, with long lists in the trunk, the storage and the first bag.</summary>
    public static void FullBus()
    {
        Passengers(6);
        foreach (var stats in Campaign.currentSquad.Values)
        {
            var weapon = Campaign.equippableList.Values.Last(stats.character.CanCarry);
            Campaign.SetWeapon(stats, WeaponStats.WeaponType.Main, weapon);
        }
        Campaign.Storage.Put(("WEP_0011", 2), ("WEP_0003", 1), ("WEP_0007", 12), ("CON_0014", 30), ("CON_0007", 4));
        Campaign.Trunk.Put(("WEP_0013", 2), ("WEP_0003", 1), ("BUL_0004", 120), ("BUL_0001", 7), ("DROP_0005", 1));
        foreach (string id in Campaign.consumableList.Keys.Skip(6)) Campaign.Trunk.Add(id, 3);
        foreach (string id in Campaign.consumableList.Keys.Take(7)) Bag(0).Add(id, 1);
        Bag(0).Put(("BUL_0002", 12), ("WEP_0001", 1));
        Bag(1).Put(("CON_0001", 12), ("CON_0014", 2));
    }

    public static Bag Bag(int key) => Campaign.BagOf(Campaign.currentSquad[key]);

    public static void Put(this ItemContainer container, params (string Id, int Count)[] stacks)
    {
        foreach (var (id, count) in stacks) container.Add(id, count);
    }
}
