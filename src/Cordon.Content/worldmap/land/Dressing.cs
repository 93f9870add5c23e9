/*
 * Produces the list of props that cover the map, each a mesh with its transform. LayOut goes
 * through plots, roads, random ground and the two highway ends, and every helper ends in Put,
 * which appends to the shared list. Chance comes from Next, which reads noise at a running
 * counter, so the layout depends on the order of the calls. Geography supplies the roads, heights
 * and blight that decide what may stand where.
 */
namespace Cordon.Content;

/// <summary>Plants and builds on the plots, along the roads and over the hills.</summary>
sealed class Dressing
{
    // The props are made for the battle's tiles; the map shows them larger.
    const float PropScale = 2.1f;

    readonly List<PropField.Prop> props = [];
    /// <summary>
    /// Counts the numbers drawn so far. An added or removed draw shifts all the later ones and so
    /// changes the rest of the map.
    /// </summary>
    int draws;

    /// <summary>
    /// Neither the list nor the counter is reset, so a second call on the same instance would add
    /// another set of props to the first.
    /// </summary>
    public PropField.Prop[] LayOut()
    {
        foreach (var plot in Geography.Plots) Dress(plot);
        foreach (var road in Geography.Roads) Line(road);
        // These are tries, not props: Strew rejects many places and leaves others bare.
        for (int i = 0; i < 7000; i++) Strew(new Vector3(Next(-1, 1), 0, Next(-1, 1)) * (Geography.LandReach - 12));
        BlockHighway(-Geography.BasinReach);
        BlockHighway(Geography.BasinReach);
        return [.. props];
    }

    float Next(float min = 0, float max = 1) => float.Lerp(min, max, Noise.At(draws++, seed: 11));

    /// <summary>
    /// Noise from 0 up to 1 gives variants 0 to 59, and each read uses up a draw.
    /// </summary>
    int Variant => (int)Next(0, 60);

    /// <summary>
    /// The order is scale, turn, move; moving earlier would scale and turn the place as well. A yaw
    /// is drawn if none is given, so passing one also saves a draw.
    /// </summary>
    void Put(Mesh mesh, Vector3 place, float scale = 1, float? yaw = null) => props.Add(new(mesh,
        Matrix4x4.CreateScale(scale * PropScale)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw ?? Next(0, 360)))
        * Matrix4x4.CreateTranslation(place)));

    void Dress(Plot plot)
    {
        var (kind, center, radius) = plot;
        // The guarded cases must stay above their general ones: a hamlet under radius 8 is one
        // house, and a wreck within 14 of a road is a car, while any other wreck falls through to
        // a rock. A kind without a case stays empty.
        switch (kind)
        {
            case PlotKind.Pinewood:
                Fill(plot, 3.1f, place => Put(Props.Pine(Variant), place, Next(0.75f, 1.3f)));
                break;
            case PlotKind.Grove:
                Fill(plot, 4.2f, place => Put(Props.BroadleafTree(Variant), place, Next(0.9f, 1.35f)));
                break;
            case PlotKind.Crag:
                Put(Props.Rock(Variant), center, radius * 0.75f);
                Around(plot, 4, place => Put(Props.Rock(Variant), place, Next(1, 2)));
                break;
            case PlotKind.Hamlet when radius < 8:
                Put(Props.RuinedHouse, center, radius * 0.15f, Next(-40, 40));
                break;
            case PlotKind.Hamlet:
                // Around places things at 0.8 of the radius it is given, so the houses stand at
                // 0.72 * 0.8, or about 0.58, of the hamlet's radius, around the dead tree.
                Around(plot with { Radius = radius * 0.72f }, 3,
                    place => Put(Props.RuinedHouse, place, radius * 0.07f, Next(-40, 40)));
                Put(Props.DeadTree, center);
                break;
            case PlotKind.Camp:
                Put(Props.Tent, center + new Vector3(-1.5f, 0, 0), 0.8f, Next(-30, 30));
                Put(Props.Watchtower, center + new Vector3(2.4f, 0, 1.8f), 0.7f, 0);
                Put(Props.Crate, center + new Vector3(1.8f, 0, -2), 0.8f);
                Put(Props.Barrel(0xA8482F), center + new Vector3(3.2f, 0, -1.2f), 0.8f);
                break;
            case PlotKind.Tree:
                Put(Geography.Blight(center) > 0.25f ? Props.DeadTree : Props.Pine(Variant), center, 0.6f + 0.35f * radius);
                break;
            case PlotKind.Wreck when Geography.RoadDistance(center) < 14:
                Put(Props.CarWreck(Variant), center, 1.1f);
                break;
            case PlotKind.Boulder or PlotKind.Wreck:
                Put(Props.Rock(Variant), center, radius);
                break;
        }
    }

    // A sunflower's spiral covers a disc evenly without looking planted.
    void Fill(Plot plot, float spacing, Action<Vector3> plant)
    {
        // One plant for each square of the spacing: radius 10 at 3.1 gives 314 / 9.61, so 32
        // plants. A plot that is too small gives 0 and stays empty.
        int count = (int)(MathF.PI * plot.Radius * plot.Radius / (spacing * spacing));
        float turn = Next(0, 360);
        for (int i = 0; i < count; i++)
        {
            // The square root keeps the density even, because a disc's area grows with the square
            // of its radius. With 32 plants in radius 10, the first stands about 1.2 from the
            // centre and the last about 9.4, before the random factor.
            float distance = (plot.Radius - 0.5f) * MathF.Sqrt((i + 0.5f) / count) * Next(0.85f, 1.05f);
            plant(plot.Center + Compass.Toward(turn + i * 137.5f + Next(-9, 9)) * distance);
        }
    }

    void Around(Plot plot, int count, Action<Vector3> build)
    {
        float turn = Next(0, 360);
        for (int i = 0; i < count; i++) build(plot.Center + Compass.Toward(turn + 360f * i / count) * plot.Radius * 0.8f);
    }

    void Line(Road road)
    {
        const float Verge = Road.HalfWidth + 1.6f;
        for (int i = 5; i < road.Points.Length; i += 11)
        {
            var place = road.Beside(i, -Verge);
            // A place beside its own road should be a full Verge away from it. A clearly smaller
            // distance means that it lies near another road or inside a bend, where a lamp would
            // stand in the way.
            if (Geography.RoadDistance(place) < Verge - 0.8f) continue;
            if (Geography.Blight(place) > 0) Put(Props.WarningSign, place, 1, Next(-20, 20));
            else Put(Props.StreetLamp, place, 1, Rotations.YawOf(road.Direction(i)) - 90);
        }
    }

    // Woods on the hills, and in the basin what is low enough to drive over.
    void Strew(Vector3 place)
    {
        float beyond = Geography.BeyondBasin(place);
        // Roads, shores and the far hills are ruled out before anything is drawn, so a rejected
        // place costs no further numbers.
        if (Geography.RoadDistance(place) < Road.HalfWidth + 2 || Geography.FromShore(place) < 2 || beyond > 45) return;
        place.Y = Geography.HeightAt(place);
        if (beyond > 0)
        {
            // Sinking the prop a little keeps its base from hanging in the air on a slope.
            place.Y -= 0.4f;
            // The draw for a pine is made below height 8 and skipped above it. With even noise,
            // low slopes get 75% pines and 10% rocks, and high ones 40% rocks.
            if (place.Y < 8 && Next() < 0.75f) Put(Props.Pine(Variant), place, Next(0.9f, 1.4f));
            else if (Next() < 0.4f) Put(Props.Rock(Variant), place, Next(1.5f, 3.5f));
        }
        else if (Next() < 0.1f)
        {
            // With even noise a tenth of the basin's places get a bush, or a rock where blight
            // exceeds 0.3. Of the rest 60% get grass, which leaves about 36% bare.
            Put(Geography.Blight(place) > 0.3f ? Props.Rock(Variant) : Props.Bush, place, Next(0.6f, 1));
        }
        else if (Next() < 0.6f)
        {
            Put(Props.GrassTuft, place, Next(1.6f, 2.4f));
        }
    }

    void BlockHighway(float x)
    {
        var road = Geography.Highway;
        int at = road.IndexNear(new(x, 0, -7));
        float yaw = Rotations.YawOf(road.Direction(at));
        // Nine barriers stand 2.31 apart, from -9.24 to 9.24 across the road, each turned by up to
        // 8 degrees.
        for (int i = -4; i <= 4; i++) Put(Props.ConcreteBarrier, road.Beside(at, i * PropScale * 1.1f), 1, yaw + Next(-8, 8));
        // Sign picks the neighbouring road point, one up for the positive end and one down for the
        // negative, so that index must exist too.
        Put(Props.Watchtower, road.Beside(at + Math.Sign(x), 7.5f), 0.8f, yaw);
    }
}
