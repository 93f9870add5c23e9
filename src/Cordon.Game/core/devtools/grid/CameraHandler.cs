namespace Cordon.Game.DevTools;

/// <summary>Pans in x and y with the keys. The speeds are per step.</summary>
public sealed class CameraHandler : Component
{
    public float moveSpeed = 10, scrollSpeed = 10;

    protected override void OnStep() => Object.Position += new Vector3(Input.Axes * new Vector2(moveSpeed, scrollSpeed), 0);
}
