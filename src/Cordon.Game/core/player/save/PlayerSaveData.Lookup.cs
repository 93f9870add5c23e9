/*
 * Maps a facility, a virus letter or an item kind to the save's own members, so that callers need
 * not name them. The list lookups hand out the save's List objects themselves, not copies, so a
 * change made through them is a change to the save. On a fresh or loaded record CreateMissingLists
 * must run first, or the lookups may carry null lists.
 */
using System.Collections;

namespace Cordon.Game;

// Only methods here: a public property would end up in the file.
public sealed partial class PlayerSaveData
{
    public void CreateMissingLists()
    {
        foreach (var member in typeof(PlayerSaveData).GetProperties())
        {
            // List<string> and List<int> both implement the non-generic IList, so one test finds
            // them while numbers and flags fail it. A list that exists keeps its content, so a
            // second call changes nothing.
            if (member.PropertyType.IsAssignableTo(typeof(IList)) && member.GetValue(this) is null)
                member.SetValue(this, Activator.CreateInstance(member.PropertyType));
        }
    }

    public int LevelOf(Facility facility) => facility switch
    {
        Facility.Agit => agitLevel,
        Facility.Storage => storageLevel,
        Facility.CarCenter => carCenterLevel,
        Facility.Hospital => hospitalLevel,
        Facility.Store => storeLevel,
        Facility.Pub => pubLevel,
        _ => throw new ArgumentOutOfRangeException(nameof(facility)),
    };

    /// <summary>
    /// Stores the value as given; SaveCheck accepts 1 to FacilityLevel.Max.
    /// </summary>
    public void SetLevel(Facility facility, int value)
    {
        switch (facility)
        {
            case Facility.Agit: agitLevel = value; break;
            case Facility.Storage: storageLevel = value; break;
            case Facility.CarCenter: carCenterLevel = value; break;
            case Facility.Hospital: hospitalLevel = value; break;
            case Facility.Store: storeLevel = value; break;
            case Facility.Pub: pubLevel = value; break;
        }
    }

    /// <summary>Adds an owned truck with nothing upgraded.</summary>
    public void AddTruck(string truckId)
    {
        // One element goes to each of the four lists, so a truck keeps one index in all. Levels
        // start at 1, the lowest that SaveCheck accepts, and it also rejects an id owned twice.
        cars.Add(truckId);
        speedLv.Add(1);
        sightLv.Add(1);
        weightLv.Add(1);
    }

    /// <summary>
    /// Both lists are indexed by roster key.
    /// </summary>
    public (List<int> Gauges, List<int> Levels) InfectionLists(string letter) => Viruses.TypeOf(letter) switch
    {
        VirusType.E => (gaugeE, levelE),
        VirusType.B => (gaugeB, levelB),
        VirusType.P => (gaugeP, levelP),
        VirusType.I => (gaugeI, levelI),
        VirusType.T => (gaugeT, levelT),
        _ => throw new ArgumentOutOfRangeException(nameof(letter)),
    };

    /// <summary>The ten parallel lists of the pub's candidates.</summary>
    public IList[] CandidateLists() =>
    [
        soldierName, soldierCharacterName, soldierHp, soldierSensitivity, soldierAvoidRate,
        soldierConcentration, soldierWillPower, soldierSightDistance, soldierMainWeapon, soldierCost,
    ];

    /// <summary>
    /// The last arm takes any kind that is not named, so a new ItemKind would share the other
    /// items' lists.
    /// </summary>
    public StockLists StorageLists(ItemKind kind) => kind switch
    {
        ItemKind.Weapon => new(equippableList, equippableNumList),
        ItemKind.Consumable => new(consumableList, consumableNumList),
        _ => new(otherItemList, otherItemNumList),
    };

    public StockLists TrunkLists(ItemKind kind) => kind switch
    {
        ItemKind.Weapon => new(truckEquippableList, truckEquippableNumList),
        ItemKind.Consumable => new(truckConsumableList, truckConsumableNumList),
        _ => new(truckOtherItemList, truckOtherItemNumList),
    };

    public BagRanges BagLists(ItemKind kind) => kind switch
    {
        ItemKind.Weapon => new(new(bagEquippableList, bagEquippableNumList), bagEquippableFirstIndex, bagEquippableLastIndex),
        ItemKind.Consumable => new(new(bagConsumableList, bagConsumableNumList), bagConsumableFirstIndex, bagConsumableLastIndex),
        _ => new(new(bagOtherItemList, bagOtherItemNumList), bagOtherItemFirstIndex, bagOtherItemLastIndex),
    };
}
