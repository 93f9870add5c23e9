/*
 * Turns a battle id into a shared weapon mesh and the point where its muzzle lies. Of indexes
 * Designs directly, so the table's order must follow the ids, and asks Shelf for the mesh, which
 * is then drawn on first request. The extension methods are parts for the drawing methods to
 * chain. They work in centimetres, with the grip at the origin, z toward the muzzle and y up.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

/// <summary>The weapons, as they are held.</summary>
public static partial class WeaponModels
{
    /// <summary>The height of a barrel above the grip, in centimetres.</summary>
    const float Bore = 7;

    const int BareHands = (int)WeaponName.Hand;

    /// <summary>
    /// Keyed by battle id, with -1 for the fist, which cannot clash with an index into Designs.
    /// WieldingOf compares meshes with ==, so it relies on getting the shared one back.
    /// </summary>
    static readonly MeshShelf<int> Shelf = new();

    // In the order of battle ids, each with how far ahead of the grip its muzzle is.
    static readonly (Action<MeshKit> Draw, float Reach)[] Designs =
    [
        (Revolver, 26), (Nailgun, 23), (Pistol, 20), (Bat, 62), (Pipe, 58), (Crowbar, 58), (FireAxe, 58),
        (HybridShotgun, 46), (PumpShotgun, 58), (MachinePistol, 27), (SilencedSubGun, 48), (DrumSubGun, 44),
        (WoodenAssaultRifle, 59), (Carbine, 58), (Bullpup, 44), (BattleRifle, 68), (BeltMachineGun, 66), (PanMachineGun, 68),
        (Minigun, 66), (RocketLauncher, 62), (WornHuntingRifle, 66), (ScopedHuntingRifle, 70), (SniperRifle, 82), (Knuckles, 4),
    ];

    public static int Count => Designs.Length;

    public static WeaponModel Of(int battleId)
    {
        var (draw, reach) = Designs[battleId];
        // The mesh is scaled from centimetres as it is built, so the muzzle must be too: (0, 7,
        // 26) for id 0 becomes (0, 0.07, 0.26).
        return new(Shelf.Get(battleId, draw), new Vector3(0, Bore, reach) * MeshShelf<int>.Centimetre);
    }

    /// <summary>What a picture shows: the weapon itself, or a fist for bare hands.</summary>
    internal static Mesh Pictured(int battleId) => battleId == BareHands ? Shelf.Get(-1, Fist) : Of(battleId).Mesh;

    static MeshKit Grip(this MeshKit kit, Color color) =>
        kit.Profile([(-2, 4), (3, 4), (2, 0), (0, -7), (-5, -6), (-3, 0)], 3.6f, color).Trigger();

    static MeshKit Trigger(this MeshKit kit) =>
        kit.Bent([(1, -1), (6, -1), (8, 1), (8, 4)], 1, Gunmetal).Bent([(4, 4), (4, 2), (5, 1)], 0.9f, Chrome);

    /// <summary>
    /// The muzzle ring covers the last 4 cm and ends 0.1 beyond the tube, so that their end faces
    /// do not coincide.
    /// </summary>
    static MeshKit Barrel(this MeshKit kit, float from, float to, float radius = 1.3f) =>
        kit.Tube(from, to, Bore, radius, Steel).Tube(to - 4, to + 0.1f, Bore, radius + 0.6f, Gunmetal);

    static MeshKit Sight(this MeshKit kit, float z, float top) =>
        kit.Profile([(z - 3, Bore), (z - 1, top), (z, top), (z + 0.5f, Bore)], 1.2f, Gunmetal);

    static MeshKit Stock(this MeshKit kit, float front, Color color) => kit
        .Profile([(front, 9), (front, 3), (-12, 2), (-25, -3), (-25, 8), (-13, 8.5f)], 4, color)
        .Slab(-26.5f, -25, -3.4f, 8.4f, 4.4f, Polymer);

    /// <summary>Butt, wrist and fore-end in one piece.</summary>
    static MeshKit SportingStock(this MeshKit kit, float foreEnd, Color color) => kit
        .Profile([(foreEnd, 7), (foreEnd - 1, 4), (16, 2), (3, 2), (0, 0), (-2, -3), (-7, -1.5f), (-27, -7), (-27, 5), (-9, 5),
            (-5, 3.5f), (0, 7)], 4.4f, color)
        .Slab(-28.5f, -27, -7.3f, 5.3f, 4.8f, Polymer).Trigger();

    /// <summary>
    /// Only a quarter of the sweep is used up by mid-length, so the curve tightens toward the foot:
    /// z 10, length 20 and sweep 6 put the rear edge at (10, 4), (11.5, -7) and (16, -17).
    /// </summary>
    static MeshKit CurvedMagazine(this MeshKit kit, float z, float length, float sweep, float depth, Color color) => kit.Profile(
        [(z, 4), (z + sweep / 4, 3 - length / 2), (z + sweep, 3 - length), (z + sweep + depth * 0.85f, 3 - length + sweep / 2),
            (z + sweep / 4 + depth, 4 - length / 2), (z + depth, 4)], 3, color);

    static MeshKit Scope(this MeshKit kit, float from, float to, float y) => kit
        .Tube(from, to, y, 1.6f, Polymer).Tube(from, from + 5, y, 2.5f, Gunmetal, 1.7f).Tube(to - 8, to - 3, y, 1.7f, Gunmetal, 3)
        .Tube(to - 3, to, y, 3, Gunmetal).Tube(to, to + 0.6f, y, 2.5f, Glass)
        .Spaced(from + 6, to - 9, 2, z => kit.Slab(z - 0.8f, z + 0.8f, Bore, y + 2, 3.6f, Steel));

    static MeshKit Bipod(this MeshKit kit, float z) => kit.BothSides(side => side
        .Cylinder(new(1, Bore, z), new(5, -9, z + 5), 0.8f, Steel, 5).Slab(z + 3.5f, z + 7, -10, -9, 2, Gunmetal, x: 5));

    /// <summary>
    /// Needs a count of at least two, because Spaced divides by count - 1. The added 0.2 of width
    /// makes the slots stand out on both sides.
    /// </summary>
    static MeshKit Vents(this MeshKit kit, float first, float last, int count, float y, float width) =>
        kit.Spaced(first, last, count, z => kit.Slab(z - 1, z + 1, y - 0.6f, y + 0.6f, width + 0.2f, Soot));
}
