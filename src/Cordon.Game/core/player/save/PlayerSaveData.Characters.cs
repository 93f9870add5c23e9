/*
 * Converts one mercenary between a live CharacterStats and the save's parallel lists, where saveId
 * is the index of its element in each. StatColumns and InfectionLists pair lists with fields, so
 * writing and building share one mapping. Appending and removing go through CharacterLists and
 * AllBagLists, which keeps the indexes aligned.
 */
using System.Collections;

namespace Cordon.Game;

// How a mercenary is spread over the per-character lists.
public sealed partial class PlayerSaveData
{
    /// <summary>
    /// Just below the first seat, 0, so SaveCheck can test free and taken seats as one range.
    /// </summary>
    public const int NoSeat = -1;

    /// <summary>The statistics that are saved, each with its list.</summary>
    (List<int> List, StatField Of)[] StatColumns() =>
    [
        (hp, stats => ref stats.currentHp),
        (maxHp, stats => ref stats.MaxHp),
        (sensitivity, stats => ref stats.sensivity),
        (avoidRate, stats => ref stats.avoidRate),
        (concentration, stats => ref stats.concentration),
        (willPower, stats => ref stats.willpower),
        (level, stats => ref stats.level),
        (currentExp, stats => ref stats.currentExp),
        (sightDistance, stats => ref stats.sightDistance),
        (weight, stats => ref stats.Weight),
        (bagLevel, stats => ref stats.bagLevel),
    ];

    /// <summary>
    /// Returns a reference, so one lambda serves both directions: WriteCharacter reads through it
    /// and BuildCharacter assigns through it.
    /// </summary>
    delegate ref int StatField(CharacterStats stats);

    public int CharacterCount() => name.Count;

    /// <summary>Writes a hired mercenary's health, statistics, level, experience and infection into the lists.</summary>
    public void WriteCharacter(CharacterStats stats)
    {
        foreach (var (list, of) in StatColumns()) list[stats.saveId] = of(stats);
        foreach (var (letter, penalty) in stats.virusPenalty)
        {
            var (gauges, levels) = InfectionLists(letter);
            (gauges[stats.saveId], levels[stats.saveId]) = (penalty.penaltyGauge, penalty.penaltyLevel);
        }
    }

    internal void WriteWeapons(CharacterStats stats) =>
        (mainWeapon[stats.saveId], subWeapon[stats.saveId]) = (stats.weapon.mainWeapon?.id, stats.weapon.subWeapon?.id);

    /// <summary>Adds the mercenary at the end, which is where its saveId must point, with no seat and an empty bag.</summary>
    internal void AppendCharacter(CharacterStats stats)
    {
        // The lists must grow before the writes below, which index by saveId: with three
        // characters present, the new one needs saveId 3. A List<int> cannot take null, hence the
        // 0.
        foreach (var list in CharacterLists()) list.Add(list is List<int> ? 0 : null);
        foreach (var ranges in AllBagLists()) ranges.AppendEmpty();
        // The 0 added above would mean the first seat.
        boarding[^1] = NoSeat;
        (id[^1], name[^1], characterName[^1]) = (stats.character.id, stats.character.name, stats.characterName);
        WriteCharacter(stats);
        WriteWeapons(stats);
    }

    /// <summary>
    /// Later characters move down one index: after key 1 is removed, the former key 2 is 1, and a
    /// saveId still held for it must follow.
    /// </summary>
    internal void RemoveCharacter(int key)
    {
        foreach (var list in CharacterLists()) list.RemoveAt(key);
        foreach (var ranges in AllBagLists()) ranges.RemoveAt(key);
    }

    internal CharacterStats BuildCharacter(int key)
    {
        var records = ScriptableMgr.Instance;
        var stats = new CharacterStats { character = records.characterList[id[key]], saveId = key };
        stats.characterName = characterName[key];
        foreach (var (list, of) in StatColumns()) of(stats) = list[key];
        stats.Setting();
        foreach (var (letter, penalty) in stats.virusPenalty)
        {
            var (gauges, levels) = InfectionLists(letter);
            (penalty.penaltyGauge, penalty.penaltyLevel) = (gauges[key], levels[key]);
        }
        // A null id leaves the slot untouched; an id that the records lack throws.
        if (mainWeapon[key] is { } main) stats.weapon.mainWeapon = records.equippableList[main];
        if (subWeapon[key] is { } sub) stats.weapon.subWeapon = records.equippableList[sub];
        // The bags of all kinds merge into one, keyed by item id.
        foreach (var (itemId, count) in AllBagLists().SelectMany(ranges => ranges.Of(key))) stats.bag[itemId] = count;
        return stats;
    }

    /// <summary>Every list with one element per character, apart from the bag ranges.</summary>
    internal IList[] CharacterLists() =>
    [
        boarding, id, name, characterName, mainWeapon, subWeapon,
        .. StatColumns().Select(column => column.List),
        .. Viruses.Letters.Select(InfectionLists).SelectMany(lists => new[] { lists.Gauges, lists.Levels }),
    ];

    internal IEnumerable<BagRanges> AllBagLists() => Enum.GetValues<ItemKind>().Select(BagLists);
}
