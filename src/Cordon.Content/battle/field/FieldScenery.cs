/*
 * Merges the ground, the small litter, the obstacles and the woods around the map into two meshes,
 * and cuts these into chunks. The constructor does all the work: for each cell it lays the tile,
 * strews litter and furnishes obstacles, and then it adds the outskirts. Build only wraps the
 * finished chunks in new models, so it can be called for each battle. Variety comes from noise
 * taken at the tile's coordinates, with a different third argument for each use.
 */
namespace Cordon.Content;

/// <summary>All of a battlefield that never moves, merged into two meshes.</summary>
sealed class FieldScenery
{
    /// <summary>
    /// GridLine is the width of the dark strip along two edges of each tile.
    /// </summary>
    const float ChunkSize = 6, GridLine = 0.035f;

    // How far the woods reach beyond the map: as far as the camera sees from its edge.
    const int Outskirts = 24, OutskirtsCell = 3;

    readonly FieldMap map;
    readonly Mesh[] groundChunks, propChunks;

    public FieldScenery(FieldMap map)
    {
        this.map = map;
        MeshKit ground = new(), props = new();
        foreach (var (x, z) in map.Cells)
        {
            LayTile(ground, x, z);
            Litter(ground, x, z);
            if (map.IsObstacle(x, z)) Furnish(props, x, z);
        }
        LayOutskirts(ground, props);
        (groundChunks, propChunks) = ([.. ground.Build().Chunks(ChunkSize)], [.. props.Build().Chunks(ChunkSize)]);
    }

    public SceneObject Build() => new SceneObject("Scenery")
        .With([.. groundChunks.Select(chunk => new Model(chunk, Finish.Ground))])
        .With([.. propChunks.Select(chunk => new Model(chunk))]);

    /// <summary>
    /// The stretch by 1.6 and -0.3 sharpens the patches around the middle: noise of 0.5 stays 0.5,
    /// but 0.25 becomes 0.1. Dividing by 4 spreads a patch over several tiles, and the shade then
    /// varies a little from tile to tile.
    /// </summary>
    static Color Tone(Footing footing, int x, int z) =>
        footing.Color.Toward(footing.Patch, Noise.Smooth(x / 4f, z / 4f) * 1.6f - 0.3f).Shade(0.96f + 0.08f * Noise.At(x, z));

    /// <summary>
    /// One number serves both to pick a model and to turn it. Noise of 0.5 gives 300.
    /// </summary>
    static int Variant(int x, int z) => (int)(Noise.At(x, z, 1) * 600);

    Vector3 Surface(int x, int z) => new Vector3(x, map.FootingAt(x, z).Level, z) + TileGrid.Standing;

    // The grid lines are strips beside the tile, not over it, so no pixel is shaded twice.
    void LayTile(MeshKit kit, int x, int z)
    {
        var (footing, top) = (map.FootingAt(x, z), Surface(x, z));
        Color tone = Tone(footing, x, z), line = tone.Shade(0.76f);
        const float Inner = 1 - GridLine;
        // The inner floor covers -0.465 to 0.5 on both axes. The strip at low X runs the full
        // depth, and the one at low Z starts at -0.465, so they do not overlap in the corner.
        kit.Floor(top + new Vector3(GridLine, 0, GridLine) / 2, Inner, Inner, tone)
            .Floor(top - new Vector3(Inner / 2, 0, 0), GridLine, 1, line)
            .Floor(top + new Vector3(GridLine, 0, -Inner) / 2, Inner, GridLine, line);
        // Raised by 0.01 so that the centre line does not flicker against the floor in the same
        // plane.
        if (map[x, z] == FieldMap.RoadMark) kit.Floor(top + new Vector3(0, 0.01f, 0), 0.7f, 0.1f, 0xE2C56E);

        foreach (var side in TileGrid.Sides)
        {
            // A side is drawn only where the neighbour is lower. Past the map's edge the lookup
            // repeats the edge tile, so no cliff appears there.
            if (map.FootingAt(x + (int)side.Step().X, z + (int)side.Step().Z).Level >= footing.Level) continue;
            // Turns the kit's frame toward this side until the end of the loop pass, so Band can
            // always draw at z = 0.5. The three bands together reach one level down, from 0 to -1.
            using var facing = kit.At(top, new(0, side.Yaw(), 0));
            Band(0, -0.14f, tone.Shade(0.85f));
            Band(-0.14f, -0.55f, Tone(Footing.Dirt, x, z).Shade(0.9f));
            Band(-0.55f, -1, Tone(Footing.Rubble, x, z).Shade(0.85f));
        }

        void Band(float upper, float lower, Color color) =>
            kit.Face(color, new(0.5f, lower, 0.5f), new(0.5f, upper, 0.5f), new(-0.5f, upper, 0.5f), new(-0.5f, lower, 0.5f));
    }

    /// <summary>Small things that cast no shadow, and that tell rough ground from plain.</summary>
    void Litter(MeshKit kit, int x, int z)
    {
        var footing = map.FootingAt(x, z);
        // None under an obstacle, four on ground that costs more than 1 to cross, and on plain
        // ground a single piece on the tiles whose noise is below 0.3.
        int count = map.IsObstacle(x, z) ? 0 : footing.MovePoint > 1 ? 4 : Noise.At(x, z, 2) < 0.3f ? 1 : 0;
        for (int i = 0; i < count; i++)
        {
            // The spot stays within 0.35 of the tile's centre. The offsets 10, 20 and 30 keep the
            // three draws apart, as i stays below 4.
            var spot = Surface(x, z) + new Vector3(Noise.At(x, z, 10 + i) - 0.5f, 0, Noise.At(x, z, 20 + i) - 0.5f) * 0.7f;
            float chance = Noise.At(x, z, 30 + i), yaw = chance * 360;
            // Footings without a branch, such as road and floor, stay bare. The test for mud does
            // not depend on i, so a mud tile gets all its puddles or none.
            if (footing == Footing.Thicket) kit.Add(Props.GrassTuft, spot, yaw, 1.7f + chance);
            else if (footing == Footing.Grass || footing == Footing.Hill) kit.Add(Props.GrassTuft, spot, yaw, 0.8f);
            else if (footing == Footing.Rubble)
                kit.Box(spot, new(0.3f, 0.2f, 0.16f), Paints.Brick.Shade(0.8f + chance / 3), new(yaw / 20, yaw, 0));
            else if (footing == Footing.Mud && Noise.At(x, z, 5) < 0.6f)
                kit.Ring(spot + new Vector3(0, 0.01f, 0), 0, 0.1f + chance / 5, 0x57503F, 7);
            else if (footing == Footing.Dirt) kit.Cone(spot, spot + new Vector3(0, 0.06f, 0), 0.07f, Paints.Concrete, 4);
        }
    }

    void Furnish(MeshKit kit, int x, int z)
    {
        int variant = Variant(x, z);
        var spot = Surface(x, z);
        // The value is discarded; the switch only has to add to the kit. A variant of 13 turns a
        // brick wall by 13 / 6 * 90 = 180 degrees, a crate by 1 and a wreck by 276. An unknown
        // character stops the construction, so a new obstacle needs an arm here.
        _ = map[x, z] switch
        {
            '#' => kit.Add(Props.BrickWall(variant), spot, variant / 6 * 90),
            'T' => kit.Add(Props.Pine(variant), spot, variant),
            'Y' => kit.Add(Props.BroadleafTree(variant), spot, variant),
            'y' => kit.Add(Props.DeadTree, spot, variant),
            'o' => kit.Add(Props.Rock(variant), spot, variant, 1.15f),
            'c' => kit.Add(Props.Crate, spot, variant % 24 - 12),
            'b' => kit.Add(Props.Barrel(variant % 3 == 0 ? Paints.Crimson : Paints.Amber), spot),
            't' => kit.Add(Props.TyreStack, spot),
            's' => kit.Add(Props.Sandbags, spot),
            'B' => kit.Add(Props.ConcreteBarrier, spot, 90),
            'L' => kit.Add(Props.StreetLamp, spot, map.FootingAt(x, z + 1) == Footing.Road ? 180 : 0),
            '!' => kit.Add(Props.WarningSign, spot),

            // A wreck reaches one tile east, and the squad's truck one tile to the west, east and north; 'w' marks those tiles.
            'W' => kit.Add(Props.CarWreck(variant), spot + new Vector3(0.5f, 0, 0), 84 + variant % 2 * 192),
            'K' => kit.Add(TruckModels.Of("TRU_0004"), spot + new Vector3(0, 0, 0.5f), 94, 0.72f),
            'w' => kit,
            var unknown => throw new InvalidDataException($"The map has an unknown tile '{unknown}' at ({x}, {z})."),
        };
    }

    void LayOutskirts(MeshKit ground, MeshKit props)
    {
        for (int z = -Outskirts; z < map.Depth + Outskirts; z++)
        {
            // Outskirts is a multiple of the cell, so a strip starts exactly at x = 0 and none
            // reaches over the map's west edge.
            for (int x = -Outskirts; x < map.Width + Outskirts; x += OutskirtsCell)
            {
                if (x >= 0 && x < map.Width && z >= 0 && z < map.Depth) continue;
                // The lookup carries the edge tiles outward, so a road runs on beyond the map.
                // Everything else becomes woods.
                var footing = map.FootingAt(x, z) == Footing.Road ? Footing.Road : Footing.Thicket;
                // The integer division gives 1, the middle tile of three: a strip from x = 6
                // covers tiles 6 to 8 and is centred on 7.
                var middle = new Vector3(x + OutskirtsCell / 2, 0, z) + TileGrid.Standing;
                ground.Floor(middle, OutskirtsCell, 1, footing.Color.Toward(footing.Patch, Noise.Smooth(x / 6f, z / 6f)));
                // Roads are kept free of trees. The shift of up to 1 either way breaks up the rows
                // that the strips would otherwise show.
                if (footing != Footing.Road && Noise.At(x, z, 3) < 0.3f)
                    props.Add(Props.Pine(Variant(x, z)), middle + new Vector3(Noise.At(x, z, 4) * 2 - 1, 0, 0), x * z, 1.2f);
            }
        }
    }
}
