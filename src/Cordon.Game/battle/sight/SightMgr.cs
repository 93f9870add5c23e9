namespace Cordon.Game;

/// <summary>
/// What the squad and the monsters see, and the fog over the rest. An actor's lists are at its position in its side's list,
/// and go when it does.
/// </summary>
public sealed partial class SightMgr : Component
{
    public readonly Dictionary<Column, List<SightTileBase>> totalSightDics = [];
    public readonly List<List<SightTileBase>> sightList = [], frontSightList = [], monsterSightList = [];

    // Per fighter, what it alone saw from each column that it has stood on.
    readonly List<Dictionary<Column, List<SightTileBase>>> calculateSightDics = [];
    List<PlayerableChar> playerableChars = [];
    List<MonsterChar> monsters = [];

    public void Init()
    {
        var battle = BattleMgr.Instance;
        (playerableChars, monsters) = (battle.playerMgr.playerableChars, battle.monsterMgr.monsters);
        InitFog(battle.tileMgr);
        monsters.ForEach(InitMonsterSight);
    }

    public void UpdateFog()
    {
        InitAllSight();
        InitPlayerSight();
        if (BattleMgr.Instance.turn != BattleTurn.Player) playerableChars.ForEach(UpdateFrontSight);
        UpdateObj();
    }

    /// <summary>For a fighter on the move, who has no front sight until it picks a side again.</summary>
    public void UpdateFog(PlayerableChar curPlayer)
    {
        InitAllSight();
        InitPlayerSight();
        foreach (var player in playerableChars)
        {
            if (player != curPlayer) UpdateFrontSight(player);
        }
        UpdateObj();
    }

    public bool GetSightDisplay(TileBase tile) => TilesAt(Column.Of(tile.tileIdx)).Exists(seen => seen.isInSight);

    /// <summary>Whether the monster stands in any fighter's area. Walls do not count.</summary>
    public bool GetMonsterInPlayerSight(SceneObject gameObj) =>
        sightList.Concat(frontSightList).Any(area => area.Exists(tile => tile.tileBase.charObj == gameObj));

    /// <summary>The living monsters that the fighter may aim at: those around it, then those ahead.</summary>
    public List<MonsterChar> GetMonsterInPlayerSight(PlayerableChar player)
    {
        var around = sightList.ElementAtOrDefault(playerableChars.IndexOf(player)) ?? [];
        var occupants = around.Concat(GetFrontSight(player)).Select(tile => tile.tileBase.Monster).OfType<MonsterChar>();
        return [.. occupants.Where(monster => monster.IsAlive).Distinct()];
    }

    public void RemovePlayerAt(int idx)
    {
        sightList.RemoveAt(idx);
        frontSightList.RemoveAt(idx);
        calculateSightDics.RemoveAt(idx);
    }

    /// <summary>
    /// Traces what the monster sees from where it stands, into a view of its own: no monster's tracing touches another's, and
    /// a monster's view goes with it.
    /// </summary>
    public void InitMonsterSight(MonsterChar monster)
    {
        int idx = monsters.IndexOf(monster);
        if (idx < 0) return;
        var lit = InitObstacle(idx, CharacterType.Monster);
        var view = monsterSightList[idx];
        view.Clear();
        foreach (var tile in Lines.Diamond(Column.Of(monster.tileIdx), monster.monsterStats.monster.sightRange))
            view.Add(new(tile.tileBase) { isInMonsterSight = lit.Contains(tile) });
    }

    /// <summary>The monster's own view: its diamond, each tile marked with whether it sees it.</summary>
    public List<SightTileBase> GetMonsterSight(MonsterChar monster) => monsterSightList[Math.Max(0, monsters.IndexOf(monster))];

    /// <summary>The nearest living fighter that the monster itself sees.</summary>
    public PlayerableChar? GetPlayerInMonsterSight(MonsterChar monster) => GetMonsterSight(monster)
        .Where(tile => tile.isInMonsterSight && tile.tileBase.Fighter is { IsAlive: true })
        .MinBy(tile => Vector3.Distance(tile.tileBase.tileIdx, monster.tileIdx))?.tileBase.Fighter;

    void InitFog(TileMgr tileMgr)
    {
        foreach (var (idx, tile) in tileMgr.tileDics.Concat(tileMgr.wallDics))
        {
            if (!totalSightDics.TryGetValue(Column.Of(idx), out var column)) totalSightDics[Column.Of(idx)] = column = [];
            column.Add(new(tile));
        }
        InitAllSight();
        foreach (var _ in playerableChars)
        {
            sightList.Add([]);
            frontSightList.Add([]);
            calculateSightDics.Add([]);
        }
        foreach (var _ in monsters) monsterSightList.Add([]);
    }

    void InitAllSight()
    {
        foreach (var area in sightList.Concat(frontSightList)) area.Clear();
        foreach (var column in totalSightDics.Values)
        {
            foreach (var tile in column) tile.Conceal();
        }
    }

    // Each fighter's view is traced for it alone and they are added up afterwards, so that no fighter's stored view holds what
    // another saw, and none hides what another sees.
    void InitPlayerSight()
    {
        var views = playerableChars.Select(ViewOf).ToList();
        foreach (var (i, view) in views.Index())
        {
            foreach (var stored in view)
            {
                var shared = TilesAt(Column.Of(stored.tileBase.tileIdx)).First(tile => tile.tileBase == stored.tileBase);
                shared.isInSight |= stored.isInSight;
                sightList[i].Add(shared);
            }
        }
    }

    List<SightTileBase> ViewOf(PlayerableChar player, int idx)
    {
        var column = Column.Of(player.tileIdx);
        if (calculateSightDics[idx].TryGetValue(column, out var view)) return view;

        var lit = InitObstacle(idx, CharacterType.Player);
        calculateSightDics[idx][column] = view = [];
        foreach (var tile in Lines.Diamond(column, player.SightDistance)) view.Add(new(tile.tileBase) { isInSight = lit.Contains(tile) });
        return view;
    }

    void UpdateObj()
    {
        foreach (var area in sightList.Concat(frontSightList))
        {
            foreach (var tile in area) tile.tileBase.EnableDisplay(tile.isInSight);
        }
    }
}
