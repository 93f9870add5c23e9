namespace Cordon.Content;

/// <summary>
/// The lie of the land, the same on every visit: a flat basin ringed by hills, with the bunker in the middle and a
/// laboratory site toward each corner. A road leads to every site and runs round it.
/// </summary>
public static partial class Geography
{
    /// <summary>Half the side of the map, of the basin that can be driven, and of the land that is drawn.</summary>
    public const float MapReach = 200, BasinReach = 180, LandReach = 252;

    public const float RingRoadRadius = 36, SiteRadius = 10.5f;

    // The basin is a square with rounded corners.
    const float CornerRadius = 50;

    public static readonly Vector3 Bunker = new(0, 0, 9), Start = new(0, 0, -8);

    public static readonly Vector3[] Sites = [new(-102, 0, 104), new(106, 0, 98), new(-104, 0, -104), new(100, 0, -110)];

    public static readonly Plot[] Lakes =
    [
        new(PlotKind.Lake, new(4, 0, 62), 21), new(PlotKind.Lake, new(-6, 0, -66), 16),
        new(PlotKind.Lake, new(-146, 0, 27), 14), new(PlotKind.Lake, new(148, 0, -42), 15),
    ];

    public static readonly Road Highway = new(
        (-250, -22), (-180, -6), (-120, -20), (-70, -8), (-32, -3), (0, -8),
        (32, -15), (70, -12), (118, 2), (180, -8), (250, 6));

    /// <summary>From the highway to the ring road of each site.</summary>
    static readonly Road[] Branches =
    [
        new((-32, -3), (-44, 16), (-50, 44), (-66, 66), (-77, 78)),
        new((32, -15), (46, 6), (52, 36), (68, 60), (80, 73)),
        new((-32, -3), (-42, -26), (-52, -52), (-68, -69), (-78, -79)),
        new((32, -15), (38, -40), (52, -64), (66, -76), (75, -84)),
    ];

    public static readonly Road[] Roads =
    [
        Highway, .. Branches, .. Sites.Select(site => Road.Loop(site, RingRoadRadius)),
        new((-67, 112), (-36, 126), (2, 116), (40, 120), (71, 107)),
        new((-69, -112), (-36, -128), (0, -120), (34, -128), (65, -118)),
    ];

    /// <summary>The drive from the start to a site's ring road.</summary>
    public static Road RouteTo(int site) => Highway.Onto(Branches[site], Start);

    /// <summary>How far a point lies beyond the basin's edge; negative inside.</summary>
    public static float BeyondBasin(Vector3 point)
    {
        var corner = Vector2.Abs(new(point.X, point.Z)) - new Vector2(BasinReach - CornerRadius);
        return Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0) - CornerRadius;
    }

    /// <summary>From 1 at a laboratory site to 0 where the land is healthy.</summary>
    public static float Blight(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var site in Sites) nearest = MathF.Min(nearest, Vector3.Distance(site, point));
        return Math.Clamp((62 - nearest) / 40, 0, 1);
    }

    /// <summary>Negative in the water.</summary>
    public static float FromShore(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var lake in Lakes) nearest = MathF.Min(nearest, lake.DistanceTo(point));
        return nearest + 1 + 5 * Noise.Smooth(point.X / 11, point.Z / 11, seed: 4);
    }

    /// <summary>0 wherever the truck can drive. The highway leaves the basin through two passes.</summary>
    public static float HeightAt(Vector3 point)
    {
        float beyond = BeyondBasin(point);
        if (beyond <= 3) return Math.Clamp(FromShore(point) * 0.5f, -2, 0);
        float pass = Math.Clamp((RoadDistance(point) - 8) / (RoadRange - 8), 0, 1);
        return pass * MathF.Min(beyond - 3, 26) * (0.15f + 0.6f * Noise.Smooth(point.X / 17, point.Z / 17, seed: 5));
    }
}
