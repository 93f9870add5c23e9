namespace Cordon.Content;

/// <summary>Turns a fighter's model, and not the fighter: along the grid, or toward the monster it is firing at.</summary>
sealed class FighterMount(PlayerableChar fighter) : Component
{
    const float TurnRate = 16;

    float startYaw;
    bool hasTurned;

    protected override void OnStarted() => startYaw = fighter.Object.Yaw;

    protected override void OnAnimate()
    {
        // A fighter is placed square to the grid, and takes its slanted stance with its first step or turn.
        hasTurned |= fighter.Object.Yaw != startYaw;
        float yaw = fighter is { animator.Current.Name: "Fire", targetMonster: { } target }
            ? Rotations.YawOf(target.Object.Position - Object.Position) - fighter.Object.Yaw
            : hasTurned ? -PlayerableChar.StanceYaw : 0;
        Object.LocalRotation = Object.LocalRotation.Toward(Rotations.Yaw(yaw), TurnRate * Clock.Delta);
    }
}
