using System.Diagnostics;

namespace Cordon.Desktop;

/// <summary>Runs the game in real time: as many fixed steps as are due, then one picture.</summary>
public static class GameLoop
{
    public const string FirstPictureLine = "The first picture is shown.";

    // After a longer stall the game slows down instead of jumping ahead.
    const int MaxStepsPerPicture = 8;

    // A step this close to due runs now, or jitter on a 60 Hz display would give some pictures two steps and some none.
    const double Leniency = 0.15;

    /// <param name="diagnostics">
    /// The host's own lines. They stay out of <see cref="Log"/>, whose lines a bench shows on screen as the game's.
    /// </param>
    public static void Run(Runtime runtime, GameWindow window, Action<string>? diagnostics)
    {
        window.Draw();
        diagnostics?.Invoke(FirstPictureLine);
        Precompiler.Start();
        using var speaker = Speaker.Open(runtime.Mixer);
        var watch = Stopwatch.StartNew();
        double stepsRun = 0;
        while (window.PumpEvents(Input.Post) && !runtime.QuitRequested)
        {
            double now = watch.Elapsed.TotalSeconds * Clock.StepsPerSecond;
            stepsRun = Math.Max(stepsRun, now - MaxStepsPerPicture);
            if (now - stepsRun < 1 - Leniency)
            {
                Thread.Sleep(1);
                continue;
            }
            for (; now - stepsRun >= 1 - Leniency && !runtime.QuitRequested; stepsRun++) runtime.Step();
            speaker?.Feed();
            if (!window.IsMinimised) window.Draw();
        }
    }
}
