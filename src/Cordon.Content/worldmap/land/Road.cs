namespace Cordon.Content;

/// <summary>A road's centre line: a smooth curve through a few points, sampled at about even steps.</summary>
public sealed class Road
{
    public const float HalfWidth = 3.8f;

    const float StepLength = 3;

    public Road(params (float X, float Z)[] stops) : this(Curve(Array.ConvertAll(stops, stop => new Vector3(stop.X, 0, stop.Z))))
    {
    }

    Road(IEnumerable<Vector3> points) => Points = [.. points];

    public Vector3[] Points { get; }

    public static Road Loop(Vector3 center, float radius)
    {
        int steps = (int)(MathF.Tau * radius / StepLength);
        return new(Enumerable.Range(0, steps + 2).Select(i => center + Compass.Toward(360f * i / steps) * radius));
    }

    /// <summary>The way along this road from near a point to where another one branches off, and then along that.</summary>
    public Road Onto(Road branch, Vector3 from)
    {
        int first = IndexNear(from), fork = IndexNear(branch.Points[0]), way = Math.Sign(fork - first);
        return new(Enumerable.Range(0, Math.Abs(fork - first)).Select(i => Points[first + i * way]).Concat(branch.Points));
    }

    public Vector3 Direction(int index) =>
        (Points[Math.Min(index + 1, Points.Length - 1)] - Points[Math.Max(index - 1, 0)]).Unit();

    /// <summary>The point that far to the right of the centre line.</summary>
    public Vector3 Beside(int index, float offset) => Points[index] + Vector3.Cross(Vector3.UnitY, Direction(index)) * offset;

    public int IndexNear(Vector3 point)
    {
        int nearest = 0;
        for (int i = 1; i < Points.Length; i++)
        {
            if (Vector3.DistanceSquared(Points[i], point) < Vector3.DistanceSquared(Points[nearest], point)) nearest = i;
        }
        return nearest;
    }

    // A Catmull-Rom spline.
    static IEnumerable<Vector3> Curve(Vector3[] stops)
    {
        for (int i = 0; i + 1 < stops.Length; i++)
        {
            Vector3 a = stops[Math.Max(i - 1, 0)], b = stops[i], c = stops[i + 1], d = stops[Math.Min(i + 2, stops.Length - 1)];
            int steps = (int)MathF.Ceiling(Vector3.Distance(b, c) / StepLength);
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
        yield return stops[^1];
    }
}
