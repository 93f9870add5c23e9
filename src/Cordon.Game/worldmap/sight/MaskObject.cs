namespace Cordon.Game;

/// <summary>Has translucent models drawn over the map's other translucent ones.</summary>
public sealed class MaskObject : Component
{
    const int MaskOrder = 3002;

    public required Model[] maskObj;

    protected override void OnStarted()
    {
        foreach (var model in maskObj) model.Order = MaskOrder;
    }
}
