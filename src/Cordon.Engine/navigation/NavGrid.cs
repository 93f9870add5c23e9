namespace Cordon.Engine;

/// <summary>The flat ground that agents can walk, as square cells. Each holds one area bit, or 0 where it is blocked.</summary>
public sealed partial class NavGrid
{
    public const int AllAreas = -1;

    readonly Vector2 origin;
    readonly float cellSize;
    readonly int width, depth;
    readonly int[] areas;

    /// <param name="origin">The x and z of the corner of the first cell.</param>
    /// <param name="areaAt">The area at the middle of a cell.</param>
    public NavGrid(Vector2 origin, float cellSize, int width, int depth, Func<Vector3, int> areaAt)
    {
        (this.origin, this.cellSize, this.width, this.depth) = (origin, cellSize, width, depth);
        areas = new int[width * depth];
        for (int cell = 0; cell < areas.Length; cell++) areas[cell] = areaAt(CenterOf(cell));
    }

    /// <summary>The nearest point of the given areas, if there is one within the distance. Heights are ignored.</summary>
    public Vector3? Nearest(Vector3 point, float maxDistance = float.MaxValue, int mask = AllAreas) =>
        Nearest(point, maxDistance, mask, region: null);

    /// <summary>Whether a straight walk between the points stays on the given areas.</summary>
    public bool IsClear(Vector3 from, Vector3 to, int mask = AllAreas)
    {
        Vector2 start = ToGrid(from), delta = ToGrid(to) - start;
        var (x, z) = CellAt(from);
        var (endX, endZ) = CellAt(to);
        // How far along the line the next column and the next row begin.
        float nextX = delta.X == 0 ? float.MaxValue : (x + (delta.X > 0 ? 1 : 0) - start.X) / delta.X;
        float nextZ = delta.Y == 0 ? float.MaxValue : (z + (delta.Y > 0 ? 1 : 0) - start.Y) / delta.Y;
        while (IsOpen(x, z, mask))
        {
            if (x == endX && z == endZ) return true;
            if (z == endZ || (x != endX && nextX < nextZ)) (x, nextX) = (x + Math.Sign(endX - x), nextX + 1 / MathF.Abs(delta.X));
            else (z, nextZ) = (z + Math.Sign(endZ - z), nextZ + 1 / MathF.Abs(delta.Y));
        }
        return false;
    }

    Vector3? Nearest(Vector3 point, float maxDistance, int mask, (int[] Labels, int Label)? region)
    {
        point = point.Flat();
        var (x, z) = CellAt(point);
        (x, z) = (Math.Clamp(x, 0, width - 1), Math.Clamp(z, 0, depth - 1));
        // Keeps the answer off the cell's border, where rounding could put it next door.
        var half = new Vector3(0.49f, 0, 0.49f) * cellSize;
        Vector3? best = null;
        for (int ring = 0; ring < Math.Max(width, depth) && (ring - 1) * cellSize <= maxDistance; ring++)
        {
            for (int dz = -ring; dz <= ring; dz++)
            {
                for (int dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                {
                    int cell = (z + dz) * width + x + dx;
                    if (!IsOpen(x + dx, z + dz, mask) || (region is var (labels, label) && labels[cell] != label)) continue;
                    var candidate = Vector3.Clamp(point, CenterOf(cell) - half, CenterOf(cell) + half);
                    float distance = Vector3.Distance(candidate, point);
                    if (distance <= maxDistance) (best, maxDistance) = (candidate, distance);
                }
            }
        }
        return best;
    }

    bool IsOpen(int x, int z, int mask) => (uint)x < width && (uint)z < depth && (areas[z * width + x] & mask) != 0;

    Vector2 ToGrid(Vector3 point) => (new Vector2(point.X, point.Z) - origin) / cellSize;

    (int X, int Z) CellAt(Vector3 point) => ((int)MathF.Floor(ToGrid(point).X), (int)MathF.Floor(ToGrid(point).Y));

    int IndexAt(Vector3 point) => CellAt(point).Z * width + CellAt(point).X;

    Vector3 CenterOf(int cell) =>
        new(origin.X + (cell % width + 0.5f) * cellSize, 0, origin.Y + (cell / width + 0.5f) * cellSize);
}
