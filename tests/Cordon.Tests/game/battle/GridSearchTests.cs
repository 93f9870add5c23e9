/*
 * Checks tile links, path finding and move ranges against a deliberately plain search. Lay turns a
 * text map into a field in the current scene and hands back its tiles. Cheapest then works out
 * reference costs over the same adjNodes links that PathMgr and MoveRange are judged on, so a
 * wrong link could mislead both sides alike; the first test therefore pins some links by hand.
 */
namespace Cordon.Tests;

public sealed class GridSearchTests : IDisposable
{
    const int Side = 15;

    readonly Runtime runtime = new(new RuntimeOptions { DataFolder = "data", Disk = new MemoryDisk() });

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void LinksStepUpAndDownButNotIntoWallsOrUnderHills()
    {
        // The first text row has the highest z, so the wall stands at x 1, z 2, and the hill at x
        // 1, z 1 is walked on at y = 1.
        var tiles = Lay(".#.\n.^.\n...");

        Assert.Equal([new(0, 0, 2), new(0, 0, 0), new(1, 1, 1)], Links(0, 0, 1));
        Assert.Equal([new(1, 0, 0), new(0, 0, 1), new(2, 0, 1)], Links(1, 1, 1));
        Assert.Empty(Links(1, 0, 1));
        Assert.Empty(Links(1, 0, 2));

        IEnumerable<Vector3> Links(int x, int y, int z) => tiles.TileAt(new(x, y, z))!.adjNodes.Select(tile => tile.tileIdx);
    }

    [Fact]
    public void PathsAndRangesAgreeWithAPlainSearchOnRandomMaps()
    {
        var random = new Random(1);
        for (int round = 0; round < 30; round++)
        {
            var tiles = Lay(string.Join('\n', Enumerable.Range(0, Side).Select(_ => random.GetString(".....###^^\"~", Side))));
            var paths = new PathMgr { tileMgr = tiles };
            paths.Init();
            var open = tiles.tileDics.Values.Where(tile => tile.adjNodes.Count > 0).ToList();
            var start = open[random.Next(open.Count)];

            var steps = Cheapest(start, _ => 1);
            foreach (var goal in tiles.tileDics.Values)
            {
                var path = paths.FindPath(start, goal);
                // An unreachable goal must give (false, 0) and the start itself (true, 0), since a
                // path leaves out the tile it sets out from.
                Assert.Equal((steps.ContainsKey(goal), steps.GetValueOrDefault(goal)), (paths.isArrive, path.Count));
                Assert.Equal(path.Count > 0 ? goal : start, path.Aggregate(start, FollowLink));
            }

            var (ap, mpPerAp, isBuff) = (random.Next(1, 7), random.Next(1, 5), random.Next(2) == 0);
            var spent = Cheapest(start, left => left == start ? 0 : isBuff ? Math.Min(2, left.movePoint) : left.movePoint);
            // With 3 points per AP, 0 to 2 points spent cost 1 AP and 3 points cost 2, so even the
            // first step, which spends nothing, is charged.
            var prices = spent.Keys.ToDictionary(tile => tile, tile => tile == start ? 0 : (spent[tile] + mpPerAp) / mpPerAp);
            var affordable = prices.Where(entry => entry.Value <= ap).ToHashSet();
            Assert.True(affordable.SetEquals(MoveRange.From(start, ap, mpPerAp, isBuff)));
        }

        static TileBase FollowLink(TileBase from, TileBase to) => Assert.Single(from.adjNodes, link => link == to);
    }

    [Theory]
    [InlineData(3, 685)]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    public void OpenGroundIsReachedInFull(int mpPerAp, int expected)
    {
        // 6 AP at 3 points each reach 18 tiles out, and 2 * 18 * 19 + 1 = 685 tiles fit in the
        // field around (20, 20). Zero or negative points leave just the start.
        var tiles = Lay(string.Join('\n', Enumerable.Repeat(new string('.', 42), 42)));

        Assert.Equal(expected, MoveRange.From(tiles.TileAt(new(20, 0, 20))!, 6, mpPerAp, false).Count);
    }

    static TileMgr Lay(string text)
    {
        Scenes.Current.Add(FieldLayout.Build(Scenes.Current, new FieldMap(text), out var tiles));
        tiles.Init();
        return tiles;
    }

    // Relaxes every link until nothing changes.
    static Dictionary<TileBase, int> Cheapest(TileBase start, Func<TileBase, int> costOfLeaving)
    {
        var best = new Dictionary<TileBase, int> { [start] = 0 };
        for (bool changed = true; changed;)
        {
            changed = false;
            // ToList copies the links first because the loop adds keys to best. Tiles that cannot
            // be reached stay out of the result.
            foreach (var (from, to) in best.Keys.SelectMany(tile => tile.adjNodes, (tile, link) => (tile, link)).ToList())
            {
                int cost = best[from] + costOfLeaving(from);
                if (cost < best.GetValueOrDefault(to, int.MaxValue)) (best[to], changed) = (cost, true);
            }
        }
        return best;
    }
}
