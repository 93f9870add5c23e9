namespace Cordon.Game;

/// <summary>What every facility's window is made of.</summary>
public sealed class FacilityParts
{
    public required SceneObject mainWin;
    public required SlidingMenu menu;

    /// <summary>Leaves the facility.</summary>
    public required Button backButton;

    /// <summary>The plate with the keeper's line.</summary>
    public required SceneObject speech;

    /// <summary>The pages and pop-ups that the main window hides when it opens.</summary>
    public required IReadOnlyList<SceneObject> subWindows;
}
