/*
 * Tests rays and other spheres against a world-space sphere, which stays round under uneven
 * scaling because one radius serves all axes.
 */
namespace Cordon.Engine;

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;

    /// <summary>The radius times the object's largest scale.</summary>
    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Object.WorldScale);
            return radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public override Bounds Bounds => Bounds.Around(WorldCenter, new(2 * WorldRadius));

    internal override bool IsHit(Ray ray, out float distance)
    {
        var toCenter = WorldCenter - ray.Origin;
        float along = Vector3.Dot(toCenter, ray.Direction), reach = WorldRadius;
        // Pythagoras, for a unit direction: with reach 5, along 10 and a centre 3 off the ray,
        // this is 25 - 9 = 16, so the ray enters at 10 - 4 = 6.
        float halfChordSquared = reach * reach - (toCenter.LengthSquared() - along * along);
        distance = along - MathF.Sqrt(MathF.Max(0, halfChordSquared));
        // A ray that starts inside misses, as its entry lies behind the origin.
        return halfChordSquared >= 0 && distance >= 0;
    }

    internal override bool Touches(Vector3 center, float reach) => Vector3.Distance(WorldCenter, center) <= WorldRadius + reach;
}
