namespace Cordon.Engine;

/// <summary>
/// One run of a game, from launch to exit. It needs no window: whoever owns it posts device events to
/// <see cref="Input"/> and calls <see cref="Step"/>. A process holds one at a time, since the engine's services are static.
/// </summary>
public sealed class Runtime : IDisposable
{
    static Runtime? current;

    readonly Action<Exception>? onError;

    public Runtime(RuntimeOptions options)
    {
        current?.Dispose();
        current = this;
        onError = options.OnError;

        Clock.Reset();
        Rng.Reset(options.Seed);
        Files.Reset(options.DataFolder, options.Disk);
        Preferences.Reset();
        Resources.Reset(options.Resources);
        Input.Reset();
        Scenes.Reset(options.Scenes);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public UiSystem Ui { get; } = new();
    public Mixer Mixer { get; } = new();
    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal PhysicsWorld Physics { get; } = new();

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Advances the game by one frame of 1/60 s.</summary>
    public void Step()
    {
        Clock.Advance();
        Input.BeginStep(Ui);
        Lifecycle.RunStarts();
        if (!Clock.IsPaused) Physics.ReportContacts();
        Lifecycle.Run(Hook.Step);
        Scheduler.Run();
        Lifecycle.Run(Hook.Animate);
        Lifecycle.Run(Hook.StepEnd);
        Lifecycle.Run(Hook.Settle);
        Scheduler.DropEnded();
        Lifecycle.RunDestructions();
        Scenes.RunRequestedLoad();
    }

    public void Dispose()
    {
        if (current != this) return;
        Scenes.UnloadAll();
        Preferences.TryFlush();
        current = null;
    }

    /// <summary>An exception filter: true when the owner took the error and the game goes on.</summary>
    internal static bool Survives(Exception error)
    {
        if (current?.onError is null) return false;
        current.onError(error);
        Scenes.NoteError();
        return true;
    }

    /// <summary>Calls game code under the error policy.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error) when (Survives(error))
        {
        }
    }
}
