namespace Cordon.Game;

/// <summary>Runs at the truck until it has got away.</summary>
public sealed class ChaseState(WorldMonsterChar monster, FSM fsm) : WorldMonsterState(monster, fsm)
{
    // Near enough to touch the truck, without standing inside it.
    const float ClosestApproach = 4;

    public override void Enter()
    {
        Log.Debug("추적");
        agent.StoppingDistance = ClosestApproach;
        agent.Destination = player.Position;
    }

    public override void Exit() => agent.StoppingDistance = 0;

    public override void Update()
    {
        if (TruckDistance > record.areaRange) fsm.ChangeState(STATE.Patrol);
        else agent.Destination = player.Position;
    }
}
