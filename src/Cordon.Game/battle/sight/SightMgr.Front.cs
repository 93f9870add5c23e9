/*
 * Rebuilds one fighter's cone: UpdateFrontSight withdraws the old area, registers the rows ahead,
 * casts rays back from the last row and has UpdateObj show the result. frontSightList holds what
 * the cone covers, walls or not, while isInSight on the shared tiles holds what is seen.
 */
namespace Cordon.Game;

// The front sight: the cone that a fighter watches on the side it faces.
public sealed partial class SightMgr
{
    /// <summary>One more than the rows of the cone, and the length of its rays.</summary>
    public const int MaxFrontTile = 9;

    /// <summary>The first row that is no wider than the one before.</summary>
    public const int MaxSideFrontTile = 7;

    /// <summary>Empty for a fighter who is gone.</summary>
    public IReadOnlyList<SightTileBase> GetFrontSight(PlayerableChar player) =>
        frontSightList.ElementAtOrDefault(playerableChars.IndexOf(player)) ?? [];

    public void UpdateFrontSight(PlayerableChar player)
    {
        int idx = playerableChars.IndexOf(player);
        if (idx < 0) return;
        RemoveFrontSight(frontSightList[idx]);
        UpdateFrontDirection(player.tileIdx, idx, player.direction);
        UpdateObj();
    }

    /// <summary>
    /// Serves as both the accuracy stored on the row's tiles and its half-width, middle included:
    /// row 4 gives 4, so sides -3 to 3.
    /// </summary>
    static int RowAccuracy(int row) => row switch
    {
        < 3 => 2,
        < MaxSideFrontTile => row,
        MaxFrontTile - 2 => 5,
        _ => 3,
    };

    void RemoveFrontSight(List<SightTileBase> front)
    {
        if (front.Count == 0) return;
        // Lists compare by reference, so only this one is left out. The query runs lazily in the
        // loop below, hence before the clear.
        var stillCovered = sightList.Concat(frontSightList).Where(area => area != front).SelectMany(area => area);
        foreach (var tile in front.Except(stillCovered)) tile.Conceal();
        front.Clear();
    }

    void UpdateFrontDirection(Vector3 curTileIdx, int playerIdx, DirectionType direction)
    {
        if (direction == DirectionType.None) return;
        var ahead = direction.Step();
        var aside = Vector3.Abs(new(ahead.Z, 0, ahead.X));

        int rows = 0;
        while (rows + 1 < MaxFrontTile && TileMgr.IsOnGrid(curTileIdx + ahead * (rows + 1)))
        {
            int accuracy = RowAccuracy(++rows);
            RegistFrontSight(Cell(rows, 0), playerIdx, accuracy);
            for (int side = 1; side < accuracy; side++)
            {
                RegistFrontSight(Cell(rows, -side), playerIdx, accuracy);
                RegistFrontSight(Cell(rows, side), playerIdx, accuracy);
            }
        }

        // A full cone of 8 rows casts from sides -7 to 7; with no row on the grid, three rays
        // still start beside the fighter.
        int spread = Math.Max(rows - 1, 1);
        var lit = new HashSet<SightTileBase>();
        for (int side = -spread; side <= spread; side++) Lines.CastRayTile(Cell(rows, side).Clamped(), Cell(0, 0), MaxFrontTile, lit);
        // Only sets the flag, so tiles lit by other sight stay lit.
        foreach (var tile in lit) tile.isInSight = true;

        // Facing Right from (10, 5), Cell(3, -2) is (13, 3).
        Column Cell(int row, int side) => Column.Of(curTileIdx + ahead * row + aside * side);
    }

    void RegistFrontSight(Column registTileIdx, int playerIdx, int accuracy)
    {
        foreach (var tile in TilesAt(registTileIdx))
        {
            tile.tileBase.accuracy = accuracy;
            frontSightList[playerIdx].Add(tile);
        }
    }
}
