namespace Cordon.Engine;

/// <summary>Something the player did, as a host or a scripted player reports it. Positions are screen points.</summary>
public abstract record DeviceEvent
{
    /// <summary>
    /// When the player made it, in seconds of real time on a clock of the host's, as near as the host can tell and never
    /// later, or a press made while the game stalled would count from the stall's end. Double clicks and long presses are
    /// timed by it, since game time falls behind real time whenever a picture or a scene change stalls the game. Without
    /// it, the event counts as happening at the step that handles it.
    /// </summary>
    public double? Seconds { get; init; }
}

public enum PointerAction { Move, Down, Up }

/// <param name="Finger">Tells the fingers apart; none for the mouse, whose left button is the one meant.</param>
public sealed record PointerEvent(PointerAction Action, Vector2 Position, long? Finger = null) : DeviceEvent;

/// <param name="Notches">Positive away from the player.</param>
public sealed record WheelEvent(float Notches) : DeviceEvent;

public sealed record KeyEvent(Key Key, bool Down) : DeviceEvent;
