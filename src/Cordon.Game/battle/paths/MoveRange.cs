namespace Cordon.Game;

/// <summary>What a fighter can reach in one walk.</summary>
public static class MoveRange
{
    /// <summary>The most that a tile takes from a fighter who is at home on rough ground.</summary>
    const int SureFootedStep = 2;

    /// <summary>
    /// The cheapest AP cost of every tile in reach, the start's being 0. A tile is priced by the movement spent before entering
    /// it, so rough ground is paid for on the way out.
    /// </summary>
    public static Dictionary<TileBase, int> From(TileBase start, int ap, int mpPerAp, bool isBuff)
    {
        var costs = new Dictionary<TileBase, int> { [start] = 0 };
        var frontier = new PriorityQueue<TileBase, int>();
        if (mpPerAp > 0) frontier.Enqueue(start, 0);

        // Tiles leave the frontier in the order of movement spent, so the first price a tile gets is its lowest.
        while (frontier.TryDequeue(out var tile, out int spent))
        {
            foreach (var link in tile.adjNodes) CheckMoveRange(link, spent);
        }
        return costs;

        void CheckMoveRange(TileBase tile, int cnt)
        {
            int cost = cnt / mpPerAp + 1;
            if (cost <= ap && costs.TryAdd(tile, cost))
                frontier.Enqueue(tile, cnt + (isBuff ? Math.Min(tile.movePoint, SureFootedStep) : tile.movePoint));
        }
    }
}
