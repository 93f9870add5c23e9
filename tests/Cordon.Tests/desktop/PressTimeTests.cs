using System.Diagnostics;
using System.Runtime.InteropServices;
using Cordon.Desktop;
using Xunit.Abstractions;

namespace Cordon.Tests;

/// <summary>
/// The window's own poll while the game stalls, with the player's presses made on the X server itself at known moments,
/// as a player's hand makes them: the server stamps each, and holds it until the game polls again.
/// </summary>
public sealed class PressTimeTests : EngineFixture, IDisposable
{
    const double StallSeconds = 1.5;
    const double Frame = 1.0 / 60;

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

    public static TheoryData<string, double[], string> Rows => new()
    {
        // The first press opens a window that is slow to come up; the second lands on its button.
        { "a second press 0.2 s into the stall is withheld", [0.1, 0.15, 0.3, 0.35], "open" },
        { "a second press 0.7 s after the first, in the stall, is taken", [0.1, 0.15, 0.8, 0.85], "open close" },
        { "a second press 0.2 s after the stall is taken", [0.1, 0.15, 0.1 + StallSeconds + 0.2, 0.15 + StallSeconds + 0.2], "open close" },
        // In the world, where the first press stalls the game, and two more are made in the stall.
        { "two presses in a stall 0.7 s apart are two taps", [0.1, 0.15, 0.6, 0.65, 1.3, 1.35], "down tap tap tap" },
        { "two presses in a stall 0.15 s apart are a double tap", [0.1, 0.15, 0.7, 0.75, 0.85, 0.9], "down tap tap tap double" },
        { "a press held 0.8 s and lifted in the stall is a long press", [0.1, 0.9], "down long" },
        { "a tap lifted in the stall is a tap", [0.1, 0.25], "down tap" },
    };

    // Each moment is a press or a release, in turn, at the window's middle or, where it starts with "down", in the world.
    [LinuxTheory]
    [MemberData(nameof(Rows))]
    public void APressCountsFromWhenItWasMadeThroughAStall(string row, double[] moments, string expected)
    {
        Play(expected.StartsWith("down", StringComparison.Ordinal) ? World : Middle, moments);
        output.WriteLine(row);
        for (int i = 0; i < madeAt.Count; i++)
            output.WriteLine($"{(i % 2 == 0 ? "press" : "release")} made {madeAt[i].To - madeAt[0].To:0.000} s, stamped {stampedAt[i] - madeAt[0].To:0.000} s");
        AssertTrace(expected);
        Assert.Equal(madeAt.Count, stampedAt.Count);
        // The server counts whole milliseconds.
        Assert.All(madeAt.Zip(stampedAt), pair => Assert.InRange(pair.Second, pair.First.From - 0.001, pair.First.To + Frame));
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
    void Play(Vector2 point, double[] moments)
    {
        using var hand = new XHand(display.Name);
        hand.MoveTo(new(point.X, Screen.Size.Y - point.Y));
        // Until the window has seen the pointer come, which also shows it how the server's clock stands.
        for (var wait = Stopwatch.StartNew(); !Input.Pointer.Equals(point); Thread.Sleep(1))
        {
            Assert.True(wait.Elapsed.TotalSeconds < 5, "The window did not see the pointer.");
            Poll();
            runtime.Step();
        }

        var watch = Stopwatch.StartNew();
        var player = new Thread(() =>
        {
            for (int i = 0; i < moments.Length; i++)
            {
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, moments[i] - watch.Elapsed.TotalSeconds)));
                double asked = GameWindow.Now;
                hand.Button(down: i % 2 == 0);
                madeAt.Add((asked, GameWindow.Now));
            }
        });
        player.Start();
        double end = moments[^1] + StallSeconds + 0.5;
        for (double stepsRun = 0; watch.Elapsed.TotalSeconds < end; Thread.Sleep(1))
        {
            Poll();
            double due = watch.Elapsed.TotalSeconds * Clock.StepsPerSecond;
            for (stepsRun = Math.Max(stepsRun, due - 8); stepsRun < due; stepsRun++) runtime.Step();
        }
        player.Join();
    }

    void Poll() => window.PumpEvents(deviceEvent =>
    {
        if (deviceEvent is PointerEvent { Action: not PointerAction.Move, Seconds: { } seconds }) stampedAt.Add(seconds);
        Input.Post(deviceEvent);
    });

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

    /// <summary>The player's hand on the X server's pointer, through a connection of its own and the server's test extension.</summary>
    sealed class XHand : IDisposable
    {
        readonly nint connection;

        public XHand(string display)
        {
            connection = XOpenDisplay(display);
            Assert.NotEqual(0, connection);
        }

        /// <param name="point">In the server's pixels, from the top left.</param>
        public void MoveTo(Vector2 point)
        {
            XTestFakeMotionEvent(connection, -1, (int)point.X, (int)point.Y, 0);
            XSync(connection, 0);
        }

        /// <summary>Presses or lets go of the left button, and returns once the server has done it.</summary>
        public void Button(bool down)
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
}
