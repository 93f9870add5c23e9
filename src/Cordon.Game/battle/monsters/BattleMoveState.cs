namespace Cordon.Game;

/// <summary>Attacks a target that is in line, or else starts a walk and gives up its turn while the walk goes on.</summary>
public sealed class BattleMoveState(MonsterChar monster, FSM fsm) : StateBase(fsm)
{
    bool isActing;

    // Who stood in line when the enemy's turn began.
    PlayerableChar? player;

    public override void Enter() => (isActing, player) = (false, monster.CheckAttackRange());

    public override void Update()
    {
        bool isInLine = (player ?? monster.CheckAttackRange()) is not null;
        if (isInLine && monster.monsterStats.CheckAttackAp())
        {
            fsm.ChangeState((int)BattleMonState.Attack);
        }
        else if (isInLine || isActing)
        {
            monster.EndTurn();
        }
        else
        {
            isActing = true;
            monster.Move(monster.target);
        }
    }
}
