namespace Cordon.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the starting point of a union.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The axis-aligned box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        return Around(Vector3.Transform(Center, m),
            Vector3.Abs(m.X.AsVector3()) * size.X + Vector3.Abs(m.Y.AsVector3()) * size.Y
                + Vector3.Abs(m.Z.AsVector3()) * size.Z);
    }

    /// <summary>Whether the ray meets the box. The entry is negative when the ray starts inside.</summary>
    public bool Crosses(Ray ray, out float entry)
    {
        entry = float.MinValue;
        float exit = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis], direction = ray.Direction[axis];
            if (direction == 0)
            {
                if (origin < Min[axis] || origin > Max[axis]) return false;
                continue;
            }
            float a = (Min[axis] - origin) / direction, b = (Max[axis] - origin) / direction;
            entry = MathF.Max(entry, MathF.Min(a, b));
            exit = MathF.Min(exit, MathF.Max(a, b));
        }
        return entry <= exit && exit >= 0;
    }
}
