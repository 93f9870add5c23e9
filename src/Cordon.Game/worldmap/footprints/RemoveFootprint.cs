namespace Cordon.Game;

/// <summary>Gives a track back to its pool when its time is up.</summary>
public sealed class RemoveFootprint : Component
{
    const float LifeSeconds = 3;

    float timer;

    protected override void OnStep()
    {
        timer += Clock.Delta;
        if (timer < LifeSeconds) return;
        timer = 0;
        Object.Get<ReturnToPool>().Return(0);
    }
}
