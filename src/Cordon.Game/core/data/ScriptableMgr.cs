namespace Cordon.Game;

/// <summary>
/// Every record of the game, loaded once. The dictionaries hold the shared records, which nobody may change;
/// the getters hand out copies.
/// </summary>
public sealed class ScriptableMgr : Singleton<ScriptableMgr>
{
    public readonly Dictionary<string, Character> characterList = [];
    public readonly Dictionary<string, CharacterExp> characterExpList = [];
    public readonly Dictionary<string, MissionExp> missionExpList = [];
    public readonly Dictionary<string, Monster> monsterList = [];

    /// <summary>By letter, not by id.</summary>
    public readonly Dictionary<string, Virus> virusList = [];

    public readonly Dictionary<string, Weapon> equippableList = [];
    public readonly Dictionary<string, Consumable> consumableList = [];
    public readonly Dictionary<string, OtherItem> otherItemList = [];
    public readonly Dictionary<string, ActiveSkill> activeSkillList = [];
    public readonly Dictionary<string, PassiveSkill> passiveSkillList = [];
    public readonly Dictionary<string, Truck> truckList = [];
    public readonly Dictionary<string, WorldMonster> worldMonsterList = [];
    public readonly Dictionary<string, Bunker> bunkerList = [];
    public readonly Dictionary<string, Inventory> bagList = [];
    public readonly Dictionary<string, Name> nameList = [];
    public readonly Dictionary<string, ResistExp> resistExpList = [];

    /// <summary>The weapons, the consumables and the other items, in that order, under one view.</summary>
    public readonly Dictionary<string, Item> itemList = [];

    /// <summary>Knows which files each folder came from, for the lines that name a missing record.</summary>
    RecordLoader loader = null!;

    public Character GetCharacter(string id) => Copy(characterList[id]);
    public Consumable GetConsumable(string id) => Copy(consumableList[id]);
    public Weapon GetEquippable(string id) => Copy(equippableList[id]);
    public Monster GetMonster(string id) => Copy(monsterList[id]);
    public Virus GetVirus(string name) => Copy(virusList[name]);
    public ActiveSkill GetActiveSkill(string id) => Copy(activeSkillList[id]);
    public PassiveSkill GetPassiveSkill(string id) => Copy(passiveSkillList[id]);
    public Truck GetTruck(string id) => Copy(truckList[id]);
    public WorldMonster GetWorldMonster(string id) => Copy(worldMonsterList[id]);
    public CharacterExp GetCharacterExp(string id) => Copy(characterExpList[id]);
    public MissionExp GetMissionExp(string id) => Copy(missionExpList[id]);
    public ResistExp GetResistExp(string id) => Copy(resistExpList[id]);

    /// <summary>
    /// Loads every record of the library and checks them all, as the game's own load does, but for no game. A host calls it
    /// before anything else, so that a mistake in a record ends the launch before any file is read or written.
    /// </summary>
    /// <exception cref="InvalidDataException">One line that names the file and the record.</exception>
    public static void Check(ResourceLibrary library) => new ScriptableMgr().LoadFrom(library);

    /// <summary>
    /// For weapons that a scene of its own asks for by id, which the launch does not require: a missing one stops that
    /// scene with one line, as the launch's checks give it, in place of a failure deep inside.
    /// </summary>
    /// <exception cref="InvalidDataException">The line that names the file, the record and <paramref name="neededBy"/>.</exception>
    internal void RequireWeapons(IEnumerable<string> ids, string neededBy) =>
        loader.Require("Weapons", equippableList, ids, neededBy);

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadFrom(Resources.Library);
    }

    void LoadFrom(ResourceLibrary library)
    {
        loader = new RecordLoader(library, "Yorv/Datas");
        loader.Load("Characters", characterList);
        loader.Load("Consumables", consumableList);
        loader.Load("Weapons", equippableList);
        loader.Load("Monsters", monsterList);
        loader.Load("Viruses", virusList);
        loader.Load("Skills/ActiveSkills", activeSkillList);
        loader.Load("Skills/PassiveSkills", passiveSkillList);
        loader.Load("Trucks", truckList);
        loader.Load("Bunkers", bunkerList);
        loader.Load("Inventorys", bagList);
        loader.Load("WorldMonsters", worldMonsterList);
        loader.Load("OtherItems", otherItemList);
        loader.Load("CharacterExp", characterExpList);
        loader.Load("MissionExp", missionExpList);
        loader.Load("Names", nameList);
        loader.Load("ResistExp", resistExpList);

        RecordCheck.Run(this, loader);
    }

    static T Copy<T>(T record) where T : DataRecord => (T)record.Copy();
}
