namespace Cordon.Content;

static class Compass
{
    /// <summary>The unit vector of a heading in degrees.</summary>
    public static Vector3 Toward(float yaw) => Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(yaw));
}
