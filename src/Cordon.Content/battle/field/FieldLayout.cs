/*
 * Builds the field's object tree from a map. Each cell yields invisible blocks that carry the
 * rules' data, while the visible scenery comes ready-made from the map and sits beside them in the
 * same group. One BattleFog is shared by the scene's shade and by the covers made from the fog
 * prefab.
 */
namespace Cordon.Content;

/// <summary>Turns a map into the tiles that the rules read, the scenery that the player sees, and the fog over both.</summary>
public static class FieldLayout
{
    public static SceneObject Build(Scene scene, FieldMap map, out TileMgr tileMgr)
    {
        SceneObject floors = new("Blocks"), walls = new("Blocks"), fogs = new("Fogs");
        foreach (var (x, z) in map.Cells)
        {
            var footing = map.FootingAt(x, z);
            // Blocks are stacked up to the footing's level: level 0 gives one at y = 0, level 1
            // gives two, at 0 and 1.
            for (int y = 0; y <= footing.Level; y++)
                floors.AddChild(Block(new() { movePoint = footing.MovePoint }).Placed(x, y, z));
            // FootingAt skips raised tiles for an obstacle, so the wall at 1 rests on the ground
            // block.
            if (map.IsObstacle(x, z)) walls.AddChild(Block(new() { isWall = true }).Placed(x, 1, z));
        }

        var fog = new BattleFog(map.Width, map.Depth);
        scene.Shade = fog.Shade;
        tileMgr = new()
        {
            tiles = Grouped("Tiles", map.Scenery.Build(), floors),
            walls = Grouped("Walls", new("Scenery"), walls),
            fogs = fogs,
            tilePrefab = new("Tile", () => Block(new())),
            fogPrefab = new("Fog", () => new SceneObject().With(new FogCover(fog))),
        };
        return new SceneObject("Field").With(tileMgr, fog).Holding(tileMgr.tiles, tileMgr.walls, fogs);
    }

    static SceneObject Block(TileBase tile) => new SceneObject().With(tile);

    static SceneObject Grouped(string name, SceneObject look, SceneObject blocks) =>
        new SceneObject(name).Holding(new SceneObject("Group").Holding(look, blocks));
}
