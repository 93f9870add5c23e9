using Cordon.Content;

namespace Cordon.Desktop;

/// <summary>One launch of the game in its window, from the checks that come before anything else to the exit code.</summary>
public static class Launcher
{
    /// <summary>The exit code of a launch that found a mistake in the records.</summary>
    public const int DamagedRecords = 3;

    /// <param name="console">Where the one line goes that says why the game cannot start.</param>
    public static int Play(RuntimeOptions options, string scene, TextWriter console)
    {
        var errors = new ErrorLog(Path.Combine(options.DataFolder, "errors.log"));
        Log.Errors = errors.Write;
        Action<string>? diagnostics = Environment.GetEnvironmentVariable("CORDON_DIAGNOSTICS") == "1" ? Console.WriteLine : null;
        Log.Diagnostics = diagnostics;
        // Before the runtime, which reads the preferences, and before the first scene, which may read the save.
        if (RefuseDamagedRecords(options, errors.Write, console) is { } refused) return refused;

        using var runtime = new Runtime(options with { OnError = error => errors.Write(error.ToString()) });
        // The first scene is built while the window opens; nothing else touches the engine until it is done.
        var loading = Task.Run(() => Scenes.LoadNow(scene));
        try
        {
            using var window = new GameWindow();
            loading.Wait();
            GameLoop.Run(runtime, window, diagnostics);
            return 0;
        }
        catch (HostException problem)
        {
            loading.Wait();
            console.WriteLine(problem.Message);
            return 1;
        }
    }

    /// <summary>
    /// Null if the records are whole. Otherwise the mistake goes, as one line, to the log and to the console, and the launch
    /// ends with <see cref="DamagedRecords"/>: a game with part of its records would start a campaign without them, or write
    /// one over the save without them.
    /// </summary>
    public static int? RefuseDamagedRecords(RuntimeOptions options, Action<string> log, TextWriter console)
    {
        if (GameContent.FindRecordMistake(options.Resources) is not { } mistake) return null;
        log(mistake);
        console.WriteLine(mistake);
        return DamagedRecords;
    }
}
