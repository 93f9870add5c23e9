/*
 * Checks the generated map: where the laboratory and the monster areas land, whether the ground
 * can be driven on, and how areas fill with monsters. The first test goes through a hundred seeds
 * and collects the variants it meets, so it also shows that none is left out. The others use one
 * map or the fixed geography and test a single rule each.
 */
namespace Cordon.Tests;

public sealed class MapLayoutTests : WorldMapFixture
{
    [Fact]
    public void EverySeedGivesAFullMapWhereTheRoadsLeadToAMonsterWithinAMinute()
    {
        var layouts = new HashSet<(int Site, int Zones)>();
        var kinds = new HashSet<string>();
        for (int seed = 0; seed < 100; seed++)
        {
            Enter(seed);
            var (lab, zone) = (Driver.Laboratory, Map.createLabArea.maxVirusZone[0]);
            var areas = Map.monsterPool.Object.Children.Select(area => area.Position).ToList();
            layouts.Add((Preferences.GetInt("randomLaboratoryIndex"), lab.ZoneCount));
            // Two areas belong to each zone of the laboratory.
            Assert.Equal(2 * lab.ZoneCount, areas.Count);
            Assert.All(areas, area => Assert.InRange(Vector3.Distance(area, lab.Object.Position), 0, zone.WorldRadius - 32));
            // An area finds itself at distance 0, so a single match means that no other lies
            // within 24.
            Assert.All(areas, area => Assert.Single(areas, other => Vector3.Distance(area, other) <= 24));

            // The first monsters appear after about half a second; before that the loop would have
            // nothing to check.
            player.Wait(0.5f);
            foreach (var monster in Map.worldMonsterMgr.monsters)
            {
                var stats = monster.monsterStat;
                kinds.Add(stats.monster.name);
                Assert.Equal($"WorldMonster_{stats.nonBattleMonster.name}(Clone)", monster.Object.Name);
                Assert.Equal(lab.virusType, stats.virus?.name);

                // A monster is a sphere of radius 1 to the zones.
                Assert.Equal(lab.BandAt(Vector3.Distance(monster.Object.Position, lab.Object.Position) - 1), stats.virusLevel);
            }

            Driver.Hunt();
            Assert.True(Clock.Time < 60, $"Seed {seed} took {Clock.Time} s.");
        }
        // Each site has to turn up with three different zone counts.
        Assert.Equal(3 * Geography.Sites.Length, layouts.Count);
        Assert.Equal(7, kinds.Count);
    }

    [Fact]
    public void TheRoadsAreOpenAndAllOpenGroundIsFlatAndWithinReach()
    {
        var grid = Geography.Navigation;
        // Leaves out road points near or past the rim of the basin.
        var roads = Geography.Roads.SelectMany(road => road.Points).Where(point => Geography.BeyondBasin(point) < -3);
        Assert.All(roads, point => Assert.NotNull(grid.Nearest(point, 0.1f, PlayerMove.RoadArea)));

        var corners = new List<Vector3>();
        for (int i = 0; i < 400; i++)
        {
            // Spreads the spots to both sides of the origin: noise of 0.75 becomes 0.5, half of
            // MapReach.
            var spot = grid.Nearest(new Vector3(Noise.At(i, 0) * 2 - 1, 0, Noise.At(i, 1) * 2 - 1) * Geography.MapReach)!.Value;
            grid.FindPath(Geography.Start, spot, NavGrid.AllAreas, corners);
            // The corners begin at the destination, so a path that stops short of the spot shows
            // in the first one.
            AssertNear(spot, corners[0]);
            Assert.Equal(0, Geography.HeightAt(spot));
        }
    }

    [Fact]
    public void AnAreaThatDoesNotFitIsLeftOut()
    {
        Enter();
        // The shrunken zone has no room for another area, so Init must add none.
        Map.createLabArea.maxVirusZone[0].Object.Scaled(30);
        int placed = Map.monsterPool.Object.Children.Count;
        Map.createMonsterArea[0].Init();
        Assert.Equal(placed, Map.monsterPool.Object.Children.Count);
    }

    [Fact]
    public void AnAreaGainsAMonsterEveryHalfMinuteUpToItsLimit()
    {
        Enter();
        var (area, limit) = (Map.monsterPool.poolBox[0], Map.monsterPool.pools[0].quantity);
        // Counted from the start: none at 0.4 s, one at 0.6 s, still one at 30.1 s and the second
        // by 30.6 s.
        foreach (var (seconds, monsters) in new[] { (0.4f, 0), (0.2f, 1), (29.5f, 1), (0.5f, 2) })
        {
            player.Wait(seconds);
            Assert.Equal(monsters, area.AllBelow<WorldMonsterChar>().Count);
        }
        // Asks for more monsters than fit, without waiting; the count stops one below quantity.
        for (int i = 0; i < 25; i++) Map.monsterPool.GetMonstersFromPool();
        Assert.Equal(limit - 1, area.AllBelow<WorldMonsterChar>().Count);
    }
}
