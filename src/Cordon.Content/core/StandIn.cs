namespace Cordon.Content;

/// <summary>
/// On a detail panel: hides what stands in its place while the panel itself is shown, since a panel lets a little of
/// what lies beneath show through.
/// </summary>
sealed class StandIn(SceneObject placeholder) : Component
{
    protected override void OnEnabled() => placeholder.Active = false;

    // Hiding the whole window leaves both as they are.
    protected override void OnDisabled()
    {
        if (!Object.Active) placeholder.Active = true;
    }
}
