namespace Cordon.Game;

/// <summary>
/// The gestures of the current step, from finger or mouse, for a scene's controllers to read. Positions are screen points.
/// </summary>
public sealed class MultiTouch : Component, IGestureListener
{
    public float swipeDelayTime = 0.1f;
    public Vector2 curTouchPos, primaryDeltaPos, curSecTouchPos, secondDeltaPos;

    /// <summary>Performed while the first finger is being dragged.</summary>
    public GesturePhase phase;

    float touchTime;
    Vector2 touchStartPos;

    public bool Tap { get; set; }
    public bool DoubleTap { get; set; }
    public bool LongTap { get; set; }

    /// <summary>How many pixels two fingers moved apart in this step.</summary>
    public float ZoomInOut { get; set; }

    public Vector2 SwipeDirection { get; set; }

    /// <summary>How many degrees the line between two fingers turned away from the screen's up.</summary>
    public float RotateAngle { get; set; }

    /// <summary>
    /// The player picked the point <see cref="curTouchPos"/> of the world in this step: by mouse as the button goes down, by
    /// finger as a tap ends. A click is a tap too, so this is the one way to hear of either exactly once.
    /// </summary>
    public bool Picked => Input.PointerIsMouse ? Input.Pressed : Tap;

    /// <summary>The ray from the main camera through <see cref="curTouchPos"/>.</summary>
    public Ray PickRay => Camera.Main.RayThrough(curTouchPos);

    public void OnTouch(Gesture gesture)
    {
        if (gesture.Phase != GesturePhase.Performed) return;
        Tap |= gesture.Tap == TapKind.Tap;
        DoubleTap |= gesture.Tap == TapKind.MultiTap;
        LongTap |= gesture.Tap == TapKind.SlowTap;
    }

    public void OnPosition(Gesture gesture) => curTouchPos = gesture.Value;

    public void OnDelta_Primary(Gesture gesture)
    {
        phase = gesture.Phase;
        if (phase == GesturePhase.Performed) primaryDeltaPos = gesture.Value;
    }

    public void OnSecondPosition(Gesture gesture) => curSecTouchPos = gesture.Value;

    public void OnDelta_Second(Gesture gesture)
    {
        if (gesture.Phase == GesturePhase.Performed) secondDeltaPos = gesture.Value;
    }

    public void OnSwipe(Gesture gesture)
    {
        if (gesture.Phase == GesturePhase.Started) (touchTime, touchStartPos) = (Clock.UnscaledTime, curTouchPos);
        if (gesture.Phase == GesturePhase.Performed && Clock.UnscaledTime > touchTime + swipeDelayTime)
            SwipeDirection = (curTouchPos - touchStartPos).Unit();
        Log.Debug($"{SwipeDirection}");
    }

    public void OnZoomInOut(Gesture gesture)
    {
        GetDistance(out float current, out float previous);
        ZoomInOut = gesture.FromMouse ? gesture.Value.Y : current - previous;
        Log.Debug($"{ZoomInOut}");
    }

    public void OnRotate(Gesture gesture)
    {
        GetRotateAngle(out float current, out float previous);
        RotateAngle = current - previous;
    }

    protected override void OnEnabled() => Input.Listen(this);

    // Later than OnStepEnd, so that whoever reads there still sees the gesture.
    protected override void OnSettle() =>
        (Tap, DoubleTap, LongTap, ZoomInOut, RotateAngle, SwipeDirection) = (false, false, false, 0, 0, Vector2.Zero);

    Vector2 Span => curTouchPos - curSecTouchPos;
    Vector2 PreviousSpan => Span - primaryDeltaPos + secondDeltaPos;

    void GetDistance(out float current, out float previous) => (current, previous) = (Span.Length(), PreviousSpan.Length());

    void GetRotateAngle(out float current, out float previous) =>
        (current, previous) = (GetAngleByUp(Span), GetAngleByUp(PreviousSpan));

    static float GetAngleByUp(Vector2 v) => float.RadiansToDegrees(MathF.Acos(Math.Clamp(v.Unit().Y, -1, 1)));
}
