namespace Cordon.Game;

public sealed class WindowManager : Component
{
    public required GenericWindow[] windows;
    public int currentWindowID;

    /// <summary>Opens a window by index; an index outside the array changes nothing.</summary>
    public GenericWindow? Open(int value, bool closeAllOpen)
    {
        if (value < 0 || value >= windows.Length) return null;
        currentWindowID = value;
        ToggleVisability(value, closeAllOpen);
        return GetWindow(value);
    }

    /// <summary>A target that is already open is closed with the rest, and so regains the focus.</summary>
    public void ToggleVisability(int value, bool closeAllOpen)
    {
        foreach (var window in windows)
        {
            if (closeAllOpen && window.Active) window.Close();
        }
        windows[value].Open();
    }

    public GenericWindow GetWindow(int value) => windows[value];

    protected override void OnStarted() => GenericWindow.manager = this;
}
