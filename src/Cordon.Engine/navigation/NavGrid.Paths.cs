namespace Cordon.Engine;

public sealed partial class NavGrid
{
    static readonly (int X, int Z)[] Neighbours = [(0, 1), (0, -1), (-1, 0), (1, 0), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly Dictionary<int, int[]> regionsByMask = [];
    readonly PriorityQueue<int, float> open = new();
    (int Search, int From, float Cost, bool Closed)[]? nodes;
    int search;

    /// <summary>
    /// Replaces the list's contents by the corners of a walk, the last one first. A goal that cannot be reached gives way to
    /// the nearest point that can.
    /// </summary>
    public void FindPath(Vector3 start, Vector3 goal, int mask, List<Vector3> corners)
    {
        corners.Clear();
        if (Nearest(start, mask: mask) is not { } from) return;
        int[] regions = Regions(mask);
        var to = Nearest(goal, float.MaxValue, mask, (regions, regions[IndexAt(from)]))!.Value;
        corners.Add(to);
        if (IsClear(from, to, mask)) return;

        // Going back from the goal, keep a cell only when the next one is out of sight of the last one kept.
        int first = IndexAt(from), last = IndexAt(to);
        Search(first, last, mask);
        for (int cell = last; cell != first; cell = nodes[cell].From)
        {
            if (!IsClear(corners[^1], CenterOf(nodes[cell].From), mask)) corners.Add(CenterOf(cell));
        }
        if (!IsClear(corners[^1], from, mask)) corners.Add(CenterOf(first));
    }

    // A* over eight neighbours, never cutting a corner. The goal is known to be in the start's region.
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(nodes))]
    void Search(int start, int goal, int mask)
    {
        nodes ??= new (int, int, float, bool)[areas.Length];
        nodes[start] = (++search, start, 0, false);
        open.Clear();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out int cell, out _) && cell != goal)
        {
            if (nodes[cell].Closed) continue;
            nodes[cell].Closed = true;
            int x = cell % width, z = cell / width;
            foreach (var (dx, dz) in Neighbours)
            {
                if (!IsOpen(x + dx, z + dz, mask) || !IsOpen(x + dx, z, mask) || !IsOpen(x, z + dz, mask)) continue;
                int next = cell + dz * width + dx;
                float cost = nodes[cell].Cost + Distance(dx, dz);
                if (nodes[next].Search == search && (nodes[next].Closed || nodes[next].Cost <= cost)) continue;
                nodes[next] = (search, cell, cost, false);
                // Slightly greedy, which spares open ground its many equally good cells.
                open.Enqueue(next, cost + 1.05f * Distance(goal % width - x - dx, goal / width - z - dz));
            }
        }

        static float Distance(int dx, int dz) =>
            Math.Max(Math.Abs(dx), Math.Abs(dz)) + 0.4142f * Math.Min(Math.Abs(dx), Math.Abs(dz));
    }

    // Labels the cells so that two share a label exactly when there is a walk between them.
    int[] Regions(int mask)
    {
        if (regionsByMask.TryGetValue(mask, out int[]? labels)) return labels;
        regionsByMask[mask] = labels = new int[areas.Length];
        var frontier = new Stack<int>();
        for (int seed = 0; seed < areas.Length; seed++)
        {
            if (labels[seed] != 0 || (areas[seed] & mask) == 0) continue;
            labels[seed] = seed + 1;
            frontier.Push(seed);
            while (frontier.TryPop(out int cell))
            {
                foreach (var (dx, dz) in Neighbours.AsSpan(0, 4))
                {
                    int next = cell + dz * width + dx;
                    if (!IsOpen(cell % width + dx, cell / width + dz, mask) || labels[next] != 0) continue;
                    labels[next] = seed + 1;
                    frontier.Push(next);
                }
            }
        }
        return labels;
    }
}
