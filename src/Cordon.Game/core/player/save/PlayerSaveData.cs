namespace Cordon.Game;

// A record fresh from the constructor or from a file may lack lists; see CreateMissingLists.
#pragma warning disable CS8618

/// <summary>The campaign as the file holds it: the three fields, then the properties, by these names and in this order.</summary>
public sealed partial class PlayerSaveData
{
    public int money;

    /// <summary>Departures since the store and the pub were last renewed.</summary>
    public int bunkerExitNum;

    public string? currentCar;

    public bool agitAlarm { get; set; }
    public int agitLevel { get; set; }
    public int storageLevel { get; set; }
    public int carCenterLevel { get; set; }
    public int hospitalLevel { get; set; }
    public int storeLevel { get; set; }
    public int pubLevel { get; set; }

    // The store's offers, and whether it draws new ones when it is next set up.
    public List<string> storeItem { get; set; }
    public List<int> storeItemNum { get; set; }
    public bool storeReset { get; set; }

    // One element per owned truck, in order of purchase.
    public List<string> cars { get; set; }
    public List<int> speedLv { get; set; }
    public List<int> sightLv { get; set; }
    public List<int> weightLv { get; set; }

    // One element per character, at its roster key. The id and the name are those of its class.
    public List<int> boarding { get; set; }
    public List<string> id { get; set; }
    public List<string> name { get; set; }
    public List<string> characterName { get; set; }
    public List<int> hp { get; set; }
    public List<int> maxHp { get; set; }
    public List<int> sensitivity { get; set; }
    public List<int> avoidRate { get; set; }
    public List<int> concentration { get; set; }
    public List<int> willPower { get; set; }
    public List<int> level { get; set; }
    public List<int> currentExp { get; set; }
    public List<int> sightDistance { get; set; }
    public List<int> weight { get; set; }
    public List<int> bagLevel { get; set; }
    public List<int> gaugeE { get; set; }
    public List<int> gaugeB { get; set; }
    public List<int> gaugeP { get; set; }
    public List<int> gaugeI { get; set; }
    public List<int> gaugeT { get; set; }
    public List<int> levelE { get; set; }
    public List<int> levelB { get; set; }
    public List<int> levelP { get; set; }
    public List<int> levelI { get; set; }
    public List<int> levelT { get; set; }

    // The bags; see BagRanges.
    public List<string> bagEquippableList { get; set; }
    public List<int> bagEquippableNumList { get; set; }
    public List<int> bagEquippableFirstIndex { get; set; }
    public List<int> bagEquippableLastIndex { get; set; }
    public List<string> bagConsumableList { get; set; }
    public List<int> bagConsumableNumList { get; set; }
    public List<int> bagConsumableFirstIndex { get; set; }
    public List<int> bagConsumableLastIndex { get; set; }
    public List<string> bagOtherItemList { get; set; }
    public List<int> bagOtherItemNumList { get; set; }
    public List<int> bagOtherItemFirstIndex { get; set; }
    public List<int> bagOtherItemLastIndex { get; set; }

    // Per character again; null for an empty slot.
    public List<string?> mainWeapon { get; set; }
    public List<string?> subWeapon { get; set; }

    // Always empty: learned skills are not saved.
    public List<string> activeSkillList { get; set; }
    public List<string> passiveSkillList { get; set; }

    // The storage.
    public List<string> equippableList { get; set; }
    public List<int> equippableNumList { get; set; }
    public List<string> consumableList { get; set; }
    public List<int> consumableNumList { get; set; }
    public List<string> otherItemList { get; set; }
    public List<int> otherItemNumList { get; set; }

    // Whether the pub draws new candidates when it is next set up, and one element per candidate.
    public bool pubReset { get; set; }
    public List<string> soldierName { get; set; }
    public List<string> soldierCharacterName { get; set; }
    public List<int> soldierHp { get; set; }
    public List<int> soldierSensitivity { get; set; }
    public List<int> soldierAvoidRate { get; set; }
    public List<int> soldierConcentration { get; set; }
    public List<int> soldierWillPower { get; set; }
    public List<int> soldierSightDistance { get; set; }
    public List<string> soldierMainWeapon { get; set; }
    public List<int> soldierCost { get; set; }

    // The trunk.
    public List<string> truckEquippableList { get; set; }
    public List<int> truckEquippableNumList { get; set; }
    public List<string> truckConsumableList { get; set; }
    public List<int> truckConsumableNumList { get; set; }
    public List<string> truckOtherItemList { get; set; }
    public List<int> truckOtherItemNumList { get; set; }
}
