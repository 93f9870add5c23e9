namespace Cordon.Game;

/// <summary>A monster of the world map. The battle reads the statistics of the one that was met, after the map is gone.</summary>
public sealed class WorldMonsterChar : Component
{
    const float WakeSeconds = 1;

    public required MonsterStats monsterStat;
    public Picture? monsterImg;
    public AnimationMachine? animator;
    public WorldMonsterFSM? fsm;

    public NavAgent agent => field ??= Object.Get<NavAgent>();

    /// <summary>Only a monster that the truck can see can be met.</summary>
    public bool IsVisible => Object.Get<InPlayerSight>().IsShown;

    public void MonsterUpdate()
    {
        fsm?.Update();
        animator?.SetBool("IsWalking", agent.Velocity != Vector3.Zero);
    }

    protected override void OnEnabled() => Run(Wake());

    IEnumerator<Wait> Wake()
    {
        yield return Wait.Seconds(WakeSeconds);
        fsm = new WorldMonsterFSM();
        fsm.Init(this);
    }
}
