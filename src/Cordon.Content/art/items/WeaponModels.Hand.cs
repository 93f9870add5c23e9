/*
 * Draws side arms and swung weapons in side view, with the hand's place at the origin and the
 * length along +z. The guns keep their barrels at or near the height Bore. The swung ones run
 * along y 0 instead, through the hand, with a little of the handle behind it. Wraps and bands are
 * slightly thicker than the shaft, so that they show.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

// Side arms and things to swing.
public static partial class WeaponModels
{
    /// <summary>
    /// The cylinder has radius 3 and the frame is only 2.6 thick, so it bulges 1.7 out of both
    /// sides.
    /// </summary>
    static void Revolver(MeshKit kit) => kit
        .Profile([(-2, 5), (2, 3), (0, -1), (0, -6), (-3, -7), (-6.5f, -6), (-5, 1)], 3.6f, Timber)
        .Axle(-2.5f, -1, 0.6f, 4, Brass)
        .Profile([(-3, 4), (-1, 7), (1, 9.5f), (11, 9.5f), (11, 3), (8, 2), (1, 2)], 2.6f, Steel)
        .Tube(3, 9, 6, 3, Chrome).Slab(4.5f, 8, 5.5f, 6.5f, 5.8f, Polymer)
        .Tube(11, 26, Bore + 0.5f, 1.5f, Chrome).Tube(11, 20, 5.2f, 0.9f, Steel)
        .Sight(25, 10.5f).Bent([(0, 7), (-1.5f, 9.5f), (-3, 10)], 1.2f, Gunmetal).Trigger();

    static void Nailgun(MeshKit kit) => kit.Grip(Polymer)
        .Bevelled(-5, 13, 3, 12, 7, Amber).Bevelled(-8, -5, 4, 11, 6, Polymer).Vents(-2, 6, 3, 9, 7)
        .Tube(13, 18, Bore, 4, Gunmetal, 2).Tube(18, 23, Bore, 1, Chrome)
        .Beam(new(0, 5, 16), new(0, -8, 10), 2.4f, 3.5f, Steel).Bevelled(-7, 10, -10, -6, 5, Amber);

    /// <summary>
    /// The four grooves are slabs 4 wide on a slide of 3.8, so they show as ridges 0.1 high.
    /// </summary>
    static void Pistol(MeshKit kit) => kit.Grip(Polymer)
        .Slab(-3, 17, 3, 6, 3.2f, Polymer).Bevelled(-4, 19, 5.2f, 9.6f, 3.8f, Steel).Tube(19, 20, Bore, 1, Gunmetal)
        .Spaced(-2.5f, 1.5f, 4, z => kit.Slab(z - 0.3f, z + 0.3f, 6.2f, 8.6f, 4, Polymer)).Slab(6, 10, 7.8f, 9.7f, 3.9f, Gunmetal)
        .Slab(-3, -2, 9, 10.5f, 2, Gunmetal).Slab(17, 18, 9, 10.5f, 1, Gunmetal)
        .Box(new(0, -6.8f, -2.5f), new(4, 1.2f, 6), Steel, new(11, 0, 0));

    /// <summary>
    /// Where the wood changes taper, a piece starts at the radius the last one ended with: 1.7 to
    /// 4, 4 to 4.3, then 4.3 to 2.8. Change such a pair together or a step appears.
    /// </summary>
    static void Bat(MeshKit kit) => kit
        .Tube(-10, -8, 0, 2.8f, Timber).Tube(-8, 10, 0, 1.9f, Chalk).Tube(10, 38, 0, 1.7f, 0xDDAE70, 4)
        .Tube(38, 60, 0, 4, 0xDDAE70, 4.3f).Tube(60, 62, 0, 4.3f, 0xDDAE70, 2.8f).Tube(40, 43, 0, 4.25f, Crimson)
        .Spaced(-5, 7, 4, z => kit.Tube(z, z + 0.6f, 0, 2, Steel));

    static void Pipe(MeshKit kit) => kit
        .Tube(-10, 52, 0, 2, Steel).Tube(-6, 9, 0, 2.3f, 0x4F86B8).Tube(-11, -8, 0, 2.7f, Gunmetal).Tube(26, 31, 0, 2.7f, Rust)
        .Tube(47, 50, 0, 3.4f, Chrome).Bent([(50, 0), (54, 0), (57, -3), (57, -8)], 5.6f, Gunmetal)
        .Cylinder(new(0, -7, 57), new(0, -10, 57), 3.6f, Chrome);

    static void Crowbar(MeshKit kit) => kit
        .Bent([(-6, 0), (50, 0), (55, -1.5f), (58, -6), (57, -10)], 3, Crimson)
        .Profile([(58.5f, -10), (56, -8.5f), (49, -14), (55, -13)], 3.4f, Chrome)
        .Profile([(-6, 1.4f), (-5.5f, -1.4f), (-9, -0.8f), (-15, 3.5f)], 3.4f, Chrome);

    /// <summary>
    /// The head and its cutting edge share the line from z 45 to 59 at y -11, where the thickness
    /// drops from 3.8 to 1.6.
    /// </summary>
    static void FireAxe(MeshKit kit) => kit
        .Profile([(-12, 0), (-4, 2), (20, 2.5f), (59, 2), (59, -2), (20, -1.2f), (-4, -2), (-10, -4.5f)], 3, 0xDDAE70)
        .Slab(-4, 10, -2.2f, 2.6f, 3.4f, Polymer)
        .Profile([(49, 4), (52, 13), (57, 4), (57, -3), (59, -11), (45, -11), (49, -3)], 3.8f, Crimson)
        .Profile([(45, -11), (59, -11), (60, -14), (52, -15.5f), (43.5f, -14)], 1.6f, Chrome);

    static void Knuckles(MeshKit kit) => kit.Slab(0, 2, -1, 1, 3, Polymer);

    /// <summary>
    /// The fingers are 4.2 apart, and y / 8 sets the upper ones further forward: z is about 9.8 at
    /// y 6.3 and 8.2 at -6.3. The thumb lies across them on the +x side.
    /// </summary>
    static void Fist(MeshKit kit) => kit
        .Tube(-30, -14, 0, 7.4f, Olive, 6.4f).Tube(-15, -8, 0, 5.6f, Polymer).Slab(-13, -10, -2, 2, 11, Brass)
        .Profile([(-9, 4.5f), (-3, 8), (8, 8.5f), (8, -8), (0, -8), (-9, -4.5f)], 8, Timber)
        .Spaced(-6.3f, 6.3f, 4, y => kit.Sphere(new(1, y, 9 + y / 8), new(5, 2.6f, 4), Timber)
            .Bent([(9 + y / 8, y), (4, y)], 4.1f, 0xE8B48C, x: 5.5f)
            .Sphere(new(5, y, 9.6f + y / 8), new(2.6f, 2.2f, 2.6f), 0xE8B48C))
        .Sphere(new(4, 1.5f, -3.5f), new(3.4f, 5.4f, 4.6f), Timber).Bent([(-3, 4), (1, 7.6f)], 5, Timber, x: 6)
        .Sphere(new(7, 7.6f, 1.4f), new(2.7f), Timber).Bent([(2, 7.4f), (5.5f, 3.5f)], 4.2f, 0xF6CBA6, x: 8.5f)
        .Sphere(new(8.5f, 3, 6), new(2.1f), 0xF6CBA6);
}
