namespace Cordon.Game;

/// <summary>The floor tiles and wall blocks by index, and the links that actors walk along.</summary>
public sealed class TileMgr : Component
{
    public const int MAX_X_IDX = 60, MAX_Z_IDX = 60;

    /// <summary>Each child is a group, whose second child holds the blocks.</summary>
    public required SceneObject tiles, walls;
    public required SceneObject fogs;
    public required Template tilePrefab, fogPrefab;
    public readonly Dictionary<Vector3, TileBase> tileDics = [], wallDics = [];

    public static bool IsOnGrid(Vector3 idx) => idx is { X: >= 0 and < MAX_X_IDX, Z: >= 0 and < MAX_Z_IDX };

    public void Init()
    {
        foreach (var group in tiles.Children) Register(group, tileDics);
        foreach (var group in walls.Children)
        {
            Log.Debug($"{group.Children.Count}");
            Register(group, wallDics);
        }
        foreach (var (idx, tile) in tileDics)
        {
            tile.fogTile = fogPrefab.Create(idx + TileGrid.Standing, Quaternion.Identity, fogs);
            tile.wallTile = wallDics.GetValueOrDefault(idx + Vector3.UnitY);
        }
        InitAdjTile();
    }

    public TileBase? TileAt(Vector3 idx) => tileDics.GetValueOrDefault(idx);

    /// <summary>The floor that one would stand on at the index's x and z: a level up, level with it, or a level down.</summary>
    public TileBase? SurfaceAt(Vector3 idx) =>
        TileAt(idx) is { } level ? TileAt(idx + Vector3.UnitY) ?? level : TileAt(idx - Vector3.UnitY);

    public void InitAdjTile()
    {
        foreach (var (idx, tile) in tileDics)
        {
            foreach (var side in TileGrid.Sides)
            {
                if (IsOnGrid(idx + side.Step())) CheckAdjTile(tile, idx + side.Step());
            }
        }
    }

    public void CheckAdjTile(TileBase thisTile, Vector3 otherIdx)
    {
        bool isCovered = tileDics.ContainsKey(thisTile.tileIdx + Vector3.UnitY);
        if (!isCovered && SurfaceAt(otherIdx) is { } other) CheckObj(thisTile, other);
    }

    public static void CheckObj(TileBase thisTile, TileBase otherTile)
    {
        if (thisTile.wallTile is null && otherTile.wallTile is null) thisTile.adjNodes.Add(otherTile);
    }

    /// <summary>Lays a flat floor over the whole grid, as a start for a new map.</summary>
    public void GenerateTile()
    {
        for (int z = 0; z < MAX_Z_IDX; z++)
        {
            for (int x = 0; x < MAX_X_IDX; x++) tilePrefab.Create(new(x, 0, z), Quaternion.Identity, tiles);
        }
    }

    void Register(SceneObject group, Dictionary<Vector3, TileBase> map)
    {
        foreach (var block in group.Children[1].Children)
        {
            var tile = block.Get<TileBase>();
            tile.Init(this);
            map.Add(tile.tileIdx, tile);
        }
    }
}
