namespace Cordon.Engine;

/// <summary>The root of a tree of UI objects, laid out over the whole screen. A higher order lies on top.</summary>
public sealed class UiLayer(int order = 0) : Component
{
    public int Order => order;

    protected override void OnEnabled() => Runtime.Current.Ui.Add(this);

    protected override void OnDisabled() => Runtime.Current.Ui.Remove(this);
}
