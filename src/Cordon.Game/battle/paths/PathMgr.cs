namespace Cordon.Game;

/// <summary>A* over the tiles' links. Every step costs the same, and actors are not in the way.</summary>
public sealed class PathMgr : Component
{
    public const int StraightWeight = 10;

    public required TileMgr tileMgr;
    public bool isArrive, isNotFound;

    /// <summary>The last search's steps, first on top, without the start.</summary>
    public readonly Stack<AStarTile> pathList = [];

    readonly List<AStarTile> closeList = [], openList = [];
    readonly Dictionary<Vector3, AStarTile> aStarTiles = [];
    Vector3 startIdx, endIdx;
    Predicate<TileBase>? isAvoided;
    int Cg;
    bool inited;

    public void Init() => InitAStarTile();

    /// <summary>Searches, and hands over the steps as the walker's own, which no later search disturbs.</summary>
    public Queue<TileBase> FindPath(TileBase start, TileBase end, Predicate<TileBase>? avoid = null)
    {
        InitAStar(start.tileIdx, end.tileIdx, avoid);
        return new(pathList.Select(node => node.tileBase));
    }

    public void InitAStar(Vector3 start, Vector3 end, Predicate<TileBase>? avoid = null)
    {
        foreach (var node in closeList.Concat(openList))
            (node.listOn, node.F, node.G, node.H, node.parent) = (false, 0, 0, 0, null);
        closeList.Clear();
        openList.Clear();
        pathList.Clear();
        (startIdx, endIdx, isAvoided, isArrive, isNotFound) = (start, end, avoid, false, false);

        closeList.Add(aStarTiles[start]);
        while (!isArrive && !isNotFound)
        {
            AddOpenList();
            AddCloseList();
            if (!isNotFound) CheckArrive();
        }
    }

    void InitAStarTile()
    {
        if (inited) return;
        inited = true;
        foreach (var (idx, tile) in tileMgr.tileDics) aStarTiles.Add(idx, new(tile));
    }

    void AddOpenList()
    {
        var from = closeList[^1];
        Cg = from.G;
        foreach (var link in from.tileBase.adjNodes)
        {
            if (isAvoided?.Invoke(link) != true) CheckGValue(from, aStarTiles[link.tileIdx]);
        }
    }

    void CheckGValue(AStarTile from, AStarTile node)
    {
        if (node.listOn && Cg + StraightWeight >= node.G) return;
        if (!node.listOn) openList.Add(node);
        (node.listOn, node.G, node.parent) = (true, Cg + StraightWeight, from);
        CalculateH(node);
        CalculateF(node);
    }

    // A change of level counts as one more step.
    void CalculateH(AStarTile node) => node.H = StraightWeight * (int)Vector3.Sum(Vector3.Abs(endIdx - node.tileBase.tileIdx));

    static void CalculateF(AStarTile node) => node.F = node.G + node.H;

    /// <summary>Closes the open node of the lowest total; of equals, the one reached first.</summary>
    void AddCloseList()
    {
        if (openList.Count == 0)
        {
            isNotFound = true;
            Log.Debug("길을 찾지 못했습니다.");
            return;
        }
        int best = 0;
        for (int i = 1; i < openList.Count; i++)
        {
            if (openList[i].F < openList[best].F) best = i;
        }
        closeList.Add(openList[best]);
        openList.RemoveAt(best);
    }

    void CheckArrive()
    {
        isArrive = closeList[^1].tileBase.tileIdx == endIdx;
        if (isArrive) SetPath(closeList[^1]);
    }

    void SetPath(AStarTile tile)
    {
        for (var node = tile; node is not null && node.tileBase.tileIdx != startIdx; node = node.parent) pathList.Push(node);
    }
}
