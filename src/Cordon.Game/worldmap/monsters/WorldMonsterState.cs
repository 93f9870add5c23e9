namespace Cordon.Game;

/// <summary>What every state of a world monster goes by: its record, and how far away the truck is.</summary>
public abstract class WorldMonsterState(WorldMonsterChar monster, FSM fsm) : StateBase(fsm)
{
    protected readonly WorldMonsterChar monster = monster;
    protected readonly NavAgent agent = monster.agent;
    protected readonly WorldMonster record = monster.monsterStat.nonBattleMonster;
    protected readonly SceneObject player = NonBattleMgr.Instance.player;

    protected float TruckDistance => Vector3.Distance(player.Position, monster.Object.Position);

    protected bool SeesTruck => TruckDistance <= record.sightRange;
}
