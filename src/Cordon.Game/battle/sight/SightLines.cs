namespace Cordon.Game;

/// <summary>Lines of sight across the columns of a field. Walls stop them, and are seen themselves.</summary>
public sealed class SightLines(Dictionary<Column, List<SightTileBase>> columns)
{
    static readonly List<SightTileBase> Nothing = [];

    public static int DistPow(Column from, Column to) => (to.X - from.X) * (to.X - from.X) + (to.Z - from.Z) * (to.Z - from.Z);

    public List<SightTileBase> TilesAt(Column column) => columns.GetValueOrDefault(column, Nothing);

    /// <summary>The cells of the field within that many steps of the centre.</summary>
    public IEnumerable<Column> DiamondCells(Column center, int radius)
    {
        for (int dz = -radius; dz <= radius; dz++)
        {
            int reach = radius - Math.Abs(dz);
            for (int dx = -reach; dx <= reach; dx++)
            {
                var cell = new Column(center.X + dx, center.Z + dz);
                if (columns.ContainsKey(cell)) yield return cell;
            }
        }
    }

    public IEnumerable<SightTileBase> Diamond(Column center, int radius) => DiamondCells(center, radius).SelectMany(TilesAt);

    /// <summary>
    /// What a viewer sees of its diamond. Rays from the rim, and from the diagonal cells that those slip past, leave a few cells
    /// dark even on open ground, so each cell that they missed is looked at along its own line: every cell with a clear line
    /// is seen, and so is all that the rays light.
    /// </summary>
    public HashSet<SightTileBase> Trace(Column center, int radius)
    {
        var lit = new HashSet<SightTileBase>();
        for (int dz = Math.Max(-radius, -center.Z); dz <= radius; dz++)
        {
            for (int dx = Math.Max(-radius, -center.X); dx <= radius; dx++)
            {
                int across = Math.Abs(dx), along = Math.Abs(dz);
                if (across + along == radius || across == along && 2 * along + 1 == radius)
                    CastRayTile(new Column(center.X + dx, center.Z + dz).Clamped(), center, radius, lit);
            }
        }
        foreach (var cell in DiamondCells(center, radius))
        {
            var tiles = TilesAt(cell);
            if (!tiles.TrueForAll(lit.Contains) && HasClearLine(cell, center)) lit.UnionWith(tiles);
        }
        return lit;
    }

    /// <summary>A ray runs toward the viewer, so it lights the stretch from the last wall on, that wall included.</summary>
    public void CastRayTile(Column start, Column end, int sightDist, HashSet<SightTileBase> lit)
    {
        var stretch = new List<SightTileBase>();
        foreach (var cell in start.LineTo(end))
        {
            if (DistPow(start, cell) > sightDist * sightDist) break;
            var tiles = TilesAt(cell);
            if (cell != start && tiles.Find(static tile => tile.tileBase.isWall) is { } wall)
            {
                lit.Add(wall);
                stretch.Clear();
            }
            stretch.AddRange(tiles);
        }
        lit.UnionWith(stretch);
    }

    /// <summary>No wall stands between the cell and the viewer; one on the cell itself does not count.</summary>
    bool HasClearLine(Column cell, Column viewer)
    {
        foreach (var step in cell.LineTo(viewer))
        {
            if (step != cell && TilesAt(step).Exists(static tile => tile.tileBase.isWall)) return false;
        }
        return true;
    }
}
