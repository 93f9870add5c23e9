namespace Cordon.Content;

// What covers the ground, and so where the truck can go. All of it is worked out once, on first use.
public static partial class Geography
{
    const int OpenArea = 1;

    // Road distances are known up to the range. Plots keep a lane between them, so no pocket of ground is ever shut in.
    const float RoadRange = 18, TruckClearance = 1.6f, Lane = 2 * TruckClearance + 2.5f;

    // Of the rasters, whose cells are one unit wide.
    const int Side = (int)(2 * LandReach);

    public static IReadOnlyList<Plot> Plots => field ??= LayOutPlots();

    public static NavGrid Navigation => field ??= BuildNavigation();

    static float[] RoadDistances => field ??= MeasureRoads();

    /// <summary>To the nearest centre line.</summary>
    public static float RoadDistance(Vector3 point) => RoadDistances[Raster(point.Z) * Side + Raster(point.X)];

    static int Raster(float coordinate) => Math.Clamp((int)(coordinate + LandReach), 0, Side - 1);

    static float[] MeasureRoads()
    {
        float[] distances = new float[Side * Side];
        Array.Fill(distances, RoadRange);
        foreach (var point in Roads.SelectMany(road => road.Points)) Stamp(distances, point, 0, RoadRange);
        return distances;
    }

    // Lowers the cells around a circle to their distance from it.
    static void Stamp(float[] distances, Vector3 center, float radius, float range)
    {
        int left = Raster(center.X - radius - range), right = Raster(center.X + radius + range);
        for (int z = Raster(center.Z - radius - range), top = Raster(center.Z + radius + range); z <= top; z++)
        {
            for (int x = left; x <= right; x++)
            {
                float dx = x + 0.5f - LandReach - center.X, dz = z + 0.5f - LandReach - center.Z;
                float distance = MathF.Sqrt(dx * dx + dz * dz) - radius;
                if (distance < distances[z * Side + x]) distances[z * Side + x] = distance;
            }
        }
    }

    static List<Plot> LayOutPlots()
    {
        List<Plot> plots =
        [
            new(PlotKind.Landmark, Bunker, 9.5f), .. Sites.Select(site => new Plot(PlotKind.Landmark, site, SiteRadius)),
                .. Lakes,
            new(PlotKind.Camp, new(22, 0, 6), 5), new(PlotKind.Pinewood, new(-24, 0, 17), 7),
        ];
        Scatter(900, (8, 13), PlotKind.Pinewood, PlotKind.Pinewood, PlotKind.Pinewood, PlotKind.Grove, PlotKind.Hamlet);
        Scatter(900, (4, 6.5f),
            PlotKind.Pinewood, PlotKind.Pinewood, PlotKind.Grove, PlotKind.Crag, PlotKind.Camp, PlotKind.Hamlet);
        Scatter(1500, (1, 2), PlotKind.Tree, PlotKind.Tree, PlotKind.Tree, PlotKind.Tree, PlotKind.Boulder, PlotKind.Wreck);
        return plots;

        void Scatter(int tries, (float Min, float Max) radii, params PlotKind[] kinds)
        {
            for (int i = 0, seed = plots.Count; i < tries; i++)
            {
                var center = new Vector3(Noise.At(i, 0, seed) * 2 - 1, 0, Noise.At(i, 1, seed) * 2 - 1) * BasinReach;
                var plot = new Plot(kinds[i % kinds.Length], center, float.Lerp(radii.Min, radii.Max, Noise.At(i, 2, seed)));
                if (HasRoom(plot) && plots.TrueForAll(other => other.DistanceTo(center) > plot.Radius + Lane)) plots.Add(plot);
            }
        }
    }

    // The ground around the sites stays open, for the spawn areas.
    static bool HasRoom(Plot plot) =>
        RoadDistance(plot.Center) > MathF.Min(plot.Radius + Road.HalfWidth + TruckClearance + 0.5f, RoadRange - 0.1f)
        && BeyondBasin(plot.Center) < -plot.Radius - Lane
        && (!plot.IsLarge || Array.TrueForAll(Sites, site => plot.DistanceTo(site) > 52));

    static NavGrid BuildNavigation()
    {
        float[] room = new float[Side * Side];
        Array.Fill(room, TruckClearance);
        foreach (var plot in Plots) Stamp(room, plot.Center, plot.Radius, TruckClearance);

        const int Cells = (int)(2 * BasinReach);
        return new(new(-BasinReach), cellSize: 1, Cells, Cells, point =>
            room[Raster(point.Z) * Side + Raster(point.X)] < TruckClearance || BeyondBasin(point) > -TruckClearance ? 0
            : RoadDistance(point) <= Road.HalfWidth ? PlayerMove.RoadArea
            : OpenArea);
    }
}
