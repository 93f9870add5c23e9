namespace Cordon.Tests;

/// <summary>A squad on the world map, with ways to put the truck and a monster where a test needs them.</summary>
public abstract class WorldMapFixture : IDisposable
{
    protected Player player = null!;

    protected static PlayerDataMgr Campaign => PlayerDataMgr.Instance;

    protected static NonBattleMgr Map => NonBattleMgr.Instance;

    protected static NavAgent Truck => Map.playerController.agent;

    protected static Vector3 Stored => new(Preferences.GetFloat("p_x"), Preferences.GetFloat("p_y"), Preferences.GetFloat("p_z"));

    protected Driver Driver => new(player);

    public void Dispose() => player?.Dispose();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.1f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not near {expected}.");

    protected void Enter(int seed = 1, Action? prepare = null) => player = new(SceneNames.WorldMap, seed, () =>
    {
        Driver.SeatSquad(5, SetTruck.prisionBus);
        prepare?.Invoke();
    });

    /// <summary>Brings the first monster beside the truck, which starts facing +x. It wakes about a second later.</summary>
    protected WorldMonsterChar Lure(float x, float z = 0)
    {
        player.WaitUntil(() => Map.worldMonsterMgr.monsters.Count > 0);
        var monster = Map.worldMonsterMgr.monsters[0];
        monster.agent.Warp(Driver.Position + new Vector3(x, 0, z));
        player.Step(2);
        return monster;
    }
}
