/*
 * Gives one monster its own idle, patrol and chase states, then starts it in patrol.
 */
namespace Cordon.Game;

public sealed class WorldMonsterFSM : FSM
{
    public void Init(WorldMonsterChar monster)
    {
        AddState(new IdleState(monster, this));
        AddState(new PatrolState(monster, this));
        AddState(new ChaseState(monster, this));
        ChangeState(STATE.Patrol);
    }
}
