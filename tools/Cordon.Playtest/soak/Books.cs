/*
 * Adds up a save's lists into totals by item id, so that Auditor can compare two moments, or a
 * save with the objects in play. The constructor works the figures out once, so later changes to
 * the save do not reach them.
 */
namespace Cordon.Playtest;

/// <summary>What a save says that the player owns.</summary>
sealed class Books
{
    public Books(PlayerSaveData save)
    {
        var kinds = Enum.GetValues<ItemKind>();
        Money = save.money;
        CandidateFees = save.soldierCost.Sum();
        // An id found in both places is summed, so a move between storage and trunk changes
        // nothing here.
        Stock = Sum(kinds.SelectMany(kind => new[] { save.StorageLists(kind), save.TrunkLists(kind) })
            .SelectMany(lists => lists.Ids.Zip(lists.Counts)));
        // The index is the roster key. A weapon in a slot counts as one unit, and a null slot as
        // nothing.
        Belongings = [.. Enumerable.Range(0, save.CharacterCount()).Select(key => Sum(kinds
            .SelectMany(kind => save.BagLists(kind).Of(key))
            .Concat(new[] { save.mainWeapon[key], save.subWeapon[key] }.OfType<string>().Select(id => (id, 1)))))];
        Goods = Sum(Belongings.Append(Stock).SelectMany(goods => goods.Select(line => (line.Key, line.Value))));

        const int GaugePerLevel = 1000;
        // Infections count against it: level 2 with gauge 100 is -2100, level 1 with gauge 900 is
        // -1900, so losing the level is still a gain of 200.
        Welfare = Enum.GetValues<Facility>().Sum(save.LevelOf) + save.hp.Sum()
            + save.speedLv.Sum() + save.sightLv.Sum() + save.weightLv.Sum()
            - Viruses.Letters.Select(save.InfectionLists).Sum(lists => lists.Gauges.Sum() + GaugePerLevel * lists.Levels.Sum());
    }

    public int Money { get; }
    public int CandidateFees { get; }

    /// <summary>The storage and the trunk together.</summary>
    public Dictionary<string, int> Stock { get; }

    /// <summary>Each mercenary's bag and weapons.</summary>
    public List<Dictionary<string, int>> Belongings { get; }

    public Dictionary<string, int> Goods { get; }

    /// <summary>Rises with whatever else money buys: levels, trucks, health and cures.</summary>
    public int Welfare { get; }

    public static Dictionary<string, int> Sum(IEnumerable<(string Id, int Count)> lines) =>
        lines.GroupBy(line => line.Id).ToDictionary(group => group.Key, group => group.Sum(line => line.Count));

    /// <summary>
    /// An id missing on one side counts as 0: going from A 2, B 1 to A 2, C 3 gives B -1 and C +3.
    /// </summary>
    public static List<(string Id, int Count)> Changes(Dictionary<string, int> before, Dictionary<string, int> after) =>
        [.. before.Keys.Union(after.Keys).Select(id => (id, Count: after.GetValueOrDefault(id) - before.GetValueOrDefault(id)))
            .Where(c => c.Count != 0)];
}
