namespace Cordon.Engine;

public enum GesturePhase { Waiting, Started, Performed, Canceled }

public enum TapKind { None, Tap, MultiTap, SlowTap }

/// <param name="Value">A position or a movement in pixels, by the callback.</param>
public readonly record struct Gesture(GesturePhase Phase, Vector2 Value = default, TapKind Tap = TapKind.None,
    bool FromMouse = false);

/// <summary>Receives what the pointer does in the world, at the beginning of a step.</summary>
public interface IGestureListener
{
    void OnTouch(Gesture gesture);

    void OnPosition(Gesture gesture);

    void OnDelta_Primary(Gesture gesture);

    void OnSecondPosition(Gesture gesture);

    void OnDelta_Second(Gesture gesture);

    void OnSwipe(Gesture gesture);

    /// <summary>Two fingers moved; or the wheel turned, and then the value's y is the pinch that it stands for.</summary>
    void OnZoomInOut(Gesture gesture);

    void OnRotate(Gesture gesture);
}
