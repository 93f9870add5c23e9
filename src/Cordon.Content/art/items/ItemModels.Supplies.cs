/*
 * Draws dressings, medicines and rations as side views: outlines are given in z and y, thickness
 * runs along x, and drums and turned shapes rise along y. The Designs table pairs the drawing
 * methods with ids, and Of runs the chosen one and turns it to face -z. Calls in a chain, and in
 * the lambdas inside it, add to one model. A label or band is made slightly larger than what it
 * covers, such as radius 8.2 over 8, or it would be hidden inside.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

public static partial class ItemModels
{
    /// <summary>
    /// The roll lies on its side with its centre at height 11, equal to its radius, so it rests on
    /// the ground. Stripes 1.2 wide sit at -4.6 and 4.6 on both roll and tail, so they line up.
    /// </summary>
    static void Bandage(MeshKit kit) => kit
        .Placed(new(0, 11, -5), new(0, 0, -90), roll => roll.Drum(-7, 7, 11, Chalk, 16).Drum(-7.1f, 7.1f, 3, 0x8C8068)
            .Spaced(5, 8.4f, 3, radius => roll.Ring(new(0, 7.1f, 0), radius, radius + 0.45f, 0xB9B2A0, 16))
            .Spaced(-4.6f, 4.6f, 2, y => roll.Drum(y - 0.6f, y + 0.6f, 11.1f, 0x5A9AD0, 16)))
        .Profile(Tail(0), 14, Chalk).Spaced(-4.6f, 4.6f, 2, x => kit.Profile(Tail(0.15f), 1.2f, 0x5A9AD0, x));

    /// <summary>
    /// Runs along the bottom and back along the top. Only the top rises with lift: 0.15 puts the
    /// stripes at 2.65 where the cloth is at 2.5.
    /// </summary>
    static (float, float)[] Tail(float lift) =>
        [(-5, 0), (8, 0), (13, 1.5f), (19, 0), (19, 1 + lift), (13, 2.5f + lift), (8, 1 + lift), (-5, 1 + lift)];

    /// <summary>
    /// Twelve slabs at 30 degree steps form the loop; going on to 360 would repeat the first. At
    /// outer radius 11, closing the ring takes a width of 2 × 11 × tan 15°, about 5.9, hence 6.
    /// </summary>
    static void Tourniquet(MeshKit kit) => kit
        .Spaced(0, 330, 12, pitch => kit.Placed(new(0, 11, 0), new(pitch, 0, 0), strap => strap.Slab(-3, 3, 9, 11, 8, 0xE8792E)))
        .Slab(-5, 5, 21, 24, 9, Gunmetal).Slab(-1.6f, 1.6f, 24, 29, 4, 0xE8792E).Bent([(-11, 25.5f), (11, 29)], 2.8f, Chrome)
        .Slab(8.5f, 12.5f, 8, 14, 9.4f, Steel).Beam(new(0, 9, 12), new(0, 1, 17), 7, 1.6f, Crimson);

    static void Disinfectant(MeshKit kit) => kit
        .Turned([(0, 7), (1, 8), (17, 8), (21, 3.4f), (23, 3.4f)], 0xB06A2C)
        .Drum(4, 15, 8.2f, Chalk).Cross(0, 9.5f, 8, 16.8f, Medic)
        .Drum(22, 25.5f, 4, Chalk).Profile([(-4, 25), (3, 25), (3, 27), (9, 27), (9, 31), (-2, 31), (-6, 28)], 4.4f, Chalk)
        .Tube(9, 11, 29, 1.8f, Medic).Bent([(5, 27), (6, 24), (8, 22)], 1.6f, Medic);

    /// <summary>
    /// The standing pill's centre is at 4.2, its radius, so it touches the ground. Its score line
    /// is set 0.2 further along x, to show on that face.
    /// </summary>
    static void Painkillers(MeshKit kit) => kit
        .Drum(0, 19, 8, 0xEE8A2C).Drum(19, 24, 9, Chalk).Drum(5, 15, 8.2f, Chalk).Drum(11.5f, 13.5f, 8.3f, Crimson)
        .Axle(10, 4.2f, 4.2f, 2.4f, Color.White, x: 8).Box(new(8.2f, 4.2f, 10), new(2.4f, 0.7f, 7), Steel, new(35, 0, 0))
        .Placed(new(13, 0, 1), default, pill => pill.Turned([(0, 3.4f), (1, 4.2f), (2.4f, 3.4f)], Color.White));

    /// <summary>
    /// Thicknesses step outwards so that the picture shows on the label: label 22.4 across, fish
    /// 22.6, eye 23.
    /// </summary>
    static void TinnedFood(MeshKit kit) => kit
        .Drum(0, 21, 11, Steel, 16).Spaced(0, 20, 2, y => kit.Drum(y, y + 1.4f, 11.6f, Chrome, 16))
        .Drum(3, 18, 11.2f, 0x3E7FC1, 16)
        .Ring(new(0, 21.5f, 0), 9, 10.2f, Gunmetal, 16).Ring(new(3, 21.6f, 2), 1.8f, 3.2f, Gunmetal, 10)
        .Profile([(-7, 10.5f), (-4, 14), (0, 14), (4, 11.5f), (7, 14), (7, 7), (4, 9.5f), (0, 7), (-4, 7)], 22.6f, 0xFFE2A0)
        .Axle(-4, 11.3f, 0.8f, 23, Soot);

    static void WaterBottle(MeshKit kit) => kit
        .Turned([(0, 5), (1.5f, 6.4f), (5, 6.4f), (6, 5.7f), (7, 6.4f), (21, 6.4f)], 0x58B4EC)
        .Turned([(21, 6.4f), (24, 5.4f), (27, 2.6f), (29, 2.6f)], Vial).Drum(28.5f, 32, 3.1f, 0x2F6FC4).Drum(9, 19, 6.6f, Chalk)
        .Profile([(0, 18), (2.6f, 13), (1.8f, 10.8f), (0, 10), (-1.8f, 10.8f), (-2.6f, 13)], 13.2f, 0x2F8FE0);

    static void FirstAidBox(MeshKit kit) => kit
        .Bevelled(-15, 15, 0, 21, 11, Crimson, 1.6f).Cross(0, 9.5f, 12, 11.5f, Color.White)
        .Slab(-15.2f, 15.2f, 17, 17.7f, 11.2f, Crimson.Shade(0.6f))
        .Spaced(-10, 10, 2, z => kit.Slab(z - 1.5f, z + 1.5f, 15, 19, 12, Chrome))
        .Bent([(-6, 21), (-5, 25), (5, 25), (6, 21)], 2.2f, Chalk);

    /// <summary>
    /// The blood is a tapered block turned so that its height of 3 points along +x. The label and
    /// drop lie at its surface, so they show on that side only.
    /// </summary>
    static void BloodPack(MeshKit kit) => kit
        .Profile([(-8, 6), (8, 6), (11, 9), (11, 28), (8, 31), (3, 31), (2, 34), (-2, 34), (-3, 31), (-8, 31), (-11, 28),
            (-11, 9)], 1, Vial)
        .Placed(new(0, 18, 0), new(0, 0, -90), bag => bag.Taper(new(0, 1.5f, 0), new(21, 3, 19), new(0.8f), 0xC4222E))
        .Slab(-5, 5, 14, 23, 0.6f, Chalk, x: 3)
        .Profile([(0, 22), (2.3f, 17.6f), (1.6f, 15.7f), (0, 15), (-1.6f, 15.7f), (-2.3f, 17.6f)], 0.4f, Crimson, x: 3.3f)
        .Axle(0, 31.5f, 1.1f, 1.2f, Soot).Slab(-5.5f, -2.5f, 2, 6, 2, Chalk).Slab(0.5f, 3.5f, 3, 6, 2, Chalk)
        .Bent([(2, 4), (4, 0.8f), (11, 0.8f), (15, 5), (15, 14)], 1.6f, Crimson);

    /// <summary>
    /// Seven coils of thread, 2 tall and about 1.83 apart, overlap slightly and end at 15, where
    /// the upper flange begins.
    /// </summary>
    static void SutureKit(MeshKit kit) => kit
        .Placed(new(0, 0, -8), default, spool => spool.Drum(0, 2, 7, Timber).Drum(15, 17, 7, Timber).Drum(17, 17.2f, 1.8f, Soot)
            .Spaced(2, 13, 7, y => spool.Turned([(y, 5), (y + 1, 5.6f), (y + 2, 5)], 0x4F9BE0)))
        .Bent([(-4, 12), (1, 16), (0, 23), (4, 27)], 1, 0x7FBCF0).Axle(4, 27, 2, 1.6f, Chrome).Axle(4, 27, 0.9f, 2, Soot)
        .Bent([(5, 26), (10, 23), (13, 18), (13.5f, 12), (11.5f, 7)], 2, Chrome)
        .Cone(new(0, 7.4f, 11.7f), new(0, 0, 6), 1, Chrome);

    static void Injector(MeshKit kit) => kit
        .Turned([(0, 2), (7, 3.6f)], 0xF0662A).Drum(7, 28, 4.2f, Amber).Turned([(28, 3.8f), (34, 3.8f), (35, 2.6f)], 0x3E7FC1)
        .Drum(11, 24, 4.35f, Chalk)
        .Profile([(1.6f, 23), (-2.2f, 16.6f), (-0.2f, 16.6f), (-1.4f, 12), (2.2f, 18.4f), (0.4f, 18.4f)], 9, Crimson);

    /// <summary>
    /// Two rows of three capsules, 10 tall, start at heights 2 and 16, which leaves the crease at
    /// 14 clear between them.
    /// </summary>
    static void Antibiotics(MeshKit kit) => kit.Slab(-12, 12, 0, 28, 1, Steel).Slab(-12, 12, 13.8f, 14.2f, 1.2f, Gunmetal)
        .Spaced(2, 16, 2, y => kit.Spaced(-7.5f, 7.5f, 3, z => kit.Placed(new(1, y, z), default, capsule => capsule
            .Turned([(0, 1), (1.4f, 2.5f), (5, 2.5f)], 0xFFE07A, 8).Turned([(5, 2.6f), (8.6f, 2.6f), (10, 1)], Medic, 8))));

    /// <summary>
    /// Eight turns of 45 degrees place two holes apiece, 4.4 and √(3² + 7.2²) = 7.8 from the
    /// centre. The sideways 3 shifts the outer ones by about 22.6 degrees, half a step, which
    /// staggers the two circles.
    /// </summary>
    static void MaskFilter(MeshKit kit) => kit.Placed(new(0, 13, 0), new(0, 20, -90), can => can
        .Drum(-19, -8, 7, Steel).Turned([(-10, 10), (-8, 13), (5, 13), (6.5f, 11.5f)], 0x8CA05C, 16).Drum(-1, 2, 13.2f, Amber, 16)
        .Drum(6, 7, 10, Steel, 16).Ring(new(0, 7.1f, 0), 0, 1.6f, Soot, 8)
        .Spaced(0, 315, 8, yaw => can.Placed(new(0, 7.1f, 0), new(0, yaw, 0), holes => holes
            .Ring(new(0, 0, 4.4f), 0, 1.1f, Soot, 8).Ring(new(3, 0, 7.2f), 0, 1.4f, Soot, 8))));

    static void Ampoule(MeshKit kit) => kit
        .Turned([(0, 4.4f), (1, 5.4f), (15, 5.4f)], 0x4FD884).Drum(5, 11, 5.55f, Chalk).Cross(0, 8, 4.4f, 11.2f, Medic)
        .Turned([(15, 5.4f), (17, 5.4f), (20, 1.8f), (21.5f, 1.8f), (24, 3), (31, 1.2f), (32, 0.4f)], Vial)
        .Drum(20, 21.5f, 2.1f, Crimson);

    /// <summary>
    /// The barrel is three drums of radius 3.6 end to end: empty to 13, stopper to 14.6, liquid to
    /// 26. Moving the stopper changes its neighbours' ends too.
    /// </summary>
    static void Syringe(MeshKit kit) => kit
        .Drum(0, 1.4f, 4.4f, Chalk).Drum(1.4f, 8, 1.4f, Chalk).Slab(-6.4f, 6.4f, 7, 8.6f, 5, Chalk).Drum(8.6f, 13, 3.6f, Vial)
        .Drum(13, 14.6f, 3.6f, Polymer).Drum(14.6f, 26, 3.6f, 0xB064F0).Turned([(26, 3.6f), (28, 1.6f), (30, 1.4f)], Vial)
        .Turned([(30, 0.7f), (39, 0.35f)], Chrome, 6).Spaced(16.5f, 24, 4, y => kit.Slab(-1, 1.6f, y, y + 0.6f, 7.3f, Chalk));

    /// <summary>
    /// The lower block widens to 14 × 1.15 = 16.1 at its top, the width of the upper one's base.
    /// The upper block narrows from half-width 8.05 to 3.22 over a height of 14, a slope of about
    /// 19 degrees, so the pocket face is tilted by 19 to lie along it.
    /// </summary>
    static void SurgeonsBag(MeshKit kit) => kit
        .Taper(new(0, 3, 0), new(14, 6, 29), new(1.15f, 1.08f), Walnut)
        .Taper(new(0, 13, 0), new(16.1f, 14, 31.3f), new(0.4f, 0.9f), 0xA5683A)
        .Bevelled(-14.5f, 14.5f, 19.5f, 22, 7, Brass).Bent([(-7, 22), (-5, 28), (5, 28), (7, 22)], 2.4f, Walnut)
        .Placed(new(5.9f, 12, 0), new(0, 0, 19), face => face.Axle(0, 0, 5.6f, 1, Chalk).Cross(0, 0, 7.4f, 1.5f, Medic)
            .Spaced(-10.5f, 10.5f, 2, z => face.Slab(z - 1.3f, z + 1.3f, -6, 8, 1, Bark)
                .Slab(z - 1.8f, z + 1.8f, 1, 4, 1.8f, Brass)));

    static void Serum(MeshKit kit) => kit
        .Turned([(0, 10), (2, 12), (14, 6.6f)], 0x38DCD2).Turned([(14, 6.6f), (20, 3.6f), (25, 3.6f), (26, 4.6f)], Vial)
        .Turned([(26, 3), (30, 3.8f)], Timber).Lit(shine => shine
            .Sphere(new(10, 5, -3), new(1.6f), Color.White, 6, 4).Sphere(new(8.4f, 9.5f, 1.5f), new(1.2f), Color.White, 6, 4)
            .Profile([(11, 27), (12, 23), (16, 22), (12, 21), (11, 17), (10, 21), (6, 22), (10, 23)], 0.5f, 0xB8FFF6));

    /// <summary>
    /// The cross is 18 thick against the shield's 17.6, so it stands 0.2 out on both sides.
    /// </summary>
    static void Vaccine(MeshKit kit) => kit
        .Turned([(0, 7.5f), (1, 8.6f), (18, 8.6f)], 0xFFC83A).Turned([(18, 8.6f), (20, 8.6f), (22.5f, 5), (24, 5)], Vial)
        .Drum(24, 28, 6.6f, Chrome).Drum(28, 29.5f, 5.4f, 0x3E7FC1).Drum(3.5f, 15.5f, 8.8f, Chalk)
        .Profile([(0, 14.8f), (4.2f, 13.4f), (3.8f, 8), (0, 4.2f), (-3.8f, 8), (-4.2f, 13.4f)], 17.6f, 0x2F6FC4)
        .Cross(0, 10.2f, 4.6f, 18, Color.White);
}
