namespace Cordon.Game;

/// <summary>A stroll to a random point around the monster's home. It takes a while to react to the truck.</summary>
public sealed class PatrolState : WorldMonsterState
{
    const float LongestStroll = 5, ArrivalDistance = 0.3f, ReactionSeconds = 2;

    readonly Vector3 startPos;
    readonly float moveRange;

    // In tenths.
    readonly int atkChance;

    Vector3 targetPos;
    float startTime, randTimer;

    public PatrolState(WorldMonsterChar monster, FSM fsm) : base(monster, fsm)
    {
        (startPos, moveRange, atkChance) = (monster.Object.Position, record.areaRange, record.suddenAtkRate / 10);
        agent.Speed = record.speed;

        // The area's marker shows the range of its patrols.
        var monsterZone = monster.Object.Parent!.Children[0];
        monsterZone.LocalScale = monsterZone.LocalScale with { X = 2 * moveRange, Z = 2 * moveRange };
    }

    public override void Enter()
    {
        agent.Destination = startPos;
        (startTime, randTimer) = (Clock.Time, 0);
        targetPos = startPos + new Vector3(Rng.Between(-moveRange, moveRange), 0, Rng.Between(-moveRange, moveRange));
    }

    public override void Update()
    {
        agent.Destination = targetPos;
        if (SeesTruck)
        {
            randTimer += Clock.Delta;
            if (randTimer > ReactionSeconds) fsm.ChangeState(Rng.Below(10) < atkChance ? STATE.Chase : STATE.Idle);
        }
        else if (Clock.Time - startTime > LongestStroll || Vector3.Distance(monster.Object.Position, targetPos) < ArrivalDistance)
        {
            fsm.ChangeState(STATE.Idle);
        }
    }
}
