namespace Cordon.Engine;

/// <summary>A box that turns with its object. Between two boxes, contact goes by their axis-aligned bounds.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public override Bounds Bounds => Local.Transformed(Object.WorldMatrix);

    Bounds Local => Bounds.Around(Center, size);

    internal override bool IsHit(Ray ray, out float distance)
    {
        Matrix4x4.Invert(Object.WorldMatrix, out var toLocal);
        // The direction is left unnormalised, so that distances along it stay those of the world.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return Local.Crosses(local, out distance) && distance >= 0;
    }

    internal override bool Touches(Vector3 center, float radius)
    {
        Matrix4x4.Invert(Object.WorldMatrix, out var toLocal);
        var nearest = Vector3.Clamp(Vector3.Transform(center, toLocal), Local.Min, Local.Max);
        return Vector3.Distance(Vector3.Transform(nearest, Object.WorldMatrix), center) <= radius;
    }
}
