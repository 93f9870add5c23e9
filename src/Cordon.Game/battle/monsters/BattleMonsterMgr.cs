/*
 * Runs the enemy's turn and the player's inspection of monsters. StartEnemy readies the living
 * monsters and makes the first in the list current; UpdateTurn drives the current one until an
 * EndEnemy event reaches SetEndTurn, which after a pause leads to the next monster or to
 * ChangeTurn. Between two turns curMonster is null and monsterIdx already points at the next, and
 * RemoveMonster has to keep that index right.
 */
namespace Cordon.Game;

/// <summary>The enemy's side, which acts one monster at a time. The monsters are its children.</summary>
public sealed class BattleMonsterMgr : Component
{
    public readonly List<MonsterChar> monsters = [];

    /// <summary>The position of the monster whose turn it is or, between turns, of the next.</summary>
    public int monsterIdx;
    public MonsterChar? curMonster, selectedMonster;

    public bool IsAnyWalking => monsters.Exists(static monster => monster.IsWalking);

    static BattleMgr Battle => BattleMgr.Instance;

    public void Init()
    {
        monsters.Clear();
        foreach (var monster in Object.AllBelow<MonsterChar>())
        {
            monster.Init();
            monster.monsterIdx = monsters.Count;
            monsters.Add(monster);
        }
        EventBusMgr.Subscribe(EventType.EndEnemy, SetEndTurn);
        EventBusMgr.Subscribe(EventType.StartEnemy, StartEnemy);
    }

    public void StartEnemy(object[] empty)
    {
        foreach (var monster in monsters.Where(monster => monster.IsAlive))
        {
            // The state is chosen before StartTurn, which resets cumulativeDmg to 0; the other way
            // round IsfatalDmg would have no damage left to judge by.
            monster.fsm.ChangeState((int)(monster.IsfatalDmg ? BattleMonState.Escape : BattleMonState.Idle));
            monster.StartTurn();
            monster.LookForTarget();
        }
        (monsterIdx, curMonster) = (0, monsters.FirstOrDefault());
    }

    /// <summary>A dying monster does nothing; its removal ends its turn.</summary>
    public void UpdateTurn()
    {
        if (curMonster is { IsAlive: true }) curMonster.MonsterUpdate();
    }

    public void SetEndTurn(object[] param)
    {
        // A second EndEnemy during the pause finds no current monster and is dropped, so no
        // monster is skipped.
        if (curMonster is not { } monster) return;
        (monsterIdx, curMonster) = (monsterIdx + 1, null);
        if (monster.IsAlive && !Battle.sightMgr.GetMonsterInPlayerSight(monster.Object)) Battle.hintMgr.CheckRader(monster);
        After(Battle.hintMgr.maxDelayTime, CheckEndTurn);
    }

    public void CheckEndTurn()
    {
        if (monsterIdx >= monsters.Count) EventBusMgr.Publish(EventType.ChangeTurn);
        else curMonster = monsters[monsterIdx];
    }

    public void RemoveMonster(MonsterChar monster)
    {
        if (monster == selectedMonster) NonSelectedMonster();
        // This comes before the removal, so that a monster dying in its own turn has moved
        // monsterIdx on by the time it is compared below.
        monster.EndTurn();
        monster.LeaveTile();

        int idx = monsters.IndexOf(monster);
        // With three monsters, if the one at 1 dies in its turn, monsterIdx has gone to 2 and
        // drops back to 1, where the third one now stands.
        if (idx < monsterIdx) monsterIdx--;
        monsters.RemoveAt(idx);
        // The sight list runs parallel to monsters, so both must lose the same position.
        Battle.sightMgr.monsterSightList.RemoveAt(idx);
        monster.Object.Destroy();
    }

    public void UpdateInfo(SceneObject hitObject)
    {
        foreach (var monster in monsters)
        {
            if (hitObject == monster.Object) Pick(monster);
            if (monster.virusList.Exists(marker => marker.Object == hitObject)) Battle.Hud.SetInfoText(Info.Virus, hitObject);
        }
    }

    public void NonSelectedMonster()
    {
        selectedMonster?.ReturnVirusTile();
        selectedMonster?.ReturnSightTile();
        selectedMonster = null;
    }

    /// <summary>
    /// A second click on the selected monster clears its markers. While another is selected, a
    /// click changes only the info text.
    /// </summary>
    void Pick(MonsterChar monster)
    {
        Battle.Hud.SetInfoText(Info.Monster, monster.Object);
        if (monster == selectedMonster)
        {
            NonSelectedMonster();
        }
        else if (selectedMonster is null)
        {
            selectedMonster = monster;
            monster.FloodFillVirus();
            monster.DisplaySightTile();
        }
    }
}
