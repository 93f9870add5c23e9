using System.Diagnostics;
using System.Runtime.InteropServices;
using Cordon.Desktop;
using SDL;
using Xunit.Abstractions;
using static SDL.SDL3;

namespace Cordon.Tests;

/// <summary>
/// The window's own poll while the game stalls, with the player's presses made at known moments: on the X server itself,
/// as a player's hand makes them, so that the server stamps each and holds it until the game polls again; or put on SDL's
/// queue as the game polls, as a backend that tells no time of its own hands them over.
/// </summary>
public sealed unsafe class PressTimeTests : EngineFixture, IDisposable
{
    const double StallSeconds = 1.5;
    const double Frame = 1.0 / 60;

    // The least distance between any two moments of a row and each threshold that they meet: in the world, from a
    // release to the next press against the double-click time, and each hold against the long-press time; on the UI, from
    // one press to the next against the double-click time. The server stamps whole milliseconds and the player's thread
    // wakes when it may, so a row nearer than this would be decided by scheduling.
    const double Clearance = 0.1;

    static readonly Vector2 World = new(100, 100);

    readonly ITestOutputHelper output;
    readonly VirtualDisplay display = new();
    readonly string? formerDisplay = Environment.GetEnvironmentVariable("DISPLAY");
    readonly GameWindow window;
    readonly SceneObject closable;
    // On SDL's clock, in seconds: when each press and release was made, as the moments before it was asked of the server
    // and after the server had done it, and the time that the window gave it.
    readonly List<(double From, double To)> madeAt = [];
    readonly List<double> stampedAt = [];
    bool stalled;

    public PressTimeTests(ITestOutputHelper output)
    {
        this.output = output;
        SetEnvironment("DISPLAY", display.Name, 1);
        window = new GameWindow(Screen.DesignSize);
        Scenes.Current.Add(Ui.Layer(
            Ui.Button("열기", () => Stall("open")).At(Anchor.Center).Size(200, 60),
            Ui.Stack(Theme.Veil, Ui.Button("닫기", () => Close()).At(Anchor.Center).Size(200, 60)).Hidden().As(out closable)));
        var touch = new MultiTouch();
        Spawn(touch, new Stepper(() =>
        {
            if (touch.Tap) trace.Add("tap");
            if (touch.DoubleTap) trace.Add("double");
            if (touch.LongTap) trace.Add("long");
            if (Input.Pressed && !stalled) Stall("down");
        }));
    }

    static Vector2 Middle => Screen.Size / 2;

    // Each moment is a press or a release, in turn, at the window's middle or, where the trace starts with "down", in the
    // world. The stall begins as the first press is handled, and ends 1.5 s later.
    public static TheoryData<string, double[], string> Rows => new()
    {
        // The first press opens a window that is slow to come up; the second lands on its button.
        { "a second press 0.2 s into the stall is withheld", [0.1, 0.15, 0.3, 0.35], "open" },
        { "a second press 0.7 s after the first, in the stall, is taken", [0.1, 0.15, 0.8, 0.85], "open close" },
        { "a second press 0.2 s after the stall is taken", [0.1, 0.15, 0.1 + StallSeconds + 0.2, 0.15 + StallSeconds + 0.2], "open close" },
        // In the world, where the first press stalls the game, and more are made in the stall.
        { "two presses in a stall, each 0.6 s after a release, are two taps", [0.1, 0.15, 0.75, 0.8, 1.4, 1.45], "down tap tap tap" },
        { "a press in a stall 0.1 s after a release is a double tap", [0.1, 0.15, 0.75, 0.8, 0.9, 0.95], "down tap tap tap double" },
        { "a press held 0.8 s and lifted in the stall is a long press", [0.1, 0.9], "down long" },
        { "a tap lifted in the stall is a tap", [0.1, 0.25], "down tap" },
    };

    // A backend that tells no time: what it held through a stall counts from the stall's start, and nothing counts later
    // than it was made.
    public static TheoryData<string, double[], string> Untimed => new()
    {
        { "a second press 0.2 s into the stall is withheld", [0.1, 0.15, 0.3, 0.35], "open" },
        { "a second press 0.2 s after the stall is taken", [0.1, 0.15, 0.1 + StallSeconds + 0.2, 0.15 + StallSeconds + 0.2], "open close" },
        { "a tap lifted in the stall is a tap", [0.1, 0.25], "down tap" },
    };

    [LinuxTheory]
    [MemberData(nameof(Rows))]
    public void APressCountsFromWhenItWasMadeThroughAStall(string row, double[] moments, string expected)
    {
        using var hand = new XHand(display.Name);
        Play(hand, row, moments, expected);
        // The server counts whole milliseconds.
        Assert.All(madeAt.Zip(stampedAt), pair => Assert.InRange(pair.Second, pair.First.From - 0.001, pair.First.To + Frame));
    }

    [LinuxTheory]
    [MemberData(nameof(Untimed))]
    public void APressThatNoBackendTimesCountsFromThePollBeforeTheOneThatReadIt(string row, double[] moments, string expected)
    {
        using var hand = new QueueHand();
        Play(hand, row, moments, expected);
        Assert.All(madeAt.Zip(stampedAt), pair => Assert.True(pair.Second <= pair.First.To + 0.001, $"made at {pair.First.To}, stamped {pair.Second}"));
    }

    // Motion alone sends hundreds of X events a second: once the window has read what SDL made of them, it keeps none.
    [LinuxFact]
    public void TheWindowKeepsNoXEventOnceItHasReadWhatSdlMadeOfIt()
    {
        using var hand = new XHand(display.Name);
        var last = World;
        for (int i = 0; i < 300; i++)
        {
            last = World + new Vector2(i % 60, i % 7);
            hand.MoveTo(last);
            Poll(hand);
            runtime.Step();
        }
        AwaitPointer(hand, last);
        Assert.Equal(0, window.ServerEventsHeard);
    }

    void Play(IHand hand, string row, double[] moments, string expected)
    {
        bool inWorld = expected.StartsWith("down", StringComparison.Ordinal);
        AssertClearOfThresholds(moments, inWorld);
        Play(hand, inWorld ? World : Middle, moments);
        output.WriteLine(row);
        for (int i = 0; i < madeAt.Count; i++)
            output.WriteLine($"{(i % 2 == 0 ? "press" : "release")} made {madeAt[i].To - madeAt[0].To:0.000} s, stamped {stampedAt[i] - madeAt[0].To:0.000} s");
        AssertTrace(expected);
        Assert.Equal(madeAt.Count, stampedAt.Count);
    }

    static void AssertClearOfThresholds(double[] moments, bool inWorld)
    {
        for (int i = 0; i + 1 < moments.Length; i++)
        {
            bool fromPress = i % 2 == 0;
            var (gap, threshold) = inWorld
                ? (moments[i + 1] - moments[i], fromPress ? Input.LongPressSeconds : Input.DoubleClickSeconds)
                : (i + 2 < moments.Length && fromPress ? moments[i + 2] - moments[i] : double.PositiveInfinity, Input.DoubleClickSeconds);
            Assert.True(Math.Abs(gap - threshold) >= Clearance - 1e-9, $"{gap:0.000} s from moment {i} is within {Clearance} s of {threshold} s");
        }
    }

    // A window that takes a while to come up: the press that opened it is handled, then nothing is polled or stepped.
    void Stall(string what)
    {
        closable.Active = what == "open";
        stalled = true;
        trace.Add(what);
        Thread.Sleep(TimeSpan.FromSeconds(StallSeconds));
    }

    void Close()
    {
        closable.Active = false;
        trace.Add("close");
    }

    // Runs the game as its loop does, while the player presses and lets go at the given seconds: each poll reads what the
    // server has sent since the last one, and then the steps that are due run, at most eight after a stall.
    void Play(IHand hand, Vector2 point, double[] moments)
    {
        hand.MoveTo(point);
        AwaitPointer(hand, point);

        var watch = Stopwatch.StartNew();
        var player = new Thread(() =>
        {
            for (int i = 0; i < moments.Length; i++)
            {
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, moments[i] - watch.Elapsed.TotalSeconds)));
                double asked = GameWindow.Now;
                hand.Button(point, down: i % 2 == 0);
                madeAt.Add((asked, GameWindow.Now));
            }
        });
        player.Start();
        double end = moments[^1] + StallSeconds + 0.5;
        for (double stepsRun = 0; watch.Elapsed.TotalSeconds < end; Thread.Sleep(1))
        {
            Poll(hand);
            double due = watch.Elapsed.TotalSeconds * Clock.StepsPerSecond;
            for (stepsRun = Math.Max(stepsRun, due - 8); stepsRun < due; stepsRun++) runtime.Step();
        }
        player.Join();
    }

    // Until the window has seen the pointer come, which also shows it how the server's clock stands.
    void AwaitPointer(IHand hand, Vector2 point)
    {
        for (var wait = Stopwatch.StartNew(); !Input.Pointer.Equals(point); Thread.Sleep(1))
        {
            Assert.True(wait.Elapsed.TotalSeconds < 5, "The window did not see the pointer.");
            Poll(hand);
            runtime.Step();
        }
    }

    void Poll(IHand hand)
    {
        hand.HandOver();
        window.PumpEvents(deviceEvent =>
        {
            if (deviceEvent is PointerEvent { Action: not PointerAction.Move, Seconds: { } seconds }) stampedAt.Add(seconds);
            Input.Post(deviceEvent);
        });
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

    /// <summary>The player's hand on the pointer, at the game's screen points.</summary>
    interface IHand : IDisposable
    {
        void MoveTo(Vector2 point);

        /// <summary>Presses or lets go of the left button, and returns once that is done.</summary>
        void Button(Vector2 point, bool down);

        /// <summary>Runs just before each poll.</summary>
        void HandOver() { }
    }

    /// <summary>The player's hand on the X server's pointer, through a connection of its own and the server's test extension.</summary>
    sealed class XHand : IHand
    {
        readonly nint connection;

        public XHand(string display)
        {
            connection = XOpenDisplay(display);
            Assert.NotEqual(0, connection);
        }

        public void MoveTo(Vector2 point)
        {
            // In the server's pixels, from the top left.
            XTestFakeMotionEvent(connection, -1, (int)point.X, (int)(Screen.Size.Y - point.Y), 0);
            XSync(connection, 0);
        }

        public void Button(Vector2 point, bool down)
        {
            XTestFakeButtonEvent(connection, 1, down ? 1 : 0, 0);
            XSync(connection, 0);
        }

        public void Dispose() => XCloseDisplay(connection);

        [DllImport("libX11.so.6")]
        static extern nint XOpenDisplay(string name);

        [DllImport("libX11.so.6")]
        static extern int XSync(nint display, int discard);

        [DllImport("libX11.so.6")]
        static extern int XCloseDisplay(nint display);

        [DllImport("libXtst.so.6")]
        static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

        [DllImport("libXtst.so.6")]
        static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
    }

    /// <summary>
    /// A display server that stamps nothing: it holds what the player does until the game polls, and then puts it on SDL's
    /// queue, where SDL stamps it at that moment.
    /// </summary>
    sealed class QueueHand : IHand
    {
        readonly Lock heldLock = new();
        readonly List<SDL_Event> held = [];

        public void MoveTo(Vector2 point)
        {
            var e = new SDL_Event();
            e.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
            (e.motion.x, e.motion.y) = (point.X, Screen.Size.Y - point.Y);
            Hold(e);
        }

        public void Button(Vector2 point, bool down)
        {
            var e = new SDL_Event();
            e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
            e.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
            e.button.down = down;
            (e.button.x, e.button.y) = (point.X, Screen.Size.Y - point.Y);
            Hold(e);
        }

        public void HandOver()
        {
            lock (heldLock)
            {
                foreach (var e in held)
                {
                    var copy = e;
                    Assert.True(SDL_PushEvent(&copy));
                }
                held.Clear();
            }
        }

        public void Dispose() { }

        void Hold(SDL_Event e)
        {
            lock (heldLock) held.Add(e);
        }
    }
}
