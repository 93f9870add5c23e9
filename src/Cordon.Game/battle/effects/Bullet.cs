namespace Cordon.Game;

/// <summary>A shot's tracer. It is only for show: the shot is resolved as it leaves.</summary>
public sealed class Bullet : Component
{
    const float FlightSeconds = 0.25f;

    SceneObject? target;
    Vector3 origin;
    float timer;

    public void Init(SceneObject target) => (this.target, origin, timer) = (target, Object.Position, 0);

    protected override void OnStep()
    {
        if (target is null) return;
        timer += Clock.Delta / FlightSeconds;
        Object.Position = origin.Toward(target.Position + Vector3.UnitY, timer);
        if (timer > 1) Object.Get<ReturnToPool>().Return();
    }
}
