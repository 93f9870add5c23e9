namespace Cordon.Engine;

/// <summary>
/// The devices as one step sees them. The mouse and the first finger are one pointer. A press that starts on the UI goes to
/// the UI alone, and so does one that the UI withholds as the second of a double click; any other shows here and becomes
/// gestures.
/// </summary>
public static class Input
{
    /// <summary>A second press within this time of the first, and this close to it in canvas units, is a double click.</summary>
    public const float DoubleClickSeconds = 0.45f, DoubleClickSlop = 24;

    /// <summary>A press in the world held this long before it lets go is a long press, not a tap.</summary>
    public const float LongPressSeconds = 0.5f;

    /// <summary>
    /// Whether a press is the second of a double click after the one before, by their times in the seconds of the
    /// pointer's events and their screen points. A press stamped before the first is none: it cannot follow it.
    /// </summary>
    internal static bool IsDoubleClick(double firstSeconds, Vector2 first, double seconds, Vector2 point) =>
        seconds >= firstSeconds && seconds - firstSeconds <= DoubleClickSeconds
        && Vector2.Distance(point, first) <= DoubleClickSlop * Screen.Scale;

    static readonly Queue<DeviceEvent> Queue = [];
    static readonly HashSet<Key> HeldKeys = [], PressedKeys = [];
    static GestureRecognizer gestures = new();
    static Press press;
    static long? finger, secondFinger;

    enum Press { None, OnUi, InWorld }

    /// <summary>The screen point of the mouse or the finger, whichever acted last.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool PointerIsMouse => finger is null;

    /// <summary>The pointer went down in the world in this step.</summary>
    public static bool Pressed { get; private set; }

    /// <summary>The pointer went down in the world and is still down.</summary>
    public static bool Held => press == Press.InWorld;

    /// <summary>The arrow keys and W, A, S and D, as -1, 0 or 1 on each axis.</summary>
    public static Vector2 Axes => new(
        Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    public static bool WentDown(Key key) => PressedKeys.Contains(key);

    /// <summary>Queues an event for the next step.</summary>
    public static void Post(DeviceEvent deviceEvent) => Queue.Enqueue(deviceEvent);

    /// <summary>Sends gestures to the listener from now on; a scene has one.</summary>
    public static void Listen(IGestureListener listener) => gestures.Listener = listener;

    internal static void Reset()
    {
        Queue.Clear();
        HeldKeys.Clear();
        PressedKeys.Clear();
        (Pointer, finger) = (-Vector2.One, null);
        ForgetPress();
    }

    /// <summary>Keeps a press that began in one scene out of the next.</summary>
    internal static void ForgetPress()
    {
        (gestures, press, secondFinger, Pressed) = (new(), Press.None, null, false);
        Runtime.Current.Ui.CancelPress();
    }

    internal static void BeginStep(UiSystem ui)
    {
        Pressed = false;
        PressedKeys.Clear();
        bool buttonChanged = false;
        // A press or a release ends the step's share of the queue, so the game sees each one, at its own place.
        while (!buttonChanged && Queue.TryDequeue(out var next))
        {
            buttonChanged = next is PointerEvent { Action: not PointerAction.Move };
            Runtime.Guard((next, ui), static call => Handle(call.next, call.ui));
        }
        gestures.EndStep();
    }

    static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;

    static void Handle(DeviceEvent deviceEvent, UiSystem ui)
    {
        switch (deviceEvent)
        {
            case KeyEvent { Down: true, Key: var key }:
                if (HeldKeys.Add(key)) PressedKeys.Add(key);
                if (key == Key.Enter) ui.Submit();
                break;
            case KeyEvent released:
                HeldKeys.Remove(released.Key);
                break;
            case WheelEvent wheel:
                if (!ui.Scroll(Pointer, wheel.Notches)) gestures.Wheel(wheel.Notches);
                break;
            case PointerEvent pointer when press == Press.None || pointer.Finger == finger:
                HandleFirst(pointer, ui);
                break;
            case PointerEvent { Finger: not null } pointer when Held && !PointerIsMouse:
                HandleSecond(pointer);
                break;
        }
    }

    static void HandleFirst(PointerEvent pointer, UiSystem ui)
    {
        (Pointer, finger) = (pointer.Position, pointer.Finger);
        double seconds = pointer.Seconds ?? Clock.ExactUnscaledTime;
        switch (pointer.Action, press)
        {
            case (PointerAction.Down, Press.None):
                press = ui.Press(Pointer, seconds) ? Press.OnUi : Press.InWorld;
                Pressed = Held;
                if (Held) gestures.Down(Pointer, PointerIsMouse, seconds);
                break;
            case (PointerAction.Move, Press.OnUi):
                ui.Drag(Pointer);
                break;
            case (PointerAction.Move, Press.InWorld):
                gestures.Move(Pointer);
                break;
            case (PointerAction.Up, Press.OnUi):
                press = Press.None;
                ui.Release(Pointer);
                break;
            case (PointerAction.Up, Press.InWorld):
                (press, secondFinger) = (Press.None, null);
                gestures.Up(seconds);
                break;
        }
    }

    static void HandleSecond(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Down) secondFinger ??= pointer.Finger;
        if (pointer.Finger != secondFinger) return;
        if (pointer.Action == PointerAction.Up) secondFinger = null;
        gestures.MoveSecond(pointer.Action == PointerAction.Up ? null : pointer.Position);
    }
}
