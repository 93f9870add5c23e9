namespace Cordon.Content;

/// <summary>
/// Fades an actor's bar out as the actor falls, and thins it while it would hide the flash of a shot. A bar that falls behind
/// the HUD's bottom panels goes out of sight: they are see-through enough that it would show through them.
/// </summary>
sealed class BarFade(BattleFloatingInfo bar, UiGroup group, IReadOnlyList<SceneObject> covers) : Component
{
    const float FiringAlpha = 0.2f, FadePerStep = 0.08f;

    protected override void OnStepEnd()
    {
        float alpha = bar.CheckDestroy() || IsCovered() ? 0 : bar.player?.animator.Current.Name == "Fire" ? FiringAlpha : 1;
        group.Alpha += Math.Clamp(alpha - group.Alpha, -FadePerStep, FadePerStep);
    }

    bool IsCovered()
    {
        var box = Object.Frame!.Box;
        for (int i = 0; i < covers.Count; i++)
        {
            if (covers[i].IsLive && covers[i].Frame!.Box.IntersectsWith(box)) return true;
        }
        return false;
    }
}
