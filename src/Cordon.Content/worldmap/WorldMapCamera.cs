/*
 * Joins a lens, a follower and a drag control on one camera object and switches between them. In
 * the slanted view FollowCamera places the camera; ToggleMap turns it off for map mode, where
 * CameraDrag has control.
 */
namespace Cordon.Content;

/// <summary>The map's camera: on the truck at a slant or, in map mode, straight down and free to be dragged.</summary>
sealed class WorldMapCamera
{
    const float Pitch = 52, Distance = 92, WideDistance = 125, MapHeight = 70;

    public WorldMapCamera(SceneObject truck, MultiTouch touch)
    {
        var lens = new Camera { FieldOfView = 30, Size = MapCamController.FarSize, Near = 10, Far = 300 };
        // Backwards along the view: at a pitch of 52 degrees this is about (0, 0.79, -0.62), so a
        // distance of 92 puts the camera some 72 above the truck and 57 behind it.
        var back = -Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Pitch, 0, 0));
        Follow = new() { target = truck, pos = back * Distance, additionalPos = back * WideDistance, rot = new(Pitch, 0, 0) };
        Drag = new() { mainCam = lens, map = Bounds.Around(Vector3.Zero, new(2 * Geography.MapReach)) };
        Object = new SceneObject("Camera").With(lens, Follow, Drag, new MapCamController { multiTouch = touch, camera = lens });
    }

    public FollowCamera Follow { get; }

    public CameraDrag Drag { get; }

    public SceneObject Object { get; }

    public void ToggleMap()
    {
        Drag.SwitchCamMode();
        // The follower must be off in map mode, or it would pull the camera back to the truck. The
        // map view then starts above the truck, clamped to the map's bounds.
        Follow.Enabled = !Drag.isWorldMapMode;
        Follow.Snap();
        if (Follow.Enabled) return;
        Object.Position = Drag.ClampCamera(Follow.target.Position with { Y = MapHeight });
        Object.Rotation = Rotations.Euler(90, 0, 0);
    }
}
