namespace Cordon.Game;

/// <summary>Feeds a label from a value that is read in every step, and formats only when the value has changed.</summary>
public sealed class CachedText<T>(Label label, Func<T, string> format) where T : struct
{
    T? shown;

    public void Show(T value)
    {
        if (shown is { } old && EqualityComparer<T>.Default.Equals(old, value)) return;
        shown = value;
        label.Text = format(value);
    }
}
