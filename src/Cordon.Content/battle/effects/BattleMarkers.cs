/*
 * Makes the templates for the flat markers, prints and radar rings of the battlefield. The meshes
 * are built once and shared, while each template run makes new objects, models and components
 * around them. Flat sets up the unlit markers and Hint the prints, and the order constants settle
 * which lies on top where they share a tile. BattlePools takes the move, virus and sight templates
 * for its pools, and VirusTint and RadarPulse recolour their models while they live.
 */
namespace Cordon.Content;

/// <summary>The flat things that lie on tiles: markers, prints and the radar.</summary>
static class BattleMarkers
{
    // What is drawn over what.
    public const int SightOrder = 0, AreaOrder = 1, PrintOrder = 2, TopOrder = 3;

    const int PrintTurns = 1, BloodTurns = 2;
    static readonly Color PrintColor = 0x2A2018, BloodColor = 0xA31621;

    /// <summary>From 1 AP to 6: the cheaper, the brighter.</summary>
    static readonly Color[] CostShades =
    [
        Color.Bytes(215, 250, 255, 140), Color.Bytes(90, 215, 255, 100), Color.Bytes(50, 140, 250, 80),
        Color.Bytes(70, 85, 235, 68), Color.Bytes(115, 60, 200, 62), Color.Bytes(90, 30, 120, 62),
    ];

    /// <summary>
    /// White, like the outline and the arcs, so that the model's tint alone gives the colour. At
    /// 0.86 wide it leaves a gap of 0.07 on each side of a tile.
    /// </summary>
    static readonly Mesh Square = new MeshKit().Floor(default, 0.86f, 0.86f, Color.White).Build();
    /// <summary>
    /// Four segments starting at 45 degrees make a square frame along the tile's edges. A corner
    /// radius of 0.635 gives a side of about 0.9, so neighbouring frames do not touch.
    /// </summary>
    static readonly Mesh Outline = new MeshKit().Ring(default, 0.59f, 0.635f, Color.White, 4, 45, 405).Build();
    /// <summary>
    /// Paw reads PrintColor, which must stay declared above: static initialisers run in the order
    /// of the text. The same holds for BloodColor and the splash.
    /// </summary>
    static readonly Mesh Paws = new MeshKit().Add(Paw(), new(-0.15f, 0, -0.2f)).Add(Paw(), new(0.15f, 0, 0.16f)).Build();
    static readonly Mesh Splash = new MeshKit()
        .Ring(new(-0.04f, 0, 0), 0, 0.2f, BloodColor, 9).Ring(new(0.14f, 0, 0.1f), 0, 0.13f, BloodColor, 7)
        .Ring(new(0.28f, 0, -0.2f), 0, 0.06f, BloodColor, 6).Ring(new(-0.28f, 0, 0.26f), 0, 0.05f, BloodColor, 6).Build();
    static readonly Mesh[] RadarArcs = [.. Enumerable.Range(0, 3).Select(RadarArc)];

    public static Template Move { get; } = new("MoveTile", () =>
    {
        var model = Flat(Square, Color.White, AreaOrder);
        return new SceneObject { Tag = "MoveTile", Layer = BattleLayers.MoveMarkers }
            .With(model, new MoveTile { model = model, shades = CostShades }, WholeTile());
    });

    public static Template Virus { get; } = new("VirusTile", () => new SceneObject { Layer = BattleLayers.Inspectable }
        .With(out var model, Flat(Square, Color.White, AreaOrder))
        .With(out var area, new VirusBase())
        .With(new VirusTint(area, model), WholeTile()));

    public static Template Sight { get; } = new("SightTile", () =>
        new SceneObject().With(Flat(Outline, Theme.Amber.WithAlpha(0.4f), SightOrder)));

    public static Template MonsterSight { get; } = new("MonsterSightTile", () =>
        new SceneObject().With(Flat(Outline, Theme.Danger.WithAlpha(0.6f), SightOrder)));

    // The rules tip a footprint over to lay it down, so in its template it stands on edge.
    public static Template Footprint { get; } = new("Footprint", () => Hint(HintType.Footprint, Paws, PrintTurns, pitch: -90));

    /// <summary>
    /// Made lying flat, unlike the footprint, hence the pitch of 0.
    /// </summary>
    public static Template Bloodprint { get; } = new("Bloodprint", () => Hint(HintType.Bloodprint, Splash, BloodTurns, pitch: 0));

    /// <summary>
    /// The innermost ring is the root itself. It carries the other two and the pulse.
    /// </summary>
    public static Template Radar { get; } = new("Radar", () => Arc(0).Holding(Arc(1), Arc(2)).With(new RadarPulse()));

    public static Picture FootprintPicture { get; } = new Drawing(24, 24, painter => painter.Path(
        "M12 11c3 0 6 4 6 7s-3 2-6 2-6 1-6-2 3-7 6-7z M2 11a2 2.6 0 1 0 4 0 2 2.6 0 1 0-4 0z M7 6a2 3 0 1 0 4 0 2 3 0 1 0-4 0z"
        + "M13 6a2 3 0 1 0 4 0 2 3 0 1 0-4 0z M18 11a2 2.6 0 1 0 4 0 2 2.6 0 1 0-4 0z", painter.Fill(Paints.Burlap)));

    public static Picture BloodPicture { get; } = new Drawing(24, 24, painter =>
        painter.Path("M12 2c3 5 7 9 7 13a7 7 0 0 1-14 0c0-4 4-8 7-13z", painter.Fill(Theme.Danger)));

    static Model Flat(Mesh mesh, Color tint, int order) =>
        new(mesh, Finish.Translucent) { Tint = tint, Order = order, Shaded = false };

    /// <summary>
    /// Covers the full tile, wider than the drawn square, so there are no dead strips between
    /// neighbouring markers.
    /// </summary>
    static BoxCollider WholeTile() => new(new(1, 0.02f, 1));

    static SceneObject Arc(int ring) => new SceneObject("Ring").With(Flat(RadarArcs[ring], Theme.Danger, TopOrder));

    /// <summary>
    /// Only the child with the mesh is turned by the pitch. The collider sits on the unturned root,
    /// so its thin side is chosen by hand: along Y for a print that lies flat, along Z for one that
    /// stands on edge.
    /// </summary>
    static SceneObject Hint(HintType type, Mesh mesh, int turns, float pitch)
    {
        var print = new SceneObject("Print") { LocalRotation = Rotations.Euler(pitch, 0, 0) };
        var model = print.Add(new Model(mesh, Finish.Translucent) { Order = PrintOrder });
        return new SceneObject().Holding(print).With(
            new HintBase { hintObj = model, type = type, lifeTime = turns },
            new BoxCollider(pitch == 0 ? new(0.7f, 0.06f, 0.7f) : new(0.7f, 0.7f, 0.06f)));
    }

    static Mesh Paw()
    {
        var ink = PrintColor.WithAlpha(0.75f);
        var kit = new MeshKit().Ring(default, 0, 0.08f, ink, 6);
        // The outer toes sit further back than the middle one: z is 0.15 at x = 0, and about 0.11
        // at x = 0.085 on either side.
        foreach (float x in (float[])[-0.085f, 0, 0.085f]) kit.Ring(new(x, 0, 0.15f - MathF.Abs(x) / 2), 0, 0.036f, ink, 5);
        return kit.Build();
    }

    // The arcs are centred on the fighter, who stands one unit behind the arrow, and lie clear of it and its bar.
    static Mesh RadarArc(int ring)
    {
        // Ring 0 spans radii 2.5 to 2.72, ring 1 2.95 to 3.17 and ring 2 3.4 to 3.62. Measured
        // from z = -1, the first arc begins at z = 1.5 straight ahead.
        var kit = new MeshKit().Ring(new(0, 0.12f, -1), 2.5f + 0.45f * ring, 2.72f + 0.45f * ring, Color.White, 8, -20, 20);
        // Only the first ring has the arrowhead, whose tip at z = 1.3 stays just inside the arc.
        if (ring == 0) kit.Face(Color.White, new(0, 0.12f, 1.3f), new(0.36f, 0.12f, 0.7f), new(-0.36f, 0.12f, 0.7f));
        return kit.Build();
    }
}
