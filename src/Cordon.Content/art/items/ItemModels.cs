/*
 * Maps item ids to drawing methods and turns the chosen drawing into a mesh. Of gives the upright
 * model by way of Shelf, and Pictured takes that model and tilts it by the design's lean for its
 * picture. The drawing methods work in a side view, z across and y up, with front details on +x.
 * Row, Case and Pelt are shared building steps that return the kit so that chains can go on. A new
 * item needs a drawing method and an entry in Designs, and Ids then lists it.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

/// <summary>Ammunition, supplies and spoils: about 0.3 across, standing at the origin and facing -z.</summary>
public static partial class ItemModels
{
    static readonly Color Medic = 0x2FA56B, Vial = 0xC4E2EC;

    static readonly MeshShelf<string> Shelf = new();

    // Each is drawn as a side view. Thin things lean by so many degrees in their picture, to fill its square.
    static readonly Dictionary<string, (Action<MeshKit> Draw, float Lean)> Designs = new()
    {
        ["BUL_0001"] = (Shells, 0),
        ["BUL_0002"] = (PistolRounds, 0),
        ["BUL_0003"] = (HeavyPistolRounds, 0),
        ["BUL_0004"] = (CarbineRounds, 0),
        ["BUL_0005"] = (RifleRounds, 0),
        ["CON_0001"] = (Bandage, 0),
        ["CON_0002"] = (Tourniquet, 0),
        ["CON_0003"] = (Disinfectant, 0),
        ["CON_0004"] = (Painkillers, 0),
        ["CON_0005"] = (TinnedFood, 0),
        ["CON_0006"] = (WaterBottle, 20),
        ["CON_0007"] = (FirstAidBox, 0),
        ["CON_0008"] = (BloodPack, 0),
        ["CON_0009"] = (SutureKit, 0),
        ["CON_0010"] = (Injector, 45),
        ["CON_0011"] = (Antibiotics, 15),
        ["CON_0012"] = (MaskFilter, 0),
        ["CON_0013"] = (Ampoule, 30),
        ["CON_0014"] = (Syringe, 45),
        ["CON_0015"] = (SurgeonsBag, 0),
        ["CON_0016"] = (Serum, 0),
        ["CON_0017"] = (Vaccine, 0),
        ["DROP_0001"] = (Hide, 20),
        ["DROP_0002"] = (Fang, 20),
        ["DROP_0003"] = (Scrap, 0),
        ["DROP_0004"] = (Silk, 0),
        ["DROP_0005"] = (VirusSample, 0),
    };

    /// <summary>
    /// ItemPictures walks these keys, so an entry added to Designs gets a picture with no further
    /// registration.
    /// </summary>
    public static IEnumerable<string> Ids => Designs.Keys;

    /// <summary>
    /// The quarter turn about y brings the drawing's +x side round to -z, the front. Looking up an
    /// id that Designs lacks throws KeyNotFoundException.
    /// </summary>
    public static Mesh Of(string id) => Shelf.Get(id, kit => kit.Placed(default, new(0, 90, 0), Designs[id].Draw));

    /// <summary>
    /// Tilts about z, which after the turn in Of is the axis through the front, so the item leans
    /// within the picture's plane. The lean goes into a new mesh, and the one from Of stays
    /// upright.
    /// </summary>
    internal static Mesh Pictured(string id) =>
        new MeshKit().Placed(default, new(0, 0, -Designs[id].Lean), kit => kit.Add(Of(id))).Build();

    /// <summary>
    /// Centres the copies on the origin: 4 at a gap of 6.2 stand at -9.3, -3.1, 3.1 and 9.3. The
    /// shape is drawn around its own origin.
    /// </summary>
    static MeshKit Row(this MeshKit kit, int count, float gap, Action<MeshKit> shape) =>
        kit.Spaced(-gap * (count - 1) / 2, gap * (count - 1) / 2, count, z => kit.Placed(new(0, 0, z), default, shape));

    static void Shells(MeshKit kit) => kit.Row(2, 13, shell => shell
        .Drum(0, 1.2f, 6, Brass).Drum(1.2f, 8, 5.4f, Brass).Turned([(8, 5.2f), (25, 5.2f), (26, 4.4f)], Crimson)
        .Drum(26, 26.2f, 3.2f, Crimson.Shade(0.6f), 6).Drum(17, 19, 5.3f, Chalk));

    static void PistolRounds(MeshKit kit) => kit.Row(3, 8.5f, round => round.Case(3.5f, 12, Brass)
        .Turned([(12, 3.2f), (15, 2.9f), (18, 1.8f), (19.4f, 0.5f)], Copper));

    static void HeavyPistolRounds(MeshKit kit) => kit.Row(2, 13, round => round.Case(5.6f, 14, Chrome)
        .Turned([(14, 5.2f), (17.5f, 4.8f), (20.5f, 3.4f), (22, 1.6f)], Brass));

    /// <summary>
    /// The strip is 6.4 thick and 2.4 high, so it swallows the cases' feet, which are 5.2 across,
    /// along with the groove that Case cuts.
    /// </summary>
    static void CarbineRounds(MeshKit kit) => kit.Slab(-13, 13, 0, 2.4f, 6.4f, Gunmetal).Row(4, 6.2f, round => round
        .Case(2.6f, 16, Brass).Turned([(16, 2.6f), (18, 1.6f), (20, 1.6f)], Brass)
        .Turned([(20, 1.5f), (23, 1.25f)], Copper).Turned([(23, 1.25f), (27.5f, 0.1f)], 0x4FC46F));

    static void RifleRounds(MeshKit kit) => kit.Slab(-14, 14, 8, 11, 2, Polymer).Row(3, 9, round => round
        .Case(3.4f, 19, Brass).Turned([(19, 3.4f), (21.5f, 2.2f), (24, 2.2f)], Brass)
        .Turned([(24, 2), (28, 1.6f), (33, 0.1f)], Copper).Drum(6.5f, 12.5f, 3.8f, Gunmetal));

    /// <summary>
    /// Rim up to 1, a darker groove at 0.8 of the radius up to 2, then the body, so height must be
    /// above 2. Callers start the next piece at that same height.
    /// </summary>
    static MeshKit Case(this MeshKit kit, float radius, float height, Color metal) =>
        kit.Drum(0, 1, radius, metal).Drum(1, 2, radius * 0.8f, metal.Shade(0.6f)).Drum(2, height, radius, metal);

    /// <summary>
    /// The second pelt is drawn at 0.6 size and moved 0.6 along x, so it stands out on the front
    /// only. The marks are 3.4 thick to show above it.
    /// </summary>
    static void Hide(MeshKit kit) => kit.Pelt(1.4f, 0xA87848)
        .Placed(new(0.6f, 7, 0), default, back => back.Pelt(2.6f, 0x7A5234), 0.6f)
        .Spaced(13, 23, 3, y => kit.Profile([(-7, y - 1), (0, y + 1.6f), (7, y - 1), (0, y)], 3.4f, 0x4A3222));

    static MeshKit Pelt(this MeshKit kit, float thickness, Color fur)
    {
        (float Z, float Y)[] half =
            [(1, 0), (3, 6), (8, 6), (14, 2), (16, 5), (11, 12), (9, 17), (11, 22), (17, 27), (14, 30), (8, 27), (4, 29),
                (4, 33), (1, 35)];
        // The mirrored half is reversed so that the outline runs up one side and down the other
        // without crossing itself. No corner lies at z 0, so none is doubled.
        return kit.Profile([.. half, .. Enumerable.Reverse(half).Select(corner => (-corner.Z, corner.Y))], thickness, fur);
    }

    static void Fang(MeshKit kit)
    {
        ReadOnlySpan<(float Z, float Y, float Radius)> spine =
            [(2, 0, 3), (0, 3, 5.6f), (-1.5f, 8, 6), (-2, 14, 5.2f), (-0.5f, 20, 4), (3, 26, 2.4f), (9, 31, 0.1f)];
        // Starts at 1 because each step joins a point to the one before it. Neighbouring pieces
        // share a section, which leaves no gap where the colour changes.
        for (int i = 1; i < spine.Length; i++) kit.Loft(Section(spine[i - 1]), Section(spine[i]), i switch
        {
            1 => 0xB5564A,
            2 => 0xD9BE8C,
            _ => 0xF3EAD2,
        });

        // A level ring of seven corners. The same count and starting direction at every height
        // keep the corners of neighbouring rings in line.
        static Vector3[] Section((float Z, float Y, float Radius) at) => [.. Enumerable.Range(0, 7).Select(side =>
            new Vector3(0, at.Y, at.Z) + Vector3.Transform(Vector3.UnitZ * at.Radius, Rotations.Yaw(side * 360f / 7)))];
    }

    /// <summary>
    /// The cog's teeth are four bars through its centre, 45 degrees apart, giving eight ends. At 20
    /// long they reach 10 from the centre, 2.5 past the disc's radius of 7.5.
    /// </summary>
    static void Scrap(MeshKit kit) => kit
        .Profile([(-14, 0), (6, 0), (8, 16), (2, 19), (1, 25), (-5, 22), (-12, 26)], 1.4f, Rust.Shade(1.15f), x: -3)
        .Spaced(4, 21, 3, y => kit.Axle(-10, y, 1.1f, 1.4f, Chrome, x: -2)).Bent([(-5, 1), (7, 22), (14, 24)], 3.4f, Gunmetal)
        .Axle(6, 10, 7.5f, 3, Steel, x: 4).Axle(6, 10, 2.8f, 3.4f, Soot, x: 4)
        .Spaced(0, 135, 4, pitch => kit.Box(new(4, 10, 6), new(2.8f, 20, 3.6f), Steel, new(pitch, 0, 0)))
        .Cylinder(new(7, 2, -12), new(8, 2, -3), 1.4f, Brass, 6)
        .Cylinder(new(6.8f, 2.4f, -14), new(7, 2.4f, -11), 2.8f, Brass, 6);

    static void Silk(MeshKit kit)
    {
        kit.Sphere(new(0, 12, 0), new(11.4f), 0xBFC4DC, 12, 8)
            .Bent([(5, 2), (12, 1), (16, 3), (15, 7), (18, 10)], 1.2f, Chalk, x: 3);
        // The second winding has the larger radius, so it passes over the first where they cross.
        foreach (var (turn, radius) in (ReadOnlySpan<(Vector3, float)>)[(new(50, 0, 10), 12), (new(-35, 0, -25), 12.6f)])
        {
            // The radius follows a sphere: for 12 it is 12 at y 0 and about 11.2 at y 4.4. A
            // sphere radius below 4.4 would give the root of a negative number.
            kit.Placed(new(0, 12, 0), turn, winding => winding.Spaced(-4.4f, 4.4f, 5, y =>
                winding.Drum(y - 0.7f, y + 0.7f, MathF.Sqrt(radius * radius - y * y), 0xF4F4FA, 16)));
        }
    }

    /// <summary>
    /// The spikes start 4 from the germ's centre, inside its radius of 4.6, so they join it. Their
    /// tips reach 7.4, which keeps them between the caps at 5 and 22.
    /// </summary>
    static void VirusSample(MeshKit kit) => kit
        .Turned([(0, 9), (1, 10.5f), (5, 10.5f)], Gunmetal)
        .Turned([(22, 10.5f), (26, 10.5f), (28, 7)], Gunmetal).Drum(28, 30, 4, Steel)
        .Drum(2, 3.6f, 10.7f, Amber).Drum(23, 24.6f, 10.7f, Amber).Slab(-9, 9, 5, 22, 1, 0x2C5A34)
        .Spaced(-9, 9, 2, z => kit.Slab(z - 0.8f, z + 0.8f, 5, 22, 3, Steel))
        .Sphere(new(3, 13.5f, 0), new(4.6f), 0xB4E23A).Lit(germ => germ.Spaced(0, 315, 8, pitch => germ.Placed(
            new(3, 13.5f, 0), new(pitch, 0, 0), spike => spike.Drum(4, 6.4f, 0.5f, 0xB4E23A, 4)
                .Drum(6, 7.4f, 1.1f, 0xE2FF8A, 5))));
}
