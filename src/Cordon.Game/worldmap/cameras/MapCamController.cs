namespace Cordon.Game;

/// <summary>Glides the orthographic view to its near or its far size on a pinch or a turn of the wheel.</summary>
public sealed class MapCamController : Component
{
    public const float NearSize = 13, FarSize = 40;

    public required MultiTouch multiTouch;
    public required Camera camera;
    public float duration = 5, smoothness = 0.02f;
    public bool isZoomIn;
    Routine? zoom;

    public IEnumerator<Wait> ZoomIn() => ZoomTo(NearSize);

    public IEnumerator<Wait> ZoomOut() => ZoomTo(FarSize);

    protected override void OnStep()
    {
        if (multiTouch.ZoomInOut == 0) return;
        isZoomIn = multiTouch.ZoomInOut > 0;
        Log.Debug(isZoomIn ? "ZoomIn" : "ZoomOut");
        zoom?.Stop();
        zoom = Run(isZoomIn ? ZoomIn() : ZoomOut());
    }

    IEnumerator<Wait> ZoomTo(float size)
    {
        for (float progress = 0; progress < 1; progress += smoothness / duration)
        {
            camera.Size = camera.Size.Toward(size, progress);
            yield return Wait.Seconds(smoothness);
        }
    }
}
