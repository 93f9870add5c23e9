namespace Cordon.Game;

/// <summary>A cell of the grid seen from above: everything at one x and z, at whatever height.</summary>
public readonly record struct Column(int X, int Z)
{
    public static Column Of(Vector3 idx) => new((int)idx.X, (int)idx.Z);

    public Column Clamped() => new(Math.Clamp(X, 0, TileMgr.MAX_X_IDX), Math.Clamp(Z, 0, TileMgr.MAX_Z_IDX));

    /// <summary>The cells of a Bresenham line, both ends included.</summary>
    public IEnumerable<Column> LineTo(Column end)
    {
        int dx = Math.Abs(end.X - X), dz = Math.Abs(end.Z - Z);
        int stepX = end.X >= X ? 1 : -1, stepZ = end.Z >= Z ? 1 : -1;
        int major = Math.Max(dx, dz), minor = Math.Min(dx, dz);
        for (int along = 0, across = 0, error = 0; along <= major; along++)
        {
            yield return dx > dz ? new(X + along * stepX, Z + across * stepZ) : new(X + across * stepX, Z + along * stepZ);
            error += minor;
            if (2 * error >= major) (error, across) = (error - major, across + 1);
        }
    }
}
