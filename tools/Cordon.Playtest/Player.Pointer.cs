namespace Cordon.Playtest;

// Device events, at screen points and at points of the world.
public sealed partial class Player
{
    const int DragSteps = 8;

    /// <summary>Acts with a finger instead of the mouse.</summary>
    public bool UsesFinger { get; set; }

    /// <summary>
    /// Seconds from one press to the next, as a quick player clicks, who does not look at what each click brought up. Left
    /// unset, the player waits out a double click before it presses near its last press again.
    /// </summary>
    public float? Pace { get; set; }

    // The last press, as the game tells presses of one double click apart.
    float lastDownTime = float.MinValue;
    Vector2 lastDownPoint;

    public void Point(PointerAction action, Vector2 point)
    {
        Send(new PointerEvent(action, point, UsesFinger ? 1 : null));
        Step();
        // As the game saw it, in the step that handled it.
        if (action == PointerAction.Down) (lastDownTime, lastDownPoint) = (Clock.UnscaledTime, point);
    }

    /// <summary>
    /// Clicks once. Like a player who looks at what the last click brought up, it waits before it clicks the same place
    /// again, so that the two clicks do not make a double click.
    /// </summary>
    public void Click(Vector2 point)
    {
        AwaitSingleClick(point);
        var check = ScreenAudit.WatchPress(point, AimAt);
        Point(PointerAction.Down, point);
        Point(PointerAction.Up, point);
        check?.Invoke();
    }

    /// <summary>Clicks a point of the world, which must be in view and not behind the UI.</summary>
    public void Click(Vector3 point) => Click(OnScreen(point));

    public void DoubleClick(Vector3 point) => DoubleClick(OnScreen(point));

    /// <summary>Presses twice at one place, a step apart, or at the pace if one is set.</summary>
    public void DoubleClick(Vector2 point)
    {
        AwaitSingleClick(point);
        Point(PointerAction.Down, point);
        Point(PointerAction.Up, point);
        if (Pace is not null) AwaitSingleClick(point);
        Point(PointerAction.Down, point);
        Point(PointerAction.Up, point);
    }

    /// <summary>Whether a point of the world is in view and not behind the UI.</summary>
    public bool CanReach(Vector3 point) => IsOnScreen(Camera.Main.ToScreen(point)) && Ui.Hit(Camera.Main.ToScreen(point)) is null;

    /// <param name="midway">Runs at the end of the stroke, before the pointer lets go.</param>
    public void Drag(Vector2 from, Vector2 to, Action? midway = null)
    {
        Point(PointerAction.Down, from);
        for (int i = 1; i <= DragSteps; i++) Point(PointerAction.Move, Vector2.Lerp(from, to, (float)i / DragSteps));
        midway?.Invoke();
        Point(PointerAction.Up, to);
    }

    public void Wheel(Vector2 point, float notches)
    {
        Send(new PointerEvent(PointerAction.Move, point));
        Send(new WheelEvent(notches));
        Step();
    }

    public void Hold(Key key, float seconds = 0)
    {
        Send(new KeyEvent(key, true));
        Step();
        Wait(seconds);
        Send(new KeyEvent(key, false));
        Step();
    }

    void AwaitSingleClick(Vector2 point)
    {
        if (Pace is { } pace)
        {
            for (float since = Clock.UnscaledTime - lastDownTime; since >= 0 && since < pace; since += Clock.UnscaledDelta) Step();
            return;
        }
        if (Vector2.Distance(point, lastDownPoint) > Input.DoubleClickSlop * Screen.Scale) return;
        // The clock starts again with a relaunch.
        while (Clock.UnscaledTime - lastDownTime is >= 0 and <= Input.DoubleClickSeconds) Step();
    }

    static bool IsOnScreen(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Vector2.Zero) && Vector2.LessThanOrEqualAll(point, Screen.Size);

    Vector2 OnScreen(Vector3 point) =>
        CanReach(point) ? Camera.Main.ToScreen(point) : throw new PlaytestException($"{point} is out of view or behind the UI.");
}
