namespace Cordon.Content;

/// <summary>Fades an actor's bar out as the actor falls, and thins it while it would hide the flash of a shot.</summary>
sealed class BarFade(BattleFloatingInfo bar, UiGroup group) : Component
{
    const float FiringAlpha = 0.2f, FadePerStep = 0.08f;

    protected override void OnStepEnd()
    {
        float alpha = bar.CheckDestroy() ? 0 : bar.player?.animator.Current.Name == "Fire" ? FiringAlpha : 1;
        group.Alpha += Math.Clamp(alpha - group.Alpha, -FadePerStep, FadePerStep);
    }
}
