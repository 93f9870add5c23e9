using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Cordon.Playtest;

/// <summary>
/// A scripted player. It launches the game on a disk in memory, with or without a window, and acts on it only through device
/// events at places on the screen. Time passes only when it steps or waits.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const string DataFolder = "data";

    readonly string dataFolder;
    int seed;
    Runtime runtime;

    /// <param name="prepare">Runs in the fresh game before the first scene loads; the place to set a campaign up.</param>
    public Player(
        string scene = SceneNames.Title, int seed = 1, Action? prepare = null, IDisk? disk = null,
        string dataFolder = DataFolder)
    {
        (this.seed, this.dataFolder, Disk) = (seed, dataFolder, disk ?? new MemoryDisk());
        runtime = Launch(scene, prepare);
    }

    public IDisk Disk { get; }

    /// <summary>Runs after every step; for drawing, measuring or checking as the game goes.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>How the player's events reach the game.</summary>
    public Action<DeviceEvent> Send { get; set; } = Input.Post;

    public TimeSpan LastStepTime { get; private set; }
    public string SceneName => Scenes.Current.Name;
    public bool HasQuit => runtime.QuitRequested;

    /// <summary>Ends the game and starts it again on the same disk.</summary>
    public void Relaunch(string scene = SceneNames.Title, int? newSeed = null)
    {
        runtime.Dispose();
        seed = newSeed ?? seed;
        runtime = Launch(scene, null);
    }

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            runtime.Step();
            LastStepTime = Stopwatch.GetElapsedTime(start);
            AfterStep?.Invoke();
        }
    }

    /// <summary>Lets that many of the player's seconds pass, whatever the time scale.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.StepsPerSecond));

    /// <summary>Waits until the condition holds, and fails if it does not within the limit.</summary>
    public void WaitUntil(
        Func<bool> condition, float limitSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int steps = 0; !condition(); steps++)
        {
            if (steps > limitSeconds * Clock.StepsPerSecond)
                throw new PlaytestException($"Waited {limitSeconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>The first such component in the game, shown or not; for looking at state.</summary>
    public T Find<T>() where T : class => Scenes.World.GetBelow<T>();

    /// <summary>Every such component that is live.</summary>
    public List<T> All<T>() where T : Component => Scenes.World.AllBelow<T>().FindAll(component => component.IsLive);

    public void Dispose() => runtime.Dispose();

    Runtime Launch(string scene, Action? prepare)
    {
        var launched = new Runtime(GameContent.Options(dataFolder, seed) with { Disk = Disk });
        prepare?.Invoke();
        Scenes.LoadNow(scene);
        launched.Step();
        return launched;
    }
}
