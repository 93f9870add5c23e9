namespace Cordon.Game.DevTools;

/// <summary>Shows the last diagnostic lines on screen, since those are most of what the benches produce.</summary>
public sealed class LogView : Component
{
    const int LinesKept = 6;

    public required Label label;
    readonly Queue<string> lines = [];

    protected override void OnEnabled() => Log.Diagnostics += Append;

    protected override void OnDisabled() => Log.Diagnostics -= Append;

    void Append(string line)
    {
        lines.Enqueue(line);
        if (lines.Count > LinesKept) lines.Dequeue();
        label.Text = string.Join('\n', lines);
    }
}
