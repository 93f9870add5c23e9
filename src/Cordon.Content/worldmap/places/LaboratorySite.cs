/*
 * Builds both faces of a site, the laboratory and the ruin, and settles on one when the component
 * starts. Build leaves the laboratory hidden, and OnStarted shows the ruin exactly when the
 * laboratory is still inactive, so the choice and the virus type must be set before then. The
 * meshes are static and white where they take the virus's colour, which comes from tints on the
 * models.
 */
namespace Cordon.Content;

/// <summary>
/// A place where the laboratory may stand. Once the map is rolled it shows either that, with its zones and the arrows that
/// lead there in the virus's colour, or a ruin.
/// </summary>
sealed class LaboratorySite : Component
{
    const float ZoneHeight = 0.1f;

    // The smallest has room for two spawn areas beside the building.
    static readonly float[] ZoneRadii = [70, 100, 130];
    /// <summary>
    /// Each fill covers only the ring outside the smaller zone: 0 to 70, 70 to 100 and 100 to 130.
    /// The translucent fills therefore don't pile up. ZoneRadii has to stay above these fields, as
    /// static initializers run in textual order.
    /// </summary>
    static readonly Mesh[] Fills =
        [.. ZoneRadii.Select((radius, i) => Band(radius, i == 0 ? 0 : ZoneRadii[i - 1], radius, 1).Build())];
    static readonly Mesh[] Rims = [.. ZoneRadii.Select(Rim)];
    /// <summary>
    /// Indexed like Geography.Sites. The points are in world coordinates.
    /// </summary>
    static readonly Mesh[] Arrows = [.. Geography.Sites.Select((_, site) => ArrowsAlong(Geography.RouteTo(site)))];

    static readonly Mesh Yard = new MeshKit()
        .Ring(new(0, 0.03f, 0), 0, Geography.SiteRadius + 2, 0x84847F, 10)
        .Ring(new(0, 0.02f, 0), 0, Geography.SiteRadius + 2.7f, 0x6B6A66, 10).Build();

    static readonly Mesh Ruin = new MeshKit()
        .Add(Props.RuinedHouse, new(-3.5f, 0, 2), 10, 2).Add(Props.RuinedHouse, new(5.5f, 0, 0.5f), -80, 1.5f)
        .Add(Props.CarWreck(), new(-2, 0, -6.5f), 70, 2.3f).Add(Props.TyreStack, new(4, 0, -7), 0, 2).Build();

    public required SceneObject laboratory, ruin;
    public required LaboratoryInfo info;
    public required Model building, arrows;

    public static LaboratorySite Build(int site)
    {
        var place = Geography.Sites[site];
        // The site's object stands at place, so whatever is given in world coordinates, the arrows
        // and the plate on the route, has place subtracted again.
        var laboratory = new SceneObject("Candidate").Hidden().Holding(
            new SceneObject("Zones").With(out var info, new LaboratoryInfo()).Holding(Enumerable.Range(0, 3).Select(Zone)),
            new SceneObject("Laboratory") { Layer = WorldLayers.Facilities }.Scaled(1.45f)
                .With(out var building, new Model(Props.Laboratory))
                .With(new BoxCollider(new(12, 6, 8)) { Center = new(0, 3, 0) }),
            NamePlate.Build("연구소", new(0, 11.5f, 2)),
            new SceneObject("Arrows") { LocalPosition = -place }
                .With(out var arrows, new Model(Arrows[site], Finish.Translucent)),
            NamePlate.Build("연구소 방향", Geography.RouteTo(site).Points[7] - place + new Vector3(0, 7, 0)));
        // Child 0 is the innermost zone, since the zones are added in the order of ZoneRadii.
        info.Object.Children[0].Add(new VirusZone1Info());

        var ruin = new SceneObject("Ruin").With(new Model(Ruin));
        return new SceneObject("Site") { LocalPosition = place }.Holding(laboratory, ruin).With(new Model(Yard, Finish.Ground))
            .Add(new LaboratorySite { laboratory = laboratory, ruin = ruin, info = info, building = building, arrows = arrows });
    }

    protected override void OnStarted()
    {
        ruin.Active = !laboratory.Active;
        var color = building.GlowTint = arrows.Tint = Theme.Virus(info.virusType);
        foreach (var (i, zone) in info.Object.Children.Index())
        {
            // The fill deepens with the band.
            var models = zone.AllBelow<Model>();
            (models[0].Tint, models[1].Tint) = (color.WithAlpha(0.05f + 0.04f * (info.ZoneCount - i)), color);
        }
    }

    /// <summary>
    /// The scale turns the unit sphere into one of the zone's radius, so unlike the fills the
    /// colliders overlap: a point in the first zone is in all three. The fill must come before the
    /// rim, because OnStarted tints the two by position.
    /// </summary>
    static SceneObject Zone(int index) =>
        new SceneObject($"Zone {index + 1}") { Layer = WorldLayers.VirusZone, Tag = WorldTags.VirusZones[index] }
            .Scaled(ZoneRadii[index])
            .With(
                new SphereCollider(1),
                new Model(Fills[index], Finish.Translucent),
                new Model(Rims[index], Finish.Translucent) { Shaded = false, Order = 1 });

    static Mesh Rim(float radius)
    {
        var kit = Band(radius, radius - 0.45f, radius, 0.85f);
        // Three fainter bands, each 0.9 wide with alpha 0.2, 0.14 and 0.08, let the rim fade out
        // inward over 3.15 units.
        for (int i = 0; i < 3; i++)
            kit.Add(Band(radius, radius - 1.35f - 0.9f * i, radius - 0.45f - 0.9f * i, 0.2f - 0.06f * i).Build());
        return kit.Build();
    }

    // For an object that is scaled by the zone's radius.
    static MeshKit Band(float scale, float inner, float outer, float alpha) =>
        new MeshKit().Ring(new(0, ZoneHeight / scale, 0), inner / scale, outer / scale, Color.White.WithAlpha(alpha), 96);

    static Mesh ArrowsAlong(Road route)
    {
        var kit = new MeshKit();
        // Route points are about 3 units apart, so an arrow comes roughly every 12. The last point
        // is left out.
        for (int i = 3; i < route.Points.Length - 1; i += 4)
        {
            // Disposed at the end of each pass, so one arrow's placement doesn't carry over to the
            // next.
            using var placed = kit.At(route.Points[i] with { Y = 0.09f }, new(0, Rotations.YawOf(route.Direction(i)), 0));
            // One arm of a chevron, with its tip on the centre line and its end trailing behind;
            // BothSides adds the other arm.
            kit.BothSides(side => side.Face(Color.White.WithAlpha(0.9f),
                new(0, 0, 0.2f), new(0, 0, 1.5f), new(1.8f, 0, -0.2f), new(1.8f, 0, -1.5f)));
        }
        return kit.Build();
    }
}
