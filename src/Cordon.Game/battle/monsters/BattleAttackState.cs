namespace Cordon.Game;

/// <summary>Attacks for as long as its AP and its target last.</summary>
public sealed class BattleAttackState(MonsterChar monster, FSM fsm) : StateBase(fsm)
{
    public override void Update()
    {
        if (monster.CheckAttackRange() is { } player && monster.monsterStats.CheckAttackAp()) monster.Attack(player);
        else monster.EndTurn();
    }
}
