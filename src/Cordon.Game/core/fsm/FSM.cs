namespace Cordon.Game;

/// <summary>The indices of a world monster's states.</summary>
public enum STATE { Idle, Patrol, Chase }

/// <summary>A list of states, addressed by index, of which one is current.</summary>
public class FSM
{
    readonly List<StateBase> states = [];

    public StateBase? curState { get; private set; }

    public void AddState(StateBase state)
    {
        if (!states.Contains(state)) states.Add(state);
    }

    public void ChangeState(STATE state) => ChangeState((int)state);

    /// <summary>Changing to the current state leaves and enters it again. An index without a state only leaves it.</summary>
    public void ChangeState(int state)
    {
        curState?.Exit();
        if (state < 0 || state >= states.Count) return;
        curState = states[state];
        curState.Enter();
    }

    public void Update() => curState?.Update();
}
