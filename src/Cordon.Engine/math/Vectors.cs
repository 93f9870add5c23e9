namespace Cordon.Engine;

public static class Vectors
{
    const float NegligibleLength = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 v) => v.Length() > NegligibleLength ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 Unit(this Vector2 v) => v.Length() > NegligibleLength ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>The vector's shadow on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    /// <summary>Linear blend with the fraction held to [0, 1].</summary>
    public static Vector3 Toward(this Vector3 from, Vector3 to, float fraction) =>
        Vector3.Lerp(from, to, Math.Clamp(fraction, 0, 1));

    public static Quaternion Toward(this Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Math.Clamp(fraction, 0, 1));

    public static float Toward(this float from, float to, float fraction) => float.Lerp(from, to, Math.Clamp(fraction, 0, 1));
}
