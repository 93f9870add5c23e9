namespace Cordon.Game;

/// <summary>The living monsters of the map, in the order they were spawned.</summary>
public sealed class WorldMonsterMgr : Component
{
    public readonly List<WorldMonsterChar> monsters = [];

    public void AddMonster(WorldMonsterChar monster) => monsters.Add(monster);

    public void ReturnMonster(WorldMonsterChar monster)
    {
        monsters.Remove(monster);
        monster.Object.Get<ReturnToPool>().Return();
    }

    public void MonsterUpdate()
    {
        foreach (var monster in monsters) monster.MonsterUpdate();
    }
}
