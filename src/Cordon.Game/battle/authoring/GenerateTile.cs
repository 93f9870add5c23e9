namespace Cordon.Game;

/// <summary>
/// A tool for building battle maps: it lays a floor of tile blocks, or the outline of a building in wall blocks.
/// </summary>
public sealed class GenerateTile : Component
{
    public const string TilePath = "Wuzo/Prefabs/TileBase", WallPath = "Wuzo/Prefabs/WallBase";

    /// <summary>The number in the name of the next floor or building.</summary>
    public static int count = 1;

    /// <summary>Loaded by the first call and kept, whichever kind of block later calls ask for.</summary>
    public Template? tilePrefabs;

    public SceneObject? parent;

    /// <summary>The rectangle's size in cells along x and z.</summary>
    public int maxX = 2, maxY = 2;

    public void Generate() => Lay(TilePath, "Battle_Tile", new(0.4f, 1, 0.4f), hollow: false);

    public void GenerateBuilding() => Lay(WallPath, "Battle_Building", new(0.8f), hollow: true);

    void Lay(string path, string name, Vector3 firstChildScale, bool hollow)
    {
        tilePrefabs ??= Resources.Load<Template>(path);
        parent ??= Object.AddChild(new SceneObject("Parent") { LocalPosition = new(-0.5f) });
        (Object.Position, Object.LocalScale) = (Vector3.Zero, new(-1, 1, -1));
        (Object.Children[0].Position, Object.Children[0].LocalScale) = (Vector3.Zero, firstChildScale);
        Object.Name = $"{name} {count++}";

        for (int i = 0; i < maxX; i++)
        {
            for (int j = 0; j < maxY; j++)
            {
                if (hollow && i > 0 && i < maxX - 1 && j > 0 && j < maxY - 1) continue;
                var cell = new Vector3(i, 0, j);
                tilePrefabs.Create(parent).Position += cell;
                Log.Debug($"{cell}");
            }
        }
    }
}
