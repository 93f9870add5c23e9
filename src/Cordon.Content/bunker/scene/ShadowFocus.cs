namespace Cordon.Content;

/// <summary>Keeps the shadows to what the camera sees, so that they are as crisp in a close-up as in the overview.</summary>
sealed class ShadowFocus(Camera camera) : Component
{
    const float RoomDepth = 1.8f;

    Bounds shown;

    protected override void OnSettle()
    {
        Vector3 low = camera.RayThrough(Vector2.Zero).Origin, high = camera.RayThrough(Screen.Size).Origin;
        var seen = new Bounds(low with { Z = 0 }, high with { Z = RoomDepth });
        if (seen != shown) Scenes.Current.Lighting = Scenes.Current.Lighting with { ShadowRegion = shown = seen };
    }
}
