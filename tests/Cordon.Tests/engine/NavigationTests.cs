/*
 * Checks path finding, nearest-point searches and a walking agent on a ten by five map drawn in
 * text. AreaAt turns the text into area numbers; the grid is built from it, and the tests hold
 * paths and positions against it. Walk turns the corners from FindPath into closely spaced points,
 * so that the ground between corners is checked too.
 */
namespace Cordon.Tests;

public sealed class NavigationTests
{
    const int Ground = 1, Road = 8;

    // The lowest z comes first. The cell at (8, 1) is walled in.
    static readonly string[] Rows =
    [
        "=..#...###",
        "=..#.#.#.#",
        "=..#.#.###",
        "=....#....",
        "======....",
    ];

    readonly NavGrid grid = new(Vector2.Zero, 1, Rows[0].Length, Rows.Length, AreaAt);

    [Fact]
    public void EveryPathStaysOnOpenGroundAndEndsAtItsGoal()
    {
        var random = new Random(1);
        // Points in the walled-in cell are left out: they are open, but no path can end there.
        var open = Enumerable.Range(0, 90).Select(_ => new Vector3(10 * random.NextSingle(), 0, 5 * random.NextSingle()))
            .Where(point => AreaAt(point) != 0 && point is not { X: >= 8, Z: < 2 }).ToList();
        foreach (var (from, to) in open.SelectMany(from => open.Select(to => (from, to))))
        {
            var walk = Walk(from, to, NavGrid.AllAreas);
            Assert.DoesNotContain(walk, point => AreaAt(point) == 0);
            Assert.InRange(Vector3.Distance(walk[^1], to), 0, 0.02f);
        }
    }

    [Theory]
    [InlineData(8.5f, 1.7f, 8.5f, 3)] // walled in
    [InlineData(3.2f, 0.5f, 3, 0.5f)] // in a wall
    [InlineData(40, 4.5f, 10, 4.5f)] // off the grid
    public void AGoalOutOfReachGivesWayToTheNearestPointWithin(float x, float z, float endX, float endZ)
    {
        // From (8.5, 1.7) the open ground at z 3 is 1.3 away and that at x 7 is 1.5 away, so the
        // path ends at (8.5, 3).
        var walk = Walk(new(0.5f, 0, 0.5f), new(x, 0, z), NavGrid.AllAreas);
        Assert.InRange(Vector3.Distance(walk[^1], new(endX, 0, endZ)), 0, 0.02f);
    }

    [Fact]
    public void AMaskKeepsPathsAndSearchesToItsAreas()
    {
        Assert.All(Walk(new(0.5f, 0, 0.5f), new(5.5f, 0, 4.5f), Road), point => Assert.Equal(Road, AreaAt(point)));
        // The road's edge is at x 1. From 1.7 it is 0.7 away, within the 0.8 allowed; from 1.9 it
        // is 0.9 away.
        Assert.NotNull(grid.Nearest(new(1.7f, 0, 1.5f), 0.8f, Road));
        Assert.Null(grid.Nearest(new(1.9f, 0, 1.5f), 0.8f, Road));
    }

    [Fact]
    public void AnAgentStartsOnOpenGroundWaitsOutAPauseAndArrives()
    {
        using var player = new Player();
        Scenes.Current.Navigation = grid;
        var agent = Scenes.Current.Root.AddChild(new SceneObject().Placed(3.2f, 0, 0.5f)).Add(new NavAgent { Speed = 2 });
        // The start is read before any step and must still hold after the paused second, so adding
        // the agent has to move it off the wall at once.
        var (start, goal) = (agent.Object.Position, new Vector3(6.5f, 0, 4.5f));
        player.AfterStep = () => Assert.True(AreaAt(agent.Object.Position) != 0 && agent.Velocity.Length() < 2.01f);

        agent.Destination = goal;
        Clock.Scale = 0;
        player.Wait(1);
        Assert.Equal(start, agent.Object.Position);

        // A halt forgets the path, so the same goal is planned anew.
        Clock.Scale = 1;
        agent.Halt();
        agent.Destination = goal;
        player.Wait(8);
        Assert.InRange(Vector3.Distance(agent.Object.Position, goal), 0, 0.01f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    static int AreaAt(Vector3 point) => Rows[(int)point.Z][(int)point.X] switch { '#' => 0, '=' => Road, _ => Ground };

    // Closely spaced points along the path. They miss the very middle of a leg, which may be a wall's exact corner.
    List<Vector3> Walk(Vector3 from, Vector3 to, int mask)
    {
        var corners = new List<Vector3>();
        grid.FindPath(from, to, mask, corners);
        // FindPath lists the goal first and leaves out the start, so the start goes in last and
        // the list is turned round.
        corners.Add(from);
        corners.Reverse();
        var legs = corners.Zip(corners.Skip(1));
        return [.. legs.SelectMany(leg => Enumerable.Range(1, 53).Select(i => leg.First.Toward(leg.Second, i / 53f)))];
    }
}
