/*
 * States hold the FSM they belong to, and can switch it to another state.
 */
namespace Cordon.Game;

public abstract class StateBase(FSM fsm)
{
    protected readonly FSM fsm = fsm;

    public virtual void Enter() { }

    public virtual void Exit() { }

    public abstract void Update();
}
