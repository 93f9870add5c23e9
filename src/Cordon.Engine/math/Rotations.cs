namespace Cordon.Engine;

/// <summary>Rotations in degrees. Yaw 90 faces +x; a positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Roll about z, then pitch about x, then yaw about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The upright rotation whose forward is the direction; none for a zero direction.</summary>
    public static Quaternion Facing(Vector3 direction) => direction == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    /// <summary>The heading of a direction, in [0, 360).</summary>
    public static float YawOf(Vector3 direction) =>
        (float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)) + 360) % 360;

    /// <summary>The shortest signed turn between two headings, in [-180, 180].</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
