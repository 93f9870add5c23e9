namespace Cordon.Game;

/// <summary>Something that stands or lies on a tile.</summary>
public abstract class BattleTile : Component
{
    const float TilesPerSecond = 5;

    public Vector3 tileIdx;

    /// <summary>Found by <see cref="Init"/>. It stays readable after a death.</summary>
    public TileBase currentTile = null!;

    // The one tile whose occupant this is: its own or, while it slips past allies, the free tile beyond them.
    TileBase? heldTile;

    protected static BattleMgr Battle => BattleMgr.Instance;

    protected static BattlePoolMgr Pools => Battle.battlePoolMgr;

    /// <summary>It is on an ally's tile, where a walk must not end.</summary>
    protected bool IsPassing => heldTile != currentTile;

    public virtual void Init()
    {
        FindTile(TileGrid.Standing);
        Hold(currentTile);
    }

    public void InitHint() => FindTile(TileGrid.Lying);

    public void LeaveTile() => Hold(null);

    /// <summary>
    /// Takes the first free tile of the way ahead, and so says whether the next step may be made. Allies can be passed, but
    /// only with somewhere to stand behind them; an enemy bars the way.
    /// </summary>
    protected bool TryClaimWay(IEnumerable<TileBase> way)
    {
        if (IsPassing) return true;
        var stop = way.FirstOrDefault(tile => tile.charObj?.Tag != Object.Tag);
        if (stop is not { charObj: null }) return false;
        Hold(stop);
        return true;
    }

    /// <summary>Is on the tile at once, and glides there.</summary>
    protected IEnumerator<Wait> CoMoveChar(TileBase next)
    {
        (currentTile, tileIdx) = (next, next.tileIdx);
        var start = Object.Position;
        for (float timer = 0; timer < 1;)
        {
            timer += Clock.Delta * TilesPerSecond;
            Object.Position = start.Toward(tileIdx + TileGrid.Standing, timer);
            yield return Wait.Step;
        }
    }

    void FindTile(Vector3 height)
    {
        tileIdx = Vector3.Round(Object.Position - height);
        currentTile = Battle.tileMgr.TileAt(tileIdx)!;
    }

    void Hold(TileBase? tile)
    {
        heldTile?.charObj = null;
        heldTile = tile;
        tile?.charObj = Object;
    }
}
