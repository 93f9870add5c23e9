using System.Diagnostics;
using Cordon.Desktop;

namespace Cordon.Playtest;

/// <summary>Makes the X server's pointer do what the scripted player wants, and passes on what the window then reports.</summary>
sealed class XPointer(GameWindow window)
{
    const int PatienceMilliseconds = 10_000;
    // How far clear of a double click a click meant alone comes, so that no millisecond of scheduling or of a held press
    // decides whether it is one.
    const double Clearance = 0.1;
    // The server stamps its events in whole milliseconds.
    const double StampGrain = 0.01;

    readonly string windowId = Xdotool($"search --sync --onlyvisible --pid {Environment.ProcessId}").Trim();
    Vector2? place;
    // The last press: where it was, when the game's steps handled it, and when the window says that it and its release were made.
    Vector2 lastPress;
    float lastPressStep = float.MinValue;
    double lastPressMade, lastReleaseMade;
    // The press under way is meant as a click of its own, not as the second of a double click.
    bool single;

    public void Send(DeviceEvent wanted)
    {
        if (wanted is WheelEvent wheel) Perform(wheel.Notches > 0 ? "click 4" : "click 5", arrived => arrived is WheelEvent);
        if (wanted is not PointerEvent pointer) return;

        var pixel = Vector2.Round(pointer.Position);
        if (pixel != place)
            Perform($"mousemove --window {windowId} {pixel.X} {Screen.Size.Y - pixel.Y}",
                arrived => arrived is PointerEvent moved && moved.Position == pixel);
        place = pixel;
        if (pointer.Action == PointerAction.Move) return;
        if (pointer.Action == PointerAction.Down) AwaitSingleClick(pixel);
        Perform(pointer.Action == PointerAction.Down ? "mousedown 1" : "mouseup 1",
            arrived => (arrived as PointerEvent)?.Action == pointer.Action);
    }

    // The game runs its steps faster than real time here, while the window times presses and releases by the real time at
    // which they were made. A press that the player spaced from the last one at its place by more than a double click, in
    // the game's time, is spaced so in real time too, and by a clear margin: from the last press, which the UI counts a double
    // click from, and from the last release, which a tap in the world counts one from.
    void AwaitSingleClick(Vector2 pixel)
    {
        bool near = Vector2.Distance(pixel, lastPress) <= Input.DoubleClickSlop * Screen.Scale;
        single = near && Clock.UnscaledTime - lastPressStep > Input.DoubleClickSeconds;
        if (single)
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0,
                Math.Max(lastPressMade, lastReleaseMade) + Input.DoubleClickSeconds + Clearance + StampGrain - GameWindow.Now)));
        (lastPress, lastPressStep) = (pixel, Clock.UnscaledTime);
    }

    void Pressed(double made)
    {
        if (single && made - Math.Max(lastPressMade, lastReleaseMade) < Input.DoubleClickSeconds + Clearance)
            throw new PlaytestException($"A click at {lastPress} meant alone came {made - lastPressMade:0.000} s after the last "
                + $"press and {made - lastReleaseMade:0.000} s after its release, too near a double click.");
        lastPressMade = made;
    }

    void Perform(string command, Predicate<DeviceEvent> isAnswer)
    {
        Xdotool(command);
        bool answered = false;
        for (var watch = Stopwatch.StartNew(); !answered; Thread.Sleep(answered ? 0 : 1))
        {
            if (watch.ElapsedMilliseconds > PatienceMilliseconds)
                throw new PlaytestException($"The window did not notice '{command}'.");
            window.PumpEvents(arrived =>
            {
                answered |= isAnswer(arrived);
                if (arrived is PointerEvent { Action: PointerAction.Down, Seconds: { } made }) Pressed(made);
                if (arrived is PointerEvent { Action: PointerAction.Up, Seconds: { } released }) lastReleaseMade = released;
                Input.Post(arrived);
            });
        }
    }

    static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd();
    }
}
