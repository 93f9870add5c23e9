namespace Cordon.Game;

/// <summary>A short rest, which the sight of the truck ends at once.</summary>
public sealed class IdleState(WorldMonsterChar monster, FSM fsm) : WorldMonsterState(monster, fsm)
{
    const float RestSeconds = 2;

    float startTime;

    public override void Enter() => startTime = Clock.Time;

    public override void Update()
    {
        if (SeesTruck) fsm.ChangeState(STATE.Chase);
        else if (Clock.Time - startTime > RestSeconds) fsm.ChangeState(STATE.Patrol);
    }
}
