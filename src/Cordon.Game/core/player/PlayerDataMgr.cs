namespace Cordon.Game;

/// <summary>
/// The campaign. Its runtime maps mirror <see cref="saveData"/>, and the operations here and on its containers change both
/// together. Only hiring, dismissal and the return from an expedition write the file; after anything else,
/// call <see cref="Save"/>.
/// </summary>
public sealed partial class PlayerDataMgr : Singleton<PlayerDataMgr>
{
    public PlayerSaveData saveData = new();
    public string filePath = "";
    public ScriptableMgr scriptableMgr = null!;

    // Handed from scene to scene, and never saved.

    /// <summary>The fighters picked for the next battle. The values are the roster's own objects.</summary>
    public readonly OrderedDictionary<int, CharacterStats> battleSquad = [];

    /// <summary>The trunk's load was within the truck's limit when it was last shown.</summary>
    public bool ableToExit;

    /// <summary>The monster that was met. Its statistics stay readable after the world map is gone.</summary>
    public WorldMonsterChar? worldMonster;

    /// <summary>The monsters open the battle.</summary>
    public bool isMonsterAtk;

    /// <summary>Of the zone that the truck is in, 0 to 3.</summary>
    public int virusLevel;

    /// <summary>The battle tutorial has been shown since the launch.</summary>
    public bool isBattleTutorial;

    // On in a new campaign, off in a continued one: tutorials that are still to be shown.
    public bool isFirst, bunkerTutorial, nonBattleTutorial, battleTutorial;
    public bool isAgitFirst, isStorageFirst, isHospitalFirst, isStoreFirst, isGarageFirst, isPubFirst, isCarCenterFirst;

    public Dictionary<string, Character> characterList => scriptableMgr.characterList;
    public Dictionary<string, Weapon> equippableList => scriptableMgr.equippableList;
    public Dictionary<string, Consumable> consumableList => scriptableMgr.consumableList;
    public Dictionary<string, OtherItem> otherItemList => scriptableMgr.otherItemList;
    public Dictionary<string, Monster> monsterList => scriptableMgr.monsterList;
    public Dictionary<string, Virus> virusList => scriptableMgr.virusList;
    public Dictionary<string, ActiveSkill> activeSkillList => scriptableMgr.activeSkillList;
    public Dictionary<string, PassiveSkill> passiveSkillList => scriptableMgr.passiveSkillList;
    public Dictionary<string, Truck> truckList => scriptableMgr.truckList;
    public Dictionary<string, Inventory> bagList => scriptableMgr.bagList;
    public Dictionary<string, Bunker> bunkerList => scriptableMgr.bunkerList;
    public Dictionary<string, Name> nameList => scriptableMgr.nameList;

    /// <summary>The facility at its saved level.</summary>
    public FacilityLevel LevelOf(Facility facility) => bunkerList[facility.RecordId()].At(saveData.LevelOf(facility));

    /// <summary>Takes the money if there is enough of it.</summary>
    public bool TrySpend(long cost)
    {
        if (cost < 0 || saveData.money < cost) return false;
        saveData.money -= (int)cost;
        return true;
    }

    /// <summary>Adds the money, unless it would pass <see cref="Limits.MoneyMax"/>.</summary>
    public bool TryEarn(long amount)
    {
        if (amount < 0 || saveData.money + amount > Limits.MoneyMax) return false;
        saveData.money += (int)amount;
        return true;
    }

    protected override void OnCreated()
    {
        Object.Tag = nameof(PlayerDataMgr);
        base.OnCreated();
        if (Existing == this) Scenes.StartFailed += GiveUp;
    }

    protected override void OnDestroyed() => Scenes.StartFailed -= GiveUp;
}
