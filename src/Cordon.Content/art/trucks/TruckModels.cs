/*
 * Hands out truck meshes by id and holds the parts that the truck designs share. Of finds the
 * design for an id and gives both to Shelf, which supplies the mesh; a design is a method that
 * draws on a MeshKit. The shared parts are extension methods that return the kit, so a design can
 * chain them with the kit's own shapes. They are placed from the tail, nose, roof or slope passed
 * in, so those values must match the body drawn around them.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

/// <summary>The trucks: wheels on the ground, centred, facing +z.</summary>
public static partial class TruckModels
{
    /// <summary>
    /// Full width from flank to flank, so a flank lies at x 88. Anything added to it is split
    /// between both sides: Width + 7 stands 3.5 out of each.
    /// </summary>
    const float Width = 176;

    static readonly MeshShelf<string> Shelf = new();

    /// <summary>
    /// A new truck needs an entry here to be listed by Ids and found by Of. Keys must match
    /// exactly, letter case included.
    /// </summary>
    static readonly Dictionary<string, Action<MeshKit>> Designs = new()
    {
        ["TRU_0001"] = Camper,
        ["TRU_0002"] = IceCreamVan,
        ["TRU_0003"] = PrisonBus,
        ["TRU_0004"] = ArmyTruck,
        ["TRU_0005"] = Ambulance,
    };

    public static IEnumerable<string> Ids => Designs.Keys;

    /// <summary>
    /// The design is looked up before the shelf is asked, so an unknown id throws
    /// KeyNotFoundException here.
    /// </summary>
    public static Mesh Of(string id) => Shelf.Get(id, Designs[id]);

    /// <summary>The frame, wheels, bumpers, grille and lamps of a body that runs from the tail to the nose.</summary>
    static MeshKit Chassis(this MeshKit kit, float tail, float nose, float wheel, params float[] axles)
    {
        foreach (float z in axles)
        {
            // Tyre, rim and hub share a centre; each is smaller but longer than the last (28, 31,
            // 35), so it shows in front. The tyre's radius is 1.05 times the height of its centre,
            // which sinks it slightly into the ground: 1.65 for a wheel of 33.
            kit.BothSides(side => side.Axle(z, wheel, wheel * 1.05f, 28, Rubber, x: 82)
                .Axle(z, wheel, wheel * 0.55f, 31, Steel, x: 82)
                .Axle(z, wheel, wheel * 0.2f, 35, Polymer, x: 82)
                .Bent([(z - wheel - 10, wheel + 6), (z - wheel * 0.6f, wheel * 2 + 7), (z + wheel * 0.6f, wheel * 2 + 7),
                    (z + wheel + 10, wheel + 6)], 11, Polymer, x: 89));
        }
        // Depths at the nose are stepped so that nothing is hidden: the grille's backing ends at
        // nose + 2, its bars at nose + 3 and the lamps at nose + 4.
        return kit.Slab(tail + 5, nose - 5, 28, 60, 140, Soot)
            .Slab(nose - 8, nose + 12, 34, 52, Width + 6, Gunmetal).Slab(tail - 10, tail + 6, 34, 50, Width + 4, Gunmetal)
            .Slab(nose - 4, nose + 2, 58, 90, 80, Soot).Spaced(64, 84, 3, y => kit.Slab(nose, nose + 3, y - 2, y + 2, 80, Steel))
            .BothSides(side => side.Slab(nose - 4, nose + 2, 64, 90, 30, Polymer, x: 60).Lit(lamps => lamps
                .Slab(nose, nose + 4, 68, 86, 22, Lamplight, x: 60).Slab(tail - 3, tail, 60, 80, 14, 0xFF4530, x: 74)));
    }

    /// <summary>Glass on the slope between two points of the side view, with door windows and mirrors to match.</summary>
    static MeshKit Windscreen(this MeshKit kit, (float Z, float Y) foot, (float Z, float Y) head, float doorBack)
    {
        // Each half of the glass is 74 wide about x 39, so it spans 2 to 76 and leaves a bar of 4
        // down the middle.
        Vector3 low = new(39, foot.Y, foot.Z), high = new(39, head.Y, head.Z);
        // A tenth is cut off each end of the slope to leave a frame. From (152, 110) to (122,
        // 160), the glass runs from (149, 115) to (125, 155).
        var (from, to) = (low.Toward(high, 0.1f), low.Toward(high, 0.9f));
        // The door window's front edge keeps the slope, 12 behind the glass, so doorBack must lie
        // behind the upper corner: 76 against 113 on the camper.
        return kit.Profile([(from.Z - 12, from.Y), (to.Z - 12, to.Y), (doorBack, to.Y), (doorBack, from.Y)], Width + 3, Glass)
            .Slab(doorBack, doorBack + 16, foot.Y - 12, foot.Y - 7, Width + 6, Polymer)
            .BothSides(side => side.Beam(from, to, 74, 4, Glass)
                .Slab(foot.Z - 12, foot.Z - 6, foot.Y, foot.Y + 24, 14, Polymer, x: 97));
    }

    /// <summary>
    /// One slab through the whole truck makes the window on both flanks. The width must be that of
    /// the wall around it, or the frame sinks in.
    /// </summary>
    static MeshKit Pane(this MeshKit kit, float z0, float z1, float y0, float y1, float width = Width) =>
        kit.Slab(z0 - 4, z1 + 4, y0 - 4, y1 + 4, width + 4, Polymer).Slab(z0, z1, y0, y1, width + 6, Glass);

    /// <summary>
    /// The tail must be the rearmost face of the body, as the seam stands only one unit behind it.
    /// The windows hang from the top: 166 puts them at 114 to 152.
    /// </summary>
    static MeshKit RearDoors(this MeshKit kit, float tail, float top) => kit.Slab(tail - 1, tail, 54, top, 3, Polymer)
        .BothSides(side => side.Slab(tail - 2, tail, top - 52, top - 14, 44, Glass, x: 32)
            .Slab(tail - 4, tail, 98, 104, 14, Polymer, x: 14));

    static MeshKit BullBar(this MeshKit kit, float nose) => kit
        .BothSides(side => side.Bent([(nose + 10, 40), (nose + 20, 60), (nose + 18, 98), (nose - 2, 104)], 8, Polymer, x: 42))
        .Axle(nose + 18, 96, 4, 130, Polymer).Axle(nose + 20, 62, 4, 160, Polymer);

    /// <summary>
    /// The slats are 132 wide to reach from rail to rail, at x 66 on either side.
    /// </summary>
    static MeshKit Rack(this MeshKit kit, float z0, float z1, float roof) => kit
        .BothSides(side => side.Bent([(z0, roof), (z0 + 4, roof + 14), (z1 - 4, roof + 14), (z1, roof)], 5, Polymer, x: 66))
        .Spaced(z0 + 8, z1 - 8, 4, z => kit.Slab(z - 3, z + 3, roof, roof + 4, 132, Polymer));

    static MeshKit FuelCan(this MeshKit kit, Vector3 foot, Color color) => kit.Placed(foot, default, can => can
        .Bevelled(-14, 14, 0, 32, 16, color).Bent([(-9, 31), (-7, 37), (4, 37), (6, 31)], 3, color).Slab(8, 13, 32, 37, 5, Soot));

    /// <summary>
    /// With no turn the wheel lies flat, as on a roof; 90 degrees about x stands it against a tail.
    /// </summary>
    static MeshKit SpareWheel(this MeshKit kit, Vector3 center, Vector3 turn) =>
        kit.Placed(center, turn, spare => spare.Drum(-10, 10, 32, Rubber, 10).Drum(-11, 11, 16, Steel, 10));

    /// <summary>A sheet of scrap riveted over each flank.</summary>
    static MeshKit Patch(this MeshKit kit, float z0, float z1, float y0, float y1, Color color) => kit
        .Slab(z0, z1, y0, y1, Width + 7, color)
        .Spaced(z0 + 6, z1 - 6, 2, z => kit
            .Spaced(y0 + 6, y1 - 6, 2, y => kit.Slab(z - 2, z + 2, y - 2, y + 2, Width + 10, Chrome)));
}
