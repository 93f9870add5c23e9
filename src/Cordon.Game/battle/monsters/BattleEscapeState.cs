namespace Cordon.Game;

/// <summary>Runs from its last attacker, and keeps its turn until it has stopped.</summary>
public sealed class BattleEscapeState(MonsterChar monster, FSM fsm) : StateBase(fsm)
{
    bool isActing;

    public override void Enter() => isActing = false;

    public override void Update()
    {
        if (!isActing)
        {
            isActing = true;
            monster.MoveEscape();
        }
        else if (monster.isMoved)
        {
            monster.EndTurn();
        }
    }
}
