/*
 * Input calls Down, Move, MoveSecond, Up and Wheel while it handles a step's events, then EndStep
 * once. Positions, taps and wheel turns reach the listener at once, while movement gathers until
 * EndStep sends it as one delta. Whether a press became a drag decides if its release can still be
 * a tap.
 */
namespace Cordon.Engine;

/// <summary>Turns the presses and movements of one or two pointers into taps, drags, swipes and pinches.</summary>
sealed class GestureRecognizer
{
    // In canvas units.
    const float TapSlop = 8, PinchPerNotch = 40;

    /// <summary>
    /// The reported points are those up to which the listener has been told of movement; the
    /// distance from them is still to be sent.
    /// </summary>
    Vector2 start, position, reported, secondReported, lastTapPosition;
    Vector2? second;
    // In the seconds of the pointer's events.
    double downTime, lastTapTime = double.MinValue;
    bool isMouse, isDragging, wasMoving;

    /// <summary>
    /// Input.ForgetPress puts a new recognizer in place, without a listener, so Input.Listen must
    /// be called after it.
    /// </summary>
    public IGestureListener? Listener { get; set; }

    public void Down(Vector2 point, bool mouse, double seconds)
    {
        (start, position, reported) = (point, point, point);
        (downTime, isMouse, isDragging) = (seconds, mouse, false);
        Listener?.OnPosition(Performed(point));
        Listener?.OnSwipe(new(GesturePhase.Started));
    }

    public void Move(Vector2 point)
    {
        position = point;
        // Stays set once passed, so coming back to the start makes no tap. At a scale of 1.5 the
        // slop is 12 pixels.
        isDragging |= Vector2.Distance(point, start) > TapSlop * Screen.Scale;
        Listener?.OnPosition(Performed(point));
    }

    /// <summary>The second finger is at the point, or has lifted.</summary>
    public void MoveSecond(Vector2? point)
    {
        // A landing second finger starts both deltas from zero and rules out a tap.
        if (second is null && point is { } first) (secondReported, reported, isDragging) = (first, position, true);
        second = point;
        if (point is { } moved) Listener?.OnSecondPosition(Performed(moved));
    }

    public void Up(double seconds)
    {
        second = null;
        Listener?.OnSwipe(new(GesturePhase.Canceled));
        // The flag stays set, so EndStep still sends the last movement before the release.
        if (isDragging) return;
        if (seconds - downTime >= Input.LongPressSeconds)
        {
            Tap(TapKind.SlowTap);
            return;
        }

        // Measured from the last tap's release to this press. A double click clears the stored
        // time, so a third quick tap counts as a first one again.
        bool isSecond = Input.IsDoubleClick(lastTapTime, lastTapPosition, downTime, position);
        (lastTapTime, lastTapPosition) = (isSecond ? double.MinValue : seconds, position);
        Tap(TapKind.Tap);
        if (isSecond) Tap(TapKind.MultiTap);
    }

    public void Wheel(float notches) =>
        Listener?.OnZoomInOut(new(GesturePhase.Performed, new(0, notches * PinchPerNotch * Screen.Scale), FromMouse: true));

    /// <summary>Reports the step's movement as a whole.</summary>
    public void EndStep()
    {
        Vector2 delta = position - reported, secondDelta = (second ?? secondReported) - secondReported;
        bool isMoving = isDragging && (delta != Vector2.Zero || secondDelta != Vector2.Zero);
        if (isMoving) Report(delta, secondDelta);
        else if (wasMoving) Listener?.OnDelta_Primary(new(GesturePhase.Canceled));
        wasMoving = isMoving;
    }

    void Report(Vector2 delta, Vector2 secondDelta)
    {
        (reported, secondReported) = (position, secondReported + secondDelta);
        Listener?.OnDelta_Primary(Performed(delta));
        if (second is null)
        {
            Listener?.OnSwipe(Performed(delta));
            return;
        }
        Listener?.OnDelta_Second(Performed(secondDelta));
        // Zoom and rotation carry a zero value here; the amounts lie in the two deltas sent just
        // before.
        Listener?.OnZoomInOut(Performed(default));
        Listener?.OnRotate(Performed(default));
    }

    void Tap(TapKind kind) => Listener?.OnTouch(new(GesturePhase.Performed, position, kind, isMouse));

    Gesture Performed(Vector2 value) => new(GesturePhase.Performed, value, FromMouse: isMouse);
}
