namespace Cordon.Engine;

/// <summary>Work that a component spreads over steps: an iterator that yields <see cref="Wait"/>s, or a delayed call.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> body;
    Wait wait;
    Routine? waiter;
    long lastStep;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> body, bool outlastsHiding) =>
        (Owner, this.body, OutlastsHiding) = (owner, body, outlastsHiding);

    public bool IsRunning => !ended && !Owner.IsDestroyed;

    internal Component Owner { get; }

    /// <summary>Delayed calls still fire on an inactive object; routines end with it.</summary>
    internal bool OutlastsHiding { get; }

    public void Stop() => ended = true;

    internal void ResumeIfDue()
    {
        if (IsRunning && lastStep != Clock.StepCount && wait.IsOver) Resume();
    }

    internal void Resume()
    {
        lastStep = Clock.StepCount;
        try
        {
            while (IsRunning && body.MoveNext())
            {
                wait = body.Current;
                if (wait.Other is { IsRunning: false }) continue;
                wait.Other?.waiter = this;
                return;
            }
        }
        catch (Exception error) when (Runtime.Survives(error))
        {
        }
        ended = true;
        waiter?.ResumeIfDue();
    }
}
