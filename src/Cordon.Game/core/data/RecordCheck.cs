namespace Cordon.Game;

/// <summary>
/// What the code takes for granted of the records: the ids that it asks for by name, the references between records, the
/// tables that are indexed by a level, and the bounds that keep the campaign's sums from wrapping. Tuning values are free.
/// </summary>
static class RecordCheck
{
    public static void Run(ScriptableMgr records, RecordLoader loader)
    {
        CheckItems(records, loader);
        RequireNamedIds(records, loader);

        loader.CheckIds(records.characterList.Values, character => character.SkillIds,
            id => records.activeSkillList.ContainsKey(id) || records.passiveSkillList.ContainsKey(id));
        loader.Check(records.characterList.Values, BoundsOf);
        loader.Check(records.characterList.Values, character => ClassProblem(records, character));
        // A mercenary is hired with a main weapon that the class can carry.
        loader.Check(records.characterList.Values, character =>
            records.equippableList.Values.Any(weapon => WeaponKinds.IsPrimary(weapon.kind) && character.CanCarry(weapon))
                ? null
                : "weapons: the class can carry no main weapon to be hired with.");
        loader.CheckIds(records.monsterList.Values, monster => monster.DropIds, records.itemList.ContainsKey);
        loader.Check(records.worldMonsterList.Values, monster =>
            Enum.TryParse<MonsterType>(monster.name, out _) ? null : $"name: '{monster.name}' is no battle monster.");

        loader.Check(records.characterExpList.Values, exp => exp.totalExp > 0 ? null : "totalExp must be above 0.");
        loader.Check(records.resistExpList.Values, exp => exp.exp > 0 ? null : "exp must be above 0.");
        loader.Check(records.missionExpList.Values, exp =>
            exp.exp is >= 0 and <= Limits.StatMax ? null : "exp is out of bounds.");
        loader.Check(records.truckList.Values, truck =>
            truck.capacity < 1 ? "capacity must be at least 1."
            : !Within(0, int.MaxValue, truck.weight, truck.weight_Rise, truck.speed_Rise, truck.sight_Rise)
                ? "A weight, or a rise, is negative."
            : !new[] { truck.price, truck.speedUp_Cost, truck.sightUp_Cost, truck.weightUp_Cost }.All(IsPrice)
                ? "A price is out of bounds."
            : null);
        loader.Check(records.bunkerList.Values, bunker =>
            !Within(0, int.MaxValue, bunker.level1, bunker.level2, bunker.level3, bunker.level4, bunker.level5)
                ? "A level's value is negative."
            : !Within(0, Limits.PriceMax, bunker.level1Cost, bunker.level2Cost, bunker.level3Cost, bunker.level4Cost,
                bunker.level5Cost) ? "A level's cost is out of bounds."
            : null);
        loader.Check(records.bagList.Values, bag => bag.weight >= 0 ? null : "weight is negative.");
    }

    static void RequireNamedIds(ScriptableMgr records, RecordLoader loader)
    {
        loader.Require("Viruses", records.virusList, Viruses.Letters);
        loader.Require("ResistExp", records.resistExpList, Numbered("RES_", 1, VirusPenalty.maxLevel + 1));
        loader.Require("CharacterExp", records.characterExpList, Numbered("EXP_", 1, CharacterStats.MaxLevel));
        loader.Require("MissionExp", records.missionExpList, Numbered("MEP_", 0, SetMonsterStat.MaxVirusLevel));
        loader.Require("Characters", records.characterList, Enum.GetValues<CharacterClass>().Select(BattleSetting.RecordId));
        int kinds = Enum.GetValues<MonsterType>().Length;
        loader.Require("Monsters", records.monsterList, Numbered("MON_", 1, kinds, "0000"));
        loader.Require("WorldMonsters", records.worldMonsterList, Numbered("NBM_", 1, kinds, "0000"));
        loader.Require("Trucks", records.truckList, [Truck.StarterId]);
        loader.Require("Bunkers", records.bunkerList, Enum.GetValues<Facility>().Select(facility => facility.RecordId()));
        loader.Require("Inventorys", records.bagList, [Inventory.StarterId]);
        // The only weapon that play asks for by id; the test battle checks its own line-up as it loads.
        loader.Require("Weapons", records.equippableList, [Weapon.BareHandsId]);
        loader.Require("OtherItems", records.otherItemList,
            [.. Ammunition.All.Select(ammunition => ammunition.Id), .. PlayerDataMgr.StartingOthers]);
        loader.Require("Consumables", records.consumableList, PlayerDataMgr.StartingConsumables);
        loader.Require("Names", records.nameList.Count > 0, "a mercenary's name");
    }

    static void CheckItems(ScriptableMgr records, RecordLoader loader)
    {
        loader.ForEach(records.equippableList.Values, weapon => records.itemList.Add(weapon.id, new Item(weapon)));
        loader.ForEach(records.consumableList.Values, consumable => records.itemList.Add(consumable.id, new Item(consumable)));
        loader.ForEach(records.otherItemList.Values, other => records.itemList.Add(other.id, new Item(other)));

        loader.Check(records.equippableList.Values, weapon =>
            !IsKind(weapon.kind) ? $"kind: there is no weapon kind '{weapon.kind}'."
            : weapon.type is not (Weapon.MainType or Weapon.SubType) ? $"type: '{weapon.type}' is no equipment slot."
            : weapon.bulletType < 0 || weapon.bulletType > Ammunition.All.Count
                ? $"bulletType: there is no ammunition {weapon.bulletType}."
            : weapon.battleID < 0 || weapon.battleID >= Enum.GetValues<WeaponName>().Length
                ? $"battleID: there is no battle model {weapon.battleID}."
            : BoundsOf(records.itemList[weapon.id]));
        loader.Check(records.consumableList.Values, consumable => BoundsOf(records.itemList[consumable.id]));
        loader.Check(records.otherItemList.Values, other => BoundsOf(records.itemList[other.id]));
    }

    /// <summary>So that no count, weight or price of a line in the campaign passes an int.</summary>
    static string? BoundsOf(Item item) =>
        item.Weight is < 0 or > Limits.ItemWeightMax ? $"weight must be 0 to {Limits.ItemWeightMax}."
        : !IsPrice(item.Price) ? $"price must be 0 to {Limits.PriceMax}."
        : item.OfferQuantity is < 0 or > Limits.CountMax ? $"itemQuantity must be 0 to {Limits.CountMax}."
        : item.DrawWeight < 0 ? "value is negative."
        : null;

    /// <summary>
    /// A mercenary's statistics stay within the save's bounds up to the top level, whatever is rolled, and so does the price of
    /// hiring; otherwise a save that the game wrote itself would be set aside.
    /// </summary>
    static string? BoundsOf(Character c)
    {
        if (c.weapons.FirstOrDefault(kind => !IsKind(kind)) is { } kind) return $"weapons: there is no weapon kind '{kind}'.";
        if (!IsPrice(c.minCharCost) || !IsPrice(c.maxCharCost)) return "minCharCost or maxCharCost is out of bounds.";
        const int Levels = CharacterStats.MaxLevel;
        bool hp = Grows(c.minHp, c.maxHp, c.helathRise, 0) && (long)c.maxHp * (Levels + 1) <= Limits.StatMax;
        // The avoid rate is rolled anew with each rise of sensitivity.
        long topSensitivity = Largest(c.minSensitivity, c.maxSensitivity) + Levels * Math.Abs((long)c.senRise);
        bool avoid = Largest(c.minAvoidRate, c.maxAvoidRate) + topSensitivity * Math.Abs((long)c.avoidRateRisePerSen)
            <= Limits.StatMax;
        return hp && avoid && Grows(c.minSensitivity, c.maxSensitivity, c.senRise, -Limits.StatMax)
            && Grows(c.minConcentration, c.maxConcentration, c.concentrationRise, -Limits.StatMax)
            && Grows(c.minWillpower, c.maxWillpower, c.willRise, -Limits.StatMax)
                ? null
                : "A statistic, with its rises, passes the bounds of a save.";
    }

    /// <summary>
    /// Whatever depends on which class a record is, on the screens and in the battle, goes by the type, so that must be a
    /// class the code knows. The name is only shown, so it may be any, but the pub finds a candidate's class again by it, and
    /// the world map and the inventory take an empty one for nobody.
    /// </summary>
    static string? ClassProblem(ScriptableMgr records, Character c) =>
        !ClassNames.All.Contains(c.type) ? $"type: '{c.type}' is no class that the game knows."
        : c.name == "" ? "name: the class has no name."
        : records.characterList.Values.TakeWhile(other => other != c).Any(other => other.name == c.name)
            ? $"name: an earlier class is called '{c.name}' too."
        : null;

    static long Largest(int a, int b) => Math.Max(Math.Abs((long)a), Math.Abs((long)b));

    /// <summary>Whether a statistic rolled from [min, max] and risen at every level stays within [floor, the bound].</summary>
    static bool Grows(int min, int max, int rise, int floor) =>
        Math.Min(min, max) + CharacterStats.MaxLevel * Math.Min(0L, rise) >= floor
        && Math.Max(min, max) + CharacterStats.MaxLevel * Math.Max(0L, rise) <= Limits.StatMax;

    static bool IsKind(string kind) => WeaponKinds.Label(kind) != "" || kind == WeaponKinds.BareHands;

    static bool IsPrice(int price) => price is >= 0 and <= Limits.PriceMax;

    static bool Within(int min, int max, params int[] numbers) => numbers.All(n => n >= min && n <= max);

    static IEnumerable<string> Numbered(string prefix, int first, int last, string format = "0") =>
        Enumerable.Range(first, last - first + 1).Select(n => prefix + n.ToString(format));
}
