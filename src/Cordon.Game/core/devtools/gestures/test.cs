/*
 * Polls MultiTouch on each step, writes its readings to seven labels and applies pinch and twist
 * to the scene. The swipe, zoom and rotation labels keep their last reading while there is no such
 * gesture, whereas the four position labels are rewritten on every step.
 */
namespace Cordon.Game.DevTools;

#pragma warning disable CS8981 // The lower-case name tells it from the record check, Test.

/// <summary>Reads the gestures out. A pinch moves the camera and a twist turns the object.</summary>
public sealed class test : Component
{
    public required MultiTouch multiTouch;
    public required Label text, text2, text3, text4, text5, text6, text7;

    protected override void OnStep()
    {
        // The horizontal part is tested first, so a swipe of (-1, 1) reads as left. A zero swipe
        // matches no case and leaves the text as it was.
        text.Text = multiTouch.SwipeDirection switch
        {
            { X: < 0 } => "left",
            { X: > 0 } => "right",
            { Y: < 0 } => "down",
            { Y: > 0 } => "up",
            _ => text.Text,
        };
        if (multiTouch.ZoomInOut is var zoom and not 0)
        {
            text2.Text = zoom < 0 ? $"ZoomOut {zoom}" : $"ZoomIn {zoom}";
            Camera.Main.Object.Position += Vector3.UnitZ * zoom;
        }
        if (multiTouch.RotateAngle is var angle and not 0)
        {
            Object.LocalRotation *= Rotations.Euler(0, 0, angle);
            text3.Text = angle < 0 ? $"rotate left {angle}" : $"rotate right {angle}";
        }
        (text4.Text, text5.Text) = (Pair(multiTouch.curTouchPos), Pair(multiTouch.curSecTouchPos));
        (text6.Text, text7.Text) = (Pair(multiTouch.primaryDeltaPos), Pair(multiTouch.secondDeltaPos));

        static string Pair(Vector2 v) => $"({v.X:0.0}, {v.Y:0.0})";
    }
}
