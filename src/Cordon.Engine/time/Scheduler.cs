/*
 * Keeps started routines in one list, where stopping only marks them and DropEnded later takes the
 * ended ones out.
 */
namespace Cordon.Engine;

/// <summary>Resumes routines and delayed calls, in the order they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> body, bool outlastsHiding)
    {
        var routine = new Routine(owner, body, outlastsHiding);
        routines.Add(routine);
        // Runs the body up to its first wait at once; being listed already, it stays ahead of any
        // routine it starts.
        routine.Resume();
        return routine;
    }

    public void Run()
    {
        // The count is read afresh because a resumed routine may start another, which would break
        // a foreach.
        for (int i = 0; i < routines.Count; i++) routines[i].ResumeIfDue();
    }

    public void StopWithin(SceneObject root)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner.Object.IsWithin(root)) routine.Stop();
        }
    }

    public void DropEnded()
    {
        foreach (var routine in routines)
        {
            if (!routine.OutlastsHiding && !routine.Owner.Object.IsLive) routine.Stop();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
