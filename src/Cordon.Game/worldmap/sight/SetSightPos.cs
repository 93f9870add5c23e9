namespace Cordon.Game;

/// <summary>Holds its object where the line from the camera to the truck crosses the mask layer.</summary>
public sealed class SetSightPos : Component
{
    public required SceneObject player;

    protected override void OnSettle()
    {
        var ray = Ray.Through(Camera.Main.Object.Position, player.Position);
        if (Physics.Cast(ray, WorldLayers.Mask, WorldLayers.RayLength) is { } hit) Object.Position = hit.Point;
    }
}
