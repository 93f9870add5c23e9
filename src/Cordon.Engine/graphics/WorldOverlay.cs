using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Something flat that stands at a place in the world: painted over the 3D picture and under the UI.</summary>
public abstract class WorldOverlay : Component, IDrawable
{
    public void Submit(DrawList list) => list.Overlays.Add(this);

    internal abstract void Paint(Painter painter, Camera camera);

    private protected static SKPoint OnCanvas(Camera camera, Vector3 point) => Screen.ToCanvas(camera.ToScreen(point));
}
