namespace Cordon.Game;

/// <summary>A window with no rules of its own.</summary>
public sealed class WindowDefaultSetting : GenericWindow
{
    public void OnNext() => OnNextWindow();
}
