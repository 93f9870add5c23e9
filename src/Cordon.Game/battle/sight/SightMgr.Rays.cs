namespace Cordon.Game;

public sealed partial class SightMgr
{
    static readonly List<SightTileBase> Nothing = [];

    public static int DistPow(Column from, Column to) => (to.X - from.X) * (to.X - from.X) + (to.Z - from.Z) * (to.Z - from.Z);

    List<SightTileBase> TilesAt(Column column) => totalSightDics.GetValueOrDefault(column, Nothing);

    IEnumerable<SightTileBase> Diamond(Column center, int radius)
    {
        for (int dz = -radius; dz <= radius; dz++)
        {
            int reach = radius - Math.Abs(dz);
            for (int dx = -reach; dx <= reach; dx++)
            {
                foreach (var tile in TilesAt(new(center.X + dx, center.Z + dz))) yield return tile;
            }
        }
    }

    /// <summary>Traces an actor's diamond from its rim, and from the diagonal cells that those rays slip past.</summary>
    void InitObstacle(int idx, CharacterType characterType)
    {
        var (caster, radius) = characterType == CharacterType.Player
            ? ((BattleTile)playerableChars[idx], playerableChars[idx].SightDistance)
            : (monsters[idx], monsters[idx].monsterStats.monster.sightRange);
        if (!caster.Active) return;

        var center = Column.Of(caster.tileIdx);
        for (int dz = Math.Max(-radius, -center.Z); dz <= radius; dz++)
        {
            for (int dx = Math.Max(-radius, -center.X); dx <= radius; dx++)
            {
                int across = Math.Abs(dx), along = Math.Abs(dz);
                if (across + along == radius || across == along && 2 * along + 1 == radius)
                    CastRayTile(new Column(center.X + dx, center.Z + dz).Clamped(), center, radius, characterType);
            }
        }
    }

    /// <summary>A ray runs toward the viewer, so it reveals the stretch from the last wall on, that wall included.</summary>
    void CastRayTile(Column start, Column end, int sightDist, CharacterType characterType)
    {
        var stretch = new List<SightTileBase>();
        foreach (var cell in start.LineTo(end))
        {
            if (DistPow(start, cell) > sightDist * sightDist) break;
            var tiles = TilesAt(cell);
            if (cell != start && tiles.Find(tile => tile.tileBase.isWall) is { } wall)
            {
                wall.Reveal(characterType);
                stretch.Clear();
            }
            stretch.AddRange(tiles);
        }
        foreach (var tile in stretch) tile.Reveal(characterType);
    }
}
