/*
 * At the end of each step it turns part of the way to the target's yaw, then stands dist behind
 * and height above the target and looks at it.
 */
namespace Cordon.Game.DevTools;

/// <summary>Swings round behind its target, the shorter way.</summary>
public sealed class FollowCam : Component
{
    public required SceneObject target;
    public float dist = 10, height = 5, smoothRotate = 5;

    protected override void OnStepEnd()
    {
        // The clamp stops a long step from turning past the target: at 5, a step of 0.2 seconds
        // closes the whole angle.
        float yaw = Object.Yaw + Rotations.Turn(Object.Yaw, target.Yaw) * Math.Clamp(smoothRotate * Clock.Delta, 0, 1);
        Object.Position = target.Position + Vector3.Transform(new Vector3(0, height, -dist), Rotations.Yaw(yaw));
        Object.LookAt(target.Position);
    }
}
