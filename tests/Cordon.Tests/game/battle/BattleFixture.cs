/*
 * Sets up battles for the test classes that derive from it. Start has to come first, since the
 * squad, the monsters and the tiles are read from the running battle's managers; it also disposes
 * of a battle started earlier. Put and Scatter then move actors about, and
 * AssertEveryoneHoldsItsTile checks that actors and tiles still agree on who stands where.
 */
namespace Cordon.Tests;

/// <summary>A campaign battle on the shipped map, with ways to stage a situation in it.</summary>
public abstract class BattleFixture : IDisposable
{
    protected Player player = null!;

    protected static BattleMgr Battle => BattleMgr.Instance;
    protected static PlayerDataMgr Campaign => PlayerDataMgr.Instance;
    protected static List<PlayerableChar> Squad => Battle.playerMgr.playerableChars;
    protected static List<MonsterChar> Monsters => Battle.monsterMgr.monsters;

    public void Dispose() => player?.Dispose();

    protected static TileBase Tile(int x, int z) => Battle.tileMgr.SurfaceAt(new(x, 0, z))!;

    /// <summary>Scouts with assault rifles who never miss, against wolves.</summary>
    protected void Start(int fighters, int wolves, Action<List<CharacterStats>>? prepare = null)
    {
        player?.Dispose();
        player = new Player(SceneNames.Battle, prepare: () =>
        {
            var squad = Encounter.Muster(fighters);
            foreach (var stats in squad)
            {
                stats.character = ScriptableMgr.Instance.GetCharacter("CHAR_0005");
                stats.weapon.mainWeapon = ScriptableMgr.Instance.GetEquippable("WEP_0013");
                (stats.weapon.mainWeapon.accurRateBase, stats.weapon.mainWeapon.mpPerAp) = (1000, 3);
                (stats.weapon.mainWeapon.firstShotAp, stats.weapon.mainWeapon.otherShotAp) = (3, 1);
            }
            Encounter.Meet(MonsterType.Wolf, wolves);
            // The test's own changes come last, so they can override the character and weapon
            // given above.
            prepare?.Invoke(squad);
        });
        player.Step();
    }

    /// <summary>Starts the actor afresh on that tile.</summary>
    protected static T Put<T>(T actor, int x, int z) where T : BattleTile
    {
        actor.Object.Position = Tile(x, z).tileIdx + TileGrid.Standing;
        actor.Init();
        // One actor's move can change what others see, so the fog and the sight of all monsters
        // are worked out again.
        Battle.sightMgr.UpdateFog();
        Monsters.ForEach(Battle.sightMgr.InitMonsterSight);
        return actor;
    }

    /// <summary>Puts every actor on a tile of its own, drawn from the ground about the road where the battle begins.</summary>
    protected static void Scatter(Random random)
    {
        // Put looks its tile up again through SurfaceAt, so only tiles that SurfaceAt gives back
        // are drawn.
        var floors = Battle.tileMgr.tileDics.Values
            .Where(tile => tile.wallTile is null && tile.adjNodes.Count > 0 && Battle.tileMgr.SurfaceAt(tile.tileIdx) == tile)
            .Where(tile => Math.Abs(tile.tileIdx.X - 30) <= 9 && Math.Abs(tile.tileIdx.Z - 33) <= 9)
            .OrderBy(_ => random.Next()).ToList();
        List<BattleTile> actors = [.. Squad, .. Monsters];
        // All leave before any is placed, since a drawn tile may still be held by an actor whose
        // turn has not come.
        actors.ForEach(actor => actor.LeaveTile());
        foreach (var (actor, tile) in actors.Zip(floors)) Put(actor, (int)tile.tileIdx.X, (int)tile.tileIdx.Z);
    }

    protected static void AssertEveryoneHoldsItsTile()
    {
        List<BattleTile> living = [.. Squad.Where(fighter => fighter.IsAlive), .. Monsters.Where(monster => monster.IsAlive)];
        Assert.All(living, actor => Assert.Same(actor.Object, actor.currentTile.charObj));
        // The count goes wrong when a tile still holds an actor that has moved on, which the check
        // above would not notice.
        Assert.Equal(Squad.Count + Monsters.Count, Battle.tileMgr.tileDics.Values.Count(tile => tile.charObj is not null));
    }
}
