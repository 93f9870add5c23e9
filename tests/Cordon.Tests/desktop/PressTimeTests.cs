using System.Diagnostics;
using System.Runtime.InteropServices;
using Cordon.Desktop;
using SDL;
using static SDL.SDL3;

namespace Cordon.Tests;

/// <summary>
/// The window's own poll around a stall of a second, with the player's presses fed through SDL's queue as a display server
/// feeds them: held until the game polls, and stamped then.
/// </summary>
public sealed unsafe class PressTimeTests : EngineFixture, IDisposable
{
    const double StallSeconds = 1;

    readonly VirtualDisplay display = new();
    readonly string? formerDisplay = Environment.GetEnvironmentVariable("DISPLAY");
    readonly GameWindow window;
    readonly Lock madeLock = new();
    // What the player has done that no poll has read yet, and the times on SDL's clock at which each press and release
    // was made and was posted to the game.
    readonly List<SDL_Event> made = [];
    readonly List<double> madeAt = [], postedAt = [];
    readonly SceneObject closable;

    public PressTimeTests()
    {
        SetEnvironment("DISPLAY", display.Name, 1);
        window = new GameWindow(Screen.DesignSize);
        Scenes.Current.Add(Ui.Layer(
            Ui.Button("열기", () => Stall("open")).At(Anchor.Center).Size(200, 60),
            Ui.Stack(Theme.Veil, Ui.Button("닫기", () => Close()).At(Anchor.Center).Size(200, 60)).Hidden().As(out closable)));
        var touch = new MultiTouch();
        Spawn(touch, new Stepper(() =>
        {
            if (touch.Tap) trace.Add("tap");
            if (touch.LongTap) trace.Add("long");
            if (Input.Pressed) Stall("down");
        }));
    }

    static Vector2 Middle => Screen.Size / 2;

    // A window that takes a second to come up: the press that opened it is handled, then nothing is polled or stepped.
    void Stall(string what)
    {
        closable.Active = what == "open";
        trace.Add(what);
        Thread.Sleep(TimeSpan.FromSeconds(StallSeconds));
    }

    void Close()
    {
        closable.Active = false;
        trace.Add("close");
    }

    // The first press opens a window that stalls the game; the second, made in the stall or soon after it, is the second
    // press of a double click only in the stall.
    [LinuxTheory]
    [InlineData(0.2, "open")]
    [InlineData(StallSeconds + 0.2, "open close")]
    public void ThePressesOfADoubleClickCountFromWhenTheyWereMadeThroughAStall(double secondsBetween, string expected)
    {
        Play(2.5, (0.1, Mouse(true)), (0.15, Mouse(false)),
            (0.1 + secondsBetween, Mouse(true)), (0.15 + secondsBetween, Mouse(false)));
        AssertTrace(expected);
        AssertNoneStampedLate();
    }

    [LinuxFact]
    public void ATapWhoseFingerLiftsInAStallIsATap()
    {
        var corner = new Vector2(100, 100);
        Play(1.5, (0.1, Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, corner)),
            (0.25, Finger(SDL_EventType.SDL_EVENT_FINGER_UP, corner)));
        AssertTrace("down tap");
        AssertNoneStampedLate();
    }

    void AssertNoneStampedLate()
    {
        Assert.Equal(madeAt.Count, postedAt.Count);
        Assert.All(madeAt.Zip(postedAt), pair => Assert.True(pair.Second <= pair.First, $"made at {pair.First}, stamped {pair.Second}"));
    }

    // Runs the game as its loop does, while the player acts at the given seconds: each poll reads what was made since the
    // last one, and then the steps that are due run, at most eight after a stall.
    void Play(double seconds, params (double At, SDL_Event Event)[] script)
    {
        var watch = Stopwatch.StartNew();
        var player = new Thread(() =>
        {
            foreach (var (at, deviceEvent) in script)
            {
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, at - watch.Elapsed.TotalSeconds)));
                lock (madeLock)
                {
                    made.Add(deviceEvent);
                    madeAt.Add(SDL_GetTicksNS() / 1e9);
                }
            }
        });
        player.Start();
        for (double stepsRun = 0; watch.Elapsed.TotalSeconds < seconds; Thread.Sleep(1))
        {
            Poll();
            double due = watch.Elapsed.TotalSeconds * Clock.StepsPerSecond;
            for (stepsRun = Math.Max(stepsRun, due - 8); stepsRun < due; stepsRun++) runtime.Step();
        }
        player.Join();
    }

    void Poll()
    {
        lock (madeLock)
        {
            // Stamped as they are read, as SDL does with what the display server held.
            foreach (var held in made)
            {
                var copy = held;
                SDL_PushEvent(&copy);
            }
            made.Clear();
        }
        window.PumpEvents(deviceEvent =>
        {
            if (deviceEvent is PointerEvent { Action: not PointerAction.Move, Seconds: { } seconds }) postedAt.Add(seconds);
            Input.Post(deviceEvent);
        });
    }

    static SDL_Event Mouse(bool down)
    {
        var e = new SDL_Event();
        e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        e.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
        e.button.down = down;
        (e.button.x, e.button.y) = (Middle.X, Screen.Size.Y - Middle.Y);
        return e;
    }

    static SDL_Event Finger(SDL_EventType type, Vector2 point)
    {
        var e = new SDL_Event();
        e.tfinger.type = type;
        e.tfinger.fingerID = (SDL_FingerID)1;
        (e.tfinger.x, e.tfinger.y) = (point.X / Screen.Size.X, 1 - point.Y / Screen.Size.Y);
        return e;
    }

    public new void Dispose()
    {
        window.Dispose();
        base.Dispose();
        if (formerDisplay is null) UnsetEnvironment("DISPLAY");
        else SetEnvironment("DISPLAY", formerDisplay, 1);
        display.Dispose();
    }

    // The display server is found by the process's own environment, which the runtime's copy does not reach.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    static extern int UnsetEnvironment(string name);
}
