/*
 * Builds the ground as chunked meshes from the numbers in Geography. The land goes in first as a
 * jittered grid of triangle pairs, then a flat disc of water for each lake, then three thin layers
 * for each road. All of them write into one ChunkedKit, which picks the chunk from a position.
 */
namespace Cordon.Content;

/// <summary>The meshes of the ground: faceted land, water and roads.</summary>
static class Terrain
{
    public static readonly Color Meadow = 0x7E9A4C, Water = 0x4C8CA8, Asphalt = 0x5F6068;

    const float ChunkSize = 42, Facet = 4.5f, WaterLevel = -0.45f;
    /// <summary>
    /// 504 / 4.5 gives exactly 112 facets a side; other sizes would be cut to a whole number and
    /// leave a strip of land undrawn.
    /// </summary>
    const int Facets = (int)(2 * Geography.LandReach / Facet);

    static readonly Color Forest = 0x587C44, Straw = 0xB5A862, Ash = 0x9A8C70, Sand = 0xC8B684, Stone = 0x85837E;
    static readonly Color Gravel = 0x9A8F70, Paint = 0xE6CF86;

    public static Mesh[] Build()
    {
        var chunks = new ChunkedKit(ChunkSize);
        DrawLand(chunks);
        foreach (var lake in Geography.Lakes) DrawWater(chunks.At(lake.Center), lake);
        foreach (var road in Geography.Roads) DrawRoad(chunks, road);
        return chunks.Build();
    }

    static void DrawLand(ChunkedKit chunks)
    {
        var corners = new Vector3[Facets + 1, Facets + 1];
        for (int z = 0; z <= Facets; z++)
        {
            for (int x = 0; x <= Facets; x++)
            {
                // The corner is shifted before its height is read, so the height fits the place
                // where the vertex ends up.
                var point = new Vector3(x + 0.7f * Noise.At(x, z, 1), 0, z + 0.7f * Noise.At(x, z, 2)) * Facet
                    - new Vector3(Geography.LandReach, 0, Geography.LandReach);
                corners[x, z] = point with { Y = Geography.HeightAt(point) };
                // A cell is drawn once its far corner is known. The other three were stored
                // earlier in this row or in the one before.
                if (x == 0 || z == 0) continue;

                Vector3 a = corners[x - 1, z - 1], b = corners[x - 1, z], c = corners[x, z], d = corners[x, z - 1];
                // Turning the corners by one place swaps the diagonal between a and c but keeps
                // the winding, so the faces still look the same way.
                if (Noise.At(x, z, 3) < 0.5f) (a, b, c, d) = (b, c, d, a);
                var color = ColorAt((a + c) / 2);
                chunks.At(a).Face(color.Shade(0.955f + 0.09f * Noise.At(x, z, 4)), a, b, c)
                    .Face(color.Shade(0.955f + 0.09f * Noise.At(x, z, 5)), a, c, d);
            }
        }
    }

    static Color ColorAt(Vector3 point)
    {
        float dryness = 0.7f * Noise.Smooth(point.X / 34, point.Z / 34, 6) + 0.3f * Noise.Smooth(point.X / 12, point.Z / 12, 7);
        // Later blends cover earlier ones. Sand has full weight 2 units from the shore and none at
        // 6; stone begins at height 4 and is complete at 11.
        return Forest.Toward(Meadow, (dryness - 0.15f) * 3.5f).Toward(Straw, (dryness - 0.48f) * 3.2f)
            .Toward(Ash, 0.8f * Geography.Blight(point))
            .Toward(Sand, (6 - Geography.FromShore(point)) / 4)
            .Toward(Stone, (point.Y - 4) / 7);
    }

    static void DrawWater(MeshKit kit, Plot lake)
    {
        // The disc reaches 3 units past the plot's radius, where the land lies above it, so the
        // terrain and not the disc shapes the visible shore.
        var center = lake.Center with { Y = WaterLevel };
        for (int band = 0; band < 4; band++)
        {
            for (int side = 0; side < 12; side++)
            {
                var color = Water.Shade(0.84f + 0.06f * band + 0.05f * Noise.At(band, side));
                float from = side * 30, width = (lake.Radius + 3) / 4;
                kit.Ring(center, band * width, (band + 1) * width, color, 1, from, from + 30);
            }
        }
    }

    static void DrawRoad(ChunkedKit chunks, Road road)
    {
        var others = Geography.Roads.Where(other => other != road).SelectMany(other => other.Points).ToArray();
        for (int i = 0; i + 1 < road.Points.Length; i++)
        {
            var point = road.Points[i];
            Strip(i, Road.HalfWidth + 0.7f, 0.02f, Gravel);
            Strip(i, Road.HalfWidth, 0.04f, Asphalt);
            // Painting every second step makes dashes about 3 units long. Within about 5.5 units
            // of another road's points the line is left out, which keeps junctions clear.
            if (i % 2 == 0 && !Array.Exists(others, other => Vector3.DistanceSquared(other, point) < 30))
                Strip(i, 0.14f, 0.06f, Paint);
        }

        void Strip(int i, float halfWidth, float height, Color color)
        {
            // Gravel, asphalt and paint lie 0.02 apart so that they don't share a plane.
            // Neighbouring strips meet in the same two points, which leaves no gap in a bend.
            var lift = Vector3.UnitY * height;
            chunks.At(road.Points[i]).Face(color, road.Beside(i, -halfWidth) + lift, road.Beside(i + 1, -halfWidth) + lift,
                road.Beside(i + 1, halfWidth) + lift, road.Beside(i, halfWidth) + lift);
        }
    }
}
