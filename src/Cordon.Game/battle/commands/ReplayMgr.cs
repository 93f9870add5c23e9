/*
 * Runs two clocks in OnStep: recordingTime stamps what Add is given, and replayTime, zeroed by
 * Replay, tells when the earliest recorded command is due. Playback removes each command that it
 * executes, so a recording is used up by one replay.
 */
namespace Cordon.Game;

/// <summary>Records commands with their times, and plays them back once at the same pace.</summary>
public sealed class ReplayMgr : Component
{
    public readonly SortedList<float, CommandBase> recordedCmds = [];
    public bool isReplaying;
    public float replayTime, recordingTime;

    public void Init()
    {
        recordedCmds.Clear();
        (isReplaying, replayTime, recordingTime) = (false, 0, 0);
    }

    /// <summary>A second command at the same time is not recorded.</summary>
    public void Add(CommandBase command)
    {
        recordedCmds.TryAdd(recordingTime, command);
        Log.Debug($"Recorded Time: {recordingTime}");
        Log.Debug($"Recorded Command: {command}");
    }

    public void Replay()
    {
        (isReplaying, replayTime) = (true, 0);
        // Playback is still switched on here; the next step finds the list empty and switches it
        // off.
        if (recordedCmds.Count == 0) Log.Error("No commands to replay!");
        Log.Debug("Replay Start");
    }

    public void ReplayPause() => isReplaying = !isReplaying;

    protected override void OnStep()
    {
        replayTime += Clock.Delta;
        if (!isReplaying) recordingTime += Clock.Delta;
        else if (recordedCmds.Count == 0)
        {
            Log.Debug("Replay End");
            isReplaying = false;
        }
        else if (recordedCmds.GetKeyAtIndex(0) < replayTime)
        {
            // One command at most runs per step: of two that are due together, the later waits for
            // the next step.
            var command = recordedCmds.GetValueAtIndex(0);
            Log.Debug($"Replay Time: {replayTime}");
            Log.Debug($"Replay Command: {command}");
            command.Execute();
            recordedCmds.RemoveAt(0);
        }
    }
}
