/*
 * Moves the camera's object so that the point grabbed at the press stays under the pointer, within
 * limits set by the map and the zoom.
 */
namespace Cordon.Game;

/// <summary>Map mode: an orthographic view that is dragged over the map, and in which clicks do not drive.</summary>
public sealed class CameraDrag : Component
{
    const float Overscroll = 10;

    public required Camera mainCam;

    /// <summary>The map's extent.</summary>
    public required Bounds map;

    public bool isWorldMapMode;
    Vector3 dragOrgin;

    public void SwitchCamMode() => mainCam.Orthographic = isWorldMapMode = !isWorldMapMode;

    public void DragCamera()
    {
        if (!Input.Held) return;
        var point = mainCam.RayThrough(Input.Pointer).Origin;
        if (Input.Pressed) dragOrgin = point;
        Log.Debug($"origin {dragOrgin} newPosition {point} = difference{dragOrgin - point}");
        // With the grab at x 10 and the pointer now over 7, the camera moves by 3, which brings 10
        // back under the pointer.
        Object.Position = ClampCamera(Object.Position + dragOrgin - point);
    }

    public Vector3 ClampCamera(Vector3 targetPos)
    {
        // At size 20 and aspect 1.5 the inset is 20 in X and 10 in Z.
        var inset = new Vector3(mainCam.Size * mainCam.Aspect, 0, mainCam.Size) - new Vector3(Overscroll);
        return Vector3.Clamp(targetPos, map.Min + inset, map.Max - inset) with { Y = targetPos.Y };
    }

    protected override void OnStep()
    {
        if (isWorldMapMode) DragCamera();
    }
}
