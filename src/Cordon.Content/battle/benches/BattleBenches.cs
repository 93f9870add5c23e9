namespace Cordon.Content;

/// <summary>The small scenes in which the battle's tools and spare windows can be tried out.</summary>
public static class BattleBenches
{
    public const string Commands = "CommandTest", Generator = "MapGenerator", Windows = "BattleWindows";

    /// <summary>A camera that looks at its rig, which shows to the right of the controls.</summary>
    internal static SceneObject CameraRig(float yaw, float pitch, float distance) =>
        new SceneObject("Camera rig") { LocalRotation = Rotations.Euler(pitch, yaw, 0) }
            .Holding(new SceneObject("Camera").With(new Camera { KeepsWidth = true }).Placed(-distance / 5, 0, -distance));
}
