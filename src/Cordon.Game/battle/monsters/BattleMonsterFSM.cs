namespace Cordon.Game;

public sealed class BattleMonsterFSM : FSM
{
    public void Init(MonsterChar monster)
    {
        AddState(new BattleMoveState(monster, this));
        AddState(new BattleAttackState(monster, this));
        AddState(new BattleEscapeState(monster, this));
        ChangeState((int)BattleMonState.Idle);
    }
}

/// <summary>The indices of the states; a monster with nothing better to do moves.</summary>
public enum BattleMonState { Idle, Attack, Escape }
