namespace Cordon.Engine;

/// <summary>Holds a UI object over an object of the world.</summary>
public sealed class WorldPin(SceneObject? target, Vector3 offset = default) : Component
{
    public SceneObject? Target { get; set; } = target;
    public Vector3 Offset { get; set; } = offset;

    // One that appears in the middle of a step is drawn before its first settling.
    protected override void OnEnabled() => OnSettle();

    protected override void OnSettle()
    {
        if (Target is not null && Scenes.Current.Camera is { } camera)
            Object.Frame!.Pin = camera.ToScreen(Target.Position + Offset);
    }
}
