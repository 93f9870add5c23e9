using System.Collections;

namespace Cordon.Game;

/// <summary>What must be true of a save for the game to go on with it.</summary>
public static class SaveCheck
{
    static ScriptableMgr Records => ScriptableMgr.Instance;

    /// <summary>One line for each broken rule; none for a sound save. All its lists must exist.</summary>
    public static IEnumerable<string> Problems(PlayerSaveData save) =>
        Bunker(save).Concat(Trucks(save)).Concat(Roster(save)).Concat(Items(save)).Concat(Candidates(save))
            .Where(rule => !rule.Holds).Select(rule => rule.Otherwise);

    /// <summary>Puts right what a file may leave out or get wrong without anything being in doubt.</summary>
    internal static void MendHarmlessGaps(PlayerSaveData save)
    {
        save.CreateMissingLists();
        if (save.currentCar is { } car && Records.truckList.ContainsKey(car) && !save.cars.Contains(car)) save.currentCar = null;
        UnseatBeyondCurrentTruck(save);
        DropUnknownCandidates(save);
        foreach (var kind in Enum.GetValues<ItemKind>())
        {
            DropEmptyLines(save.StorageLists(kind));
            DropEmptyLines(save.TrunkLists(kind));
            AddMissingRanges(save.BagLists(kind), save.CharacterCount());
        }
    }

    /// <summary>
    /// A seat that another truck has but the current one lacks is left from a change of truck: the mercenary only gets off.
    /// A seat that no truck has is a damaged number, which <see cref="Problems"/> reports.
    /// </summary>
    static void UnseatBeyondCurrentTruck(PlayerSaveData save)
    {
        // With no current truck, the first owned one in the records' order stands in, as everywhere else.
        var current = save.currentCar is { } id
            ? Records.truckList.GetValueOrDefault(id)
            : Records.truckList.Values.FirstOrDefault(truck => save.cars.Contains(truck.id));
        if (current is null) return;
        int anyTruck = MaxSeats;
        for (int key = 0; key < save.boarding.Count; key++)
        {
            if (save.boarding[key] >= current.capacity && save.boarding[key] < anyTruck)
                save.boarding[key] = PlayerSaveData.NoSeat;
        }
    }

    /// <summary>
    /// A candidate whose class or weapon the records no longer have is only an offer, not anything the player owns: it goes,
    /// and the pub draws afresh, where setting the whole campaign aside for it would lose far more.
    /// </summary>
    static void DropUnknownCandidates(PlayerSaveData save)
    {
        var lists = save.CandidateLists();
        if (!SameLength(lists)) return;
        for (int i = save.soldierName.Count - 1; i >= 0; i--)
        {
            if (Records.characterList.Values.Any(record => record.name == save.soldierName[i])
                && Known([save.soldierMainWeapon[i]], Records.equippableList)) continue;
            foreach (var list in lists) list.RemoveAt(i);
            save.pubReset = true;
        }
    }

    static int MaxSeats => Records.truckList.Values.Max(truck => truck.capacity);

    static void DropEmptyLines(StockLists lines)
    {
        while (SameLength(lines.Ids, lines.Counts) && lines.Counts.IndexOf(0) is var at and >= 0) lines.RemoveRange(at, 1);
    }

    /// <summary>A character without a range has an empty bag, so lines past the last range are nobody's.</summary>
    static void AddMissingRanges(BagRanges bags, int characters)
    {
        var (lines, first, last) = bags;
        int known = Math.Min(first.Count, last.Count);
        if (known >= characters) return;
        first.RemoveRange(known, first.Count - known);
        last.RemoveRange(known, last.Count - known);
        int end = last.LastOrDefault();
        if (SameLength(lines.Ids, lines.Counts) && end >= 0 && end < lines.Ids.Count)
            lines.RemoveRange(end, lines.Ids.Count - end);
        while (first.Count < characters) bags.AppendEmpty();
    }

    static IEnumerable<Rule> Bunker(PlayerSaveData save) =>
    [
        new(save.money is >= 0 and <= Limits.MoneyMax, "The money is out of bounds."),
        new(save.bunkerExitNum is >= 0 and < BunkerMgr.ExitsPerRenewal, "The count of exits is out of bounds."),
        new(Within(Enum.GetValues<Facility>().Select(save.LevelOf), 1, FacilityLevel.Max), "A facility's level is not 1 to 5."),
        new(SameLength(save.storeItem, save.storeItemNum) && Within(save.storeItemNum, 0, Limits.CountMax),
            "The store's counts are damaged."),
        // The store passes over an id that it does not know.
        new(save.storeItem.All(id => id is not null), "An offer of the store has no id."),
    ];

    static IEnumerable<Rule> Trucks(PlayerSaveData save) =>
    [
        new(save.cars.Count > 0 && Known(save.cars, Records.truckList) && Distinct(save.cars), "The owned trucks are damaged."),
        new(SameLength(save.cars, save.speedLv, save.sightLv, save.weightLv), "The trucks' lists differ in length."),
        new(Within([.. save.speedLv, .. save.sightLv, .. save.weightLv], 1, Truck.MaxLevel), "A truck's level is out of bounds."),
        new(save.currentCar is null || save.cars.Contains(save.currentCar), "The current truck is not owned."),
        new(Within(save.boarding, PlayerSaveData.NoSeat, MaxSeats - 1), "A seat is in no truck."),
        new(Distinct(save.boarding.Where(seat => seat != PlayerSaveData.NoSeat)), "A seat is taken twice."),
    ];

    static IEnumerable<Rule> Roster(PlayerSaveData save) =>
    [
        new(SameLength(save.CharacterLists()), "The characters' lists differ in length."),
        new(Known(save.id, Records.characterList), "A character's class is unknown."),
        new(save.characterName.All(name => name is not null), "A character has no name."),
        new(Known(save.mainWeapon.Concat(save.subWeapon).OfType<string>(), Records.equippableList), "A held weapon is unknown."),
        new(Within(save.level, 1, CharacterStats.MaxLevel), "A character's level is out of bounds."),
        new(Within([.. save.hp, .. save.maxHp, .. save.currentExp], 0, Limits.StatMax), "Health or experience is out of bounds."),
        new(Within([.. save.sensitivity, .. save.avoidRate, .. save.concentration, .. save.willPower, .. save.sightDistance,
            .. save.weight], -Limits.StatMax, Limits.StatMax), "A character's statistic is out of bounds."),
        // A gauge never passes the width of the top level, to which an exposure is added.
        .. Viruses.Letters.Select(save.InfectionLists).Select(infection => new Rule(
            Within(infection.Gauges, 0, VirusPenalty.expGauge * (VirusPenalty.maxLevel + 1))
                && Within(infection.Levels, 0, VirusPenalty.maxLevel), "An infection is out of bounds.")),
    ];

    static IEnumerable<Rule> Items(PlayerSaveData save) => Enum.GetValues<ItemKind>().SelectMany(kind => new Rule[]
    {
        new(IsStock(save.StorageLists(kind), kind), $"The storage's {kind} lines are damaged."),
        new(IsStock(save.TrunkLists(kind), kind), $"The trunk's {kind} lines are damaged."),
        new(AreLines(save.BagLists(kind).Lines, kind), $"The bags' {kind} lines are damaged."),
        new(AreRanges(save.BagLists(kind), save.CharacterCount()), $"The bags' {kind} ranges are damaged."),
    });

    static IEnumerable<Rule> Candidates(PlayerSaveData save) =>
    [
        new(SameLength(save.CandidateLists()), "The candidates' lists differ in length."),
        new(save.soldierName.All(name => Records.characterList.Values.Any(record => record.name == name)),
            "A candidate's class is unknown."),
        new(save.soldierCharacterName.All(name => name is not null), "A candidate has no name."),
        new(Known(save.soldierMainWeapon, Records.equippableList), "A candidate's weapon is unknown."),
        new(Within(save.soldierHp, 0, Limits.StatMax) && Within(save.soldierCost, 0, Limits.PriceMax),
            "A candidate's health or price is out of bounds."),
        new(Within([.. save.soldierSensitivity, .. save.soldierAvoidRate, .. save.soldierConcentration, .. save.soldierWillPower,
            .. save.soldierSightDistance], -Limits.StatMax, Limits.StatMax), "A candidate's statistic is out of bounds."),
    ];

    static bool IsStock(StockLists lines, ItemKind kind) => AreLines(lines, kind) && Distinct(lines.Ids);

    static bool AreLines(StockLists lines, ItemKind kind) =>
        SameLength(lines.Ids, lines.Counts) && Within(lines.Counts, 1, Limits.CountMax)
        && lines.Ids.All(id => id is not null && Item.Find(id)?.Kind == kind);

    static bool AreRanges(BagRanges bags, int characters)
    {
        if (bags.First.Count != characters || bags.Last.Count != characters) return false;
        int end = 0;
        for (int key = 0; key < characters; key++)
        {
            if (bags.First[key] != end || bags.Last[key] < end || !Distinct(bags.Of(key).Select(line => line.Id))) return false;
            end = bags.Last[key];
        }
        return end == bags.Lines.Ids.Count;
    }

    static bool SameLength(params IList[] lists) => lists.All(list => list.Count == lists[0].Count);

    static bool Within(IEnumerable<int> numbers, int min, int max = int.MaxValue) => numbers.All(n => n >= min && n <= max);

    static bool Distinct<T>(IEnumerable<T> values) => values.All(new HashSet<T>().Add);

    // A file can hold null wherever it should hold an id.
    static bool Known<T>(IEnumerable<string?> ids, Dictionary<string, T> records) =>
        ids.All(id => id is not null && records.ContainsKey(id));

    readonly record struct Rule(bool Holds, string Otherwise);
}
