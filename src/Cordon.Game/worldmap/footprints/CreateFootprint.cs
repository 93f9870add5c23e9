namespace Cordon.Game;

/// <summary>Leaves a track under the truck at regular intervals, moving or not.</summary>
public sealed class CreateFootprint : Component
{
    const float Interval = 0.8f;

    public required FootprintPool footprintPool;
    float totalTime;

    public void GetFootprintsFromPool(int num)
    {
        if (totalTime <= Interval) return;
        totalTime = 0;
        var footprint = footprintPool.pools[num].Pool.Take();
        (footprint.Position, footprint.Rotation) = (Object.Position, Object.Rotation);
    }

    protected override void OnStep()
    {
        totalTime += Clock.Delta;
        GetFootprintsFromPool(0);
    }
}
