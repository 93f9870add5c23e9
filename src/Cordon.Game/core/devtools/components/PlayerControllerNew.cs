namespace Cordon.Game.DevTools;

/// <summary>Moves its object with the keys, in the object's own space, easing in and out.</summary>
public sealed class PlayerControllerNew : Component
{
    // How much of an axis's range the smoothing covers in a second.
    const float AxisRate = 3;

    public required float speed;
    Vector2 axes;

    public bool isMove => axes != Vector2.Zero;

    protected override void OnStep()
    {
        var reach = new Vector2(AxisRate * Clock.Delta);
        axes = Vector2.Clamp(Input.Axes, axes - reach, axes + reach);
        if (isMove) Object.Position += Vector3.Transform(new Vector3(axes.X, 0, axes.Y) * speed * Clock.Delta, Object.Rotation);
    }
}
