namespace Cordon.Game;

/// <summary>Keeps the camera on the truck: rigidly, or in world mode from another offset and with some lag.</summary>
public sealed class FollowCamera : Component
{
    const float CatchUpRate = 3;

    public required SceneObject target;
    public Vector3 pos, rot, additionalPos;
    public bool isWorldMode;

    public void SwitchCam() => isWorldMode = !isWorldMode;

    /// <summary>Jumps to the rigid offset.</summary>
    public void Snap() => (Object.Position, Object.Rotation) = (target.Position + pos, Rotations.Euler(rot));

    protected override void OnStarted() => Snap();

    protected override void OnStepEnd()
    {
        if (isWorldMode) Object.Position = Object.Position.Toward(target.Position + additionalPos, Clock.Delta * CatchUpRate);
        else Snap();
    }
}
