/*
 * Pairs each child area with the pool of the same index, then tops the areas up on a timer, by at
 * most one monster each time. Init has to size everything before the timer starts.
 */
namespace Cordon.Game;

/// <summary>Fills the spawn areas, which are its object's children, from one pool each.</summary>
public sealed class MonsterPool : PoolManager
{
    const float FirstSpawn = 0.5f, SpawnInterval = 30;

    public required WorldMonsterMgr monsterMgr;
    public bool[] isMaxPool = [];
    public int[] monsterNum = [];
    public int poolNum;

    public void Init()
    {
        // The smaller count keeps each index valid for both areas and pools; CreatePoolsTr reads
        // it next.
        poolNum = Math.Min(Object.Children.Count, pools.Count);
        CreatePoolsTr();
        (isMaxPool, monsterNum) = (new bool[poolNum], new int[poolNum]);
        Every(FirstSpawn, SpawnInterval, GetMonstersFromPool);
    }

    public override void CreatePoolsTr()
    {
        poolBox = [.. Object.Children.Take(poolNum)];
        for (int i = 0; i < poolNum; i++) pools[i].poolTr = poolBox[i];
    }

    /// <summary>Gives one more monster to every area that has room. An area's marker counts against its limit.</summary>
    public void GetMonstersFromPool()
    {
        for (int i = 0; i < poolNum; i++)
        {
            // An area counts its children until it is full, and after that what the pool has given
            // out: with a quantity of 10 and 2 stored, 8 are out, so one more is created.
            monsterNum[i] = isMaxPool[i] ? pools[i].quantity - pools[i].Pool.StoredCount : poolBox[i].Children.Count;
            if (monsterNum[i] < pools[i].quantity) CreateMonster(i);
            else isMaxPool[i] = true;
        }
    }

    /// <summary>
    /// The parameter hides the field of the same name: here it is one area's index.
    /// </summary>
    public void CreateMonster(int poolNum)
    {
        isMaxPool[poolNum] = false;
        var monster = pools[poolNum].Pool.Take().Get<WorldMonsterChar>();
        monster.Object.Position = poolBox[poolNum].Position.Flat();
        monster.agent.Enabled = true;
        // Comes after the placing, because Init looks for virus zones at the monster's position.
        monster.Object.Add(new SetMonsterStat { monsterStats = monster.monsterStat }).Init();
        monsterMgr.AddMonster(monster);
    }
}
