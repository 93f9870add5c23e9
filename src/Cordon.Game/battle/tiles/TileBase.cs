namespace Cordon.Game;

/// <summary>A floor tile or a wall block, and what is on it.</summary>
public sealed class TileBase() : Component
{
    public TileMgr? mgr;
    public Vector3 tileIdx;

    /// <summary>The tile's own model; none where the floor is drawn as one piece.</summary>
    public Model? tileObj;
    public bool isWall;

    /// <summary>The range that a shot at this tile counts as; the last front sight to cover the tile sets it.</summary>
    public int accuracy;

    /// <summary>What the tile cost in the last move range that took it in.</summary>
    public int moveAP;

    /// <summary>The movement it takes to cross the tile; at least 1.</summary>
    public int movePoint = 1;
    public int virusLevel;
    public readonly List<TileBase> adjNodes = [];
    public SceneObject? charObj, fogTile;
    public TileBase? wallTile;
    public readonly List<HintBase> hintObj = [];

    public TileBase(TileBase other) : this() => (tileIdx, tileObj, isWall) = (other.tileIdx, other.tileObj, other.isWall);

    public MonsterChar? Monster => charObj?.Find<MonsterChar>();

    public PlayerableChar? Fighter => charObj?.Find<PlayerableChar>();

    public void Init(TileMgr tileMgr)
    {
        mgr = tileMgr;
        virusLevel = int.MaxValue;
        InitIdx();
    }

    public void InitIdx()
    {
        tileIdx = Object.Position;
        if (isWall) tileIdx.Y = 1;
        Object.Name = $"Tile ({tileIdx.X}, {tileIdx.Y}, {tileIdx.Z})";
    }

    /// <summary>Lifts the fog from the tile, its monster and its hints, or lowers it.</summary>
    public void EnableDisplay(bool isEnabled)
    {
        Monster?.Show(isEnabled);
        foreach (var hint in hintObj) hint.Show(isEnabled);
        fogTile?.Active = !isEnabled;
    }

    public void AddHint(HintBase hint) => hintObj.Add(hint);

    public void RemoveHint(HintBase hint) => hintObj.Remove(hint);

    public void SetHighlight()
    {
        if (Monster is not null) tileObj?.Tint = Color.Red;
    }
}
