namespace Cordon.Content;

/// <summary>Takes the help's shared row of page buttons into its page whenever the page opens.</summary>
sealed class WorldTutorialPage : Component
{
    public required WorldTutorialFooter footer;
    public required GenericWindow window;
    public required SceneObject panel;
    public required int page;

    protected override void OnEnabled() => footer.Show(window, panel, page);
}
