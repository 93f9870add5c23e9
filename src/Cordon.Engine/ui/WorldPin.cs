namespace Cordon.Engine;

/// <summary>Holds a UI object over an object of the world.</summary>
public sealed class WorldPin(SceneObject? target, Vector3 offset = default) : Component
{
    public SceneObject? Target { get; set; } = target;

    protected override void OnSettle()
    {
        if (Target is not null) Object.Frame!.Pin = Camera.Main.ToScreen(Target.Position + offset);
    }
}
