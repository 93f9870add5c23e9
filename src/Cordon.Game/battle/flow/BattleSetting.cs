/*
 * Fills the field before the other managers start, as BattleMgr calls Init first. With a campaign,
 * the squad, the monsters and the opening side come from the encounter; otherwise the line-up
 * lists are read by slot and the player opens. Both ways end in PlaceFighter and PlaceMonster,
 * which create the model under its side's manager and hand it its stats or virus.
 */
namespace Cordon.Game;

/// <summary>Puts both sides on the field: those who met on the world map or, without a campaign, a fixed line-up.</summary>
public sealed class BattleSetting : Component
{
    public const float FighterScale = 0.7f;
    static readonly Quaternion StartRotation = Rotations.Yaw(180);

    /// <summary>The x and z of each slot.</summary>
    public required List<Vector2> playerPos, monsterPos;

    /// <summary>By <see cref="MonsterType"/>, and by <see cref="Weapon.battleID"/>.</summary>
    public required IReadOnlyList<Template> monsterPrefabs, weaponPrefabs;

    // The line-up of a test battle, by slot.
    public List<CharacterClass> characterClasses = [];
    public List<WeaponName> mainWeaponName = [], subWeaponName = [];
    public List<MonsterType> monsters = [];
    public List<VirusType> monsterVirus = [];
    public List<int> monsterVirusLevel = [];

    static BattleMgr Battle => BattleMgr.Instance;

    static ScriptableMgr Records => ScriptableMgr.Instance;

    public void Init()
    {
        if (Battle.playerDataMgr is { } campaign) SetUpEncounter(campaign);
        else SetUpTest();
    }

    void SetUpEncounter(PlayerDataMgr campaign)
    {
        Battle.fieldVirusLevel = campaign.virusLevel;
        Battle.startTurn = campaign.isMonsterAtk ? BattleTurn.Enemy : BattleTurn.Player;
        // Zip stops at the shorter list, so fighters beyond the last slot are not placed.
        foreach (var (stats, position) in campaign.battleSquad.Values.Zip(playerPos)) PlaceFighter(stats, position);

        var met = campaign.worldMonster?.monsterStat ?? throw new InvalidOperationException("No monster has been met.");
        // The monster's name must match a MonsterType member exactly, or Parse throws.
        var kind = Enum.Parse<MonsterType>(met.nonBattleMonster.name);
        // Each monster rolls its own virus level, and no more are placed than there are slots.
        foreach (var position in monsterPos.Take(met.BattleMonsterNum))
            PlaceMonster(kind, position, met.virus, Rng.Between(1, campaign.virusLevel));
    }

    void SetUpTest()
    {
        // Checks the weapons of both lists before anything is placed.
        Records.RequireWeapons(mainWeaponName.Concat(subWeaponName).Select(RecordId), "the test battle's line-up");
        Battle.startTurn = BattleTurn.Player;
        // The shorter of slots and classes sets the number of fighters. The weapon lists and the
        // name list need an entry for each, or the lookup by index throws.
        foreach (var (i, (position, kind)) in playerPos.Zip(characterClasses).Index())
        {
            var stats = new CharacterStats
            {
                characterName = Records.nameList.Values.ElementAt(i).name,
                character = Records.GetCharacter(RecordId(kind)),
                weapon = new() { mainWeapon = RecordOf(mainWeaponName[i]), subWeapon = RecordOf(subWeaponName[i]) },
            };
            stats.Init();
            PlaceFighter(stats, position).LocalScale = new(FighterScale);
        }
        foreach (var (i, (position, kind)) in monsterPos.Zip(monsters).Index())
        {
            // A virus type without a letter leaves the monster with no virus, and then its hits
            // infect nobody.
            var virus = Viruses.LetterOf(monsterVirus[i]) is { } letter ? Records.GetVirus(letter) : null;
            PlaceMonster(kind, position, virus, monsterVirusLevel[i]);
        }
    }

    SceneObject PlaceFighter(CharacterStats stats, Vector2 position)
    {
        var fighter = Place(Battle.playerPrefab, position, Battle.playerMgr).Get<PlayerableChar>();
        // Must come before Arm, which reads the weapons out of these stats and picks their models
        // by battleID.
        fighter.characterStats = stats;
        fighter.Arm(weaponPrefabs);
        return fighter.Object;
    }

    void PlaceMonster(MonsterType kind, Vector2 position, Virus? virus, int virusLevel)
    {
        var stats = Place(monsterPrefabs[(int)kind], position, Battle.monsterMgr).GetBelow<MonsterChar>().monsterStats;
        (stats.virus, stats.virusLevel) = (virus, virusLevel);
    }

    /// <summary>
    /// A slot's second number is the world z; the height comes from TileGrid.Standing.
    /// </summary>
    static SceneObject Place(Template template, Vector2 position, Component side) =>
        template.Create(new Vector3(position.X, 0, position.Y) + TileGrid.Standing, StartRotation, side.Object);

    static Weapon RecordOf(WeaponName weapon) => Records.GetEquippable(RecordId(weapon));

    /// <summary>
    /// Ids count from 1 and enum values from 0: Shotgun_01 is 8, so its id is WEP_0009.
    /// </summary>
    internal static string RecordId(WeaponName weapon) => $"WEP_{(int)weapon + 1:0000}";

    /// <summary>
    /// Written out because the ids do not follow the enum's order: Sniper is its last member but
    /// has the third id. Scout takes the default.
    /// </summary>
    internal static string RecordId(CharacterClass kind) => kind switch
    {
        CharacterClass.Tanker => "CHAR_0001",
        CharacterClass.Healer => "CHAR_0002",
        CharacterClass.Sniper => "CHAR_0003",
        CharacterClass.Bombardier => "CHAR_0004",
        _ => "CHAR_0005",
    };
}
