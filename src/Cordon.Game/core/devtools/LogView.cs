namespace Cordon.Game.DevTools;

/// <summary>
/// Shows the diagnostic lines on screen, since those are most of what the benches produce. It scrolls, and follows the
/// newest line unless it has been scrolled back.
/// </summary>
public sealed class LogView : Component
{
    // Enough for a long sitting at a bench; older lines go.
    const int LinesKept = 200;

    public required Label label;
    public required ScrollList scroll;
    readonly Queue<string> lines = [];
    bool follows = true, changed;

    protected override void OnEnabled() => Log.Diagnostics += Append;

    protected override void OnDisabled() => Log.Diagnostics -= Append;

    protected override void OnSettle()
    {
        if (!changed) return;
        changed = false;
        label.Text = string.Join('\n', lines);
        if (!follows) return;
        Runtime.Current.Ui.EnsureLayout();
        scroll.Offset = scroll.MaxOffset;
    }

    void Append(string line)
    {
        // Whether the reader was at the end is known only before the new lines lengthen the list.
        if (!changed) follows = scroll.Offset >= scroll.MaxOffset - 1;
        changed = true;
        lines.Enqueue(line);
        if (lines.Count > LinesKept) lines.Dequeue();
    }
}
