/*
 * Draws five truck bodies, each as one chain of calls on a MeshKit, with z running from tail to
 * nose, y up from the ground and x across. Each chain opens with Chassis, given the same tail and
 * nose as the body, then adds cab, Windscreen, hull and fittings. Where parts overlap, the upper
 * one is given a few units more width, so that it stands out of the surface below instead of
 * sharing its plane. The Designs table maps an id to one of these methods, and Of passes that
 * method on to be built.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

public static partial class TruckModels
{
    /// <summary>
    /// The living box ends at z 62, two units inside the cab that starts at 60, and from y 160 it
    /// reaches forward over the cab to 160. The door is 181 wide, so its window takes Width + 4 to
    /// bring the frame to 184; the default frame of 180 would be buried in the door. On the roof,
    /// three panels 28 long centred on 28, 60 and 92 leave gaps of 4 inside the 10 to 110 base.
    /// </summary>
    static void Camper(MeshKit kit) => kit.Chassis(-205, 205, 33, -115, 135)
        .Profile([(60, 45), (205, 45), (205, 96), (152, 110), (122, 160), (60, 160)], Width, 0x4F9A96)
        .Windscreen((152, 110), (122, 160), 76).BullBar(205)
        .Profile([(-205, 45), (62, 45), (62, 160), (150, 160), (160, 176), (136, 200), (-190, 200), (-205, 186)], Width + 2,
            0xE8DDBF)
        .Slab(-206, 62, 92, 104, Width + 4, 0xDB7F35).Slab(-206, 62, 82, 88, Width + 4, Walnut)
        .Pane(-175, -105, 122, 162).Pane(-80, -35, 122, 162).Pane(85, 128, 173, 186).Slab(-207, -200, 136, 168, 90, Glass)
        .Slab(-8, 44, 50, 174, Width + 5, 0xC9BC9A).Pane(5, 31, 126, 160, Width + 4).Patch(-66, -20, 50, 80, Rust)
        .Beam(new(0, 142, -170), new(0, 154, -110), Width + 11, 10, Timber)
        .BothSides(side => side.Cylinder(new(92, 186, -170), new(92, 186, 50), 7, 0x4F9A96))
        .Rack(-180, -20, 200).Bevelled(-170, -112, 202, 228, 100, Olive).Slab(-146, -138, 202, 229, 102, Bark)
        .Box(new(-24, 216, -66), new(54, 28, 54), Timber).FuelCan(new(24, 202, -66), Crimson).FuelCan(new(46, 202, -62), Amber)
        .Slab(10, 110, 200, 205, 112, Steel).Spaced(28, 92, 3, z => kit.Slab(z - 14, z + 14, 205, 206, 104, 0x2F4F86))
        .SpareWheel(new(0, 92, -216), new(90, 0, 0));

    /// <summary>
    /// Nine awning strips, 20 long and 20 apart, meet edge to edge, and z % 40 picks the colour:
    /// -140 leaves -20 and is Crimson, -120 leaves zero and is Chalk. A change of spacing must keep
    /// to multiples of 20 or the stripes stop alternating. The cornet is built upright from its
    /// point, with the scoops stacked up its own y axis, and only then tipped 76 degrees as a
    /// whole.
    /// </summary>
    static void IceCreamVan(MeshKit kit) => kit.Chassis(-195, 195, 32, -115, 120)
        .Profile([(-195, 45), (195, 45), (195, 94), (178, 104), (-195, 104)], Width + 1, 0xEE92AE)
        .Profile([(-194, 104), (140, 104), (112, 172), (-194, 172)], Width, 0xF5ECD6).Windscreen((140, 104), (112, 172), 55)
        .Bevelled(-199, 120, 168, 186, Width + 4, 0x74B8A6, 8).RearDoors(-195, 166)
        .Slab(-140, 20, 108, 156, Width + 3, 0x3A3440).Slab(-146, 26, 102, 108, Width + 22, Timber)
        .Spaced(-120, 0, 5, z => kit.Slab(z - 1.5f, z + 1.5f, 108, 156, Width + 6, Steel))
        .BothSides(side => side.Spaced(-140, 20, 9, z => side.Box(
            new(98, 158, z), new(30, 3, 20), z % 40 == 0 ? Chalk : Crimson, new(0, 0, -28))))
        .Patch(-50, 10, 54, 92, Steel).BullBar(195)
        .Spaced(-70, 70, 5, x => kit.Cone(new(x, 43, 205), new(x, 43, 232), 7, Chrome, 4))
        .Slab(-60, 10, 186, 196, 26, Steel).Placed(new(0, 196, -100), new(76, 0, 0), cornet => cornet
            .Turned([(0, 2), (96, 27), (96, 30), (104, 30)], 0xDDA55A, 8).Sphere(new(0, 118, 0), new(32), 0xF5A3C0)
            .Sphere(new(0, 146, 0), new(24), Chalk).Sphere(new(0, 172, 0), new(9), Crimson, 6, 4))
        .BothSides(side => side.Cylinder(new(56, 196, 80), new(56, 196, 108), 4, Steel, endRadius: 13)
            .Slab(82, 90, 186, 194, 6, Steel, 56))
        .FuelCan(new(-50, 186, -160), Olive).FuelCan(new(-28, 186, -160), Crimson);

    /// <summary>
    /// Window middles stand 62 apart, so 48-wide frames leave 14 of wall between them; the bars at
    /// Width + 9 clear the glass at Width + 6. The roof rails take x from y / 2.9 to follow the
    /// leaning posts: at y 213 that gives 73.4, where the post is at 74. The four roof lamps stand
    /// at x -54, -18, 18 and 54, and squaring x lets one test colour both outer ones: 2916 is over
    /// 900, 324 is not.
    /// </summary>
    static void PrisonBus(MeshKit kit) => kit.Chassis(-240, 232, 36, -135, 165)
        .Profile([(-240, 46), (232, 46), (232, 100), (222, 112), (158, 120), (148, 180), (-240, 180)], Width, 0x5F7C9E)
        .Windscreen((158, 120), (148, 180), 98).Bevelled(-243, 154, 172, 204, Width + 2, 0xCDD2D4, 14).RearDoors(-240, 172)
        .Slab(-241, 150, 96, 112, Width + 2, Chalk).Slab(-241, 120, 88, 92, Width + 3, Soot)
        .Spaced(-196, 52, 5, middle => kit.Pane(middle - 22, middle + 22, 128, 162)
            .Spaced(middle - 13, middle + 13, 3, z => kit.Slab(z - 1.5f, z + 1.5f, 124, 166, Width + 9, Soot)))
        .Patch(-70, 0, 50, 86, Rust).Patch(10, 90, 52, 84, Gunmetal)
        .BothSides(side => side
            .Placed(new(0, 38, 266), new(0, 8, 0), plough => plough.Spaced(10, 90, 5, x => plough
                .Profile([(-14, -22), (4, -22), (-6, 18), (-14, 18)], 20, x % 40 == 10 ? Amber : Polymer, x)))
            .Spaced(-220, 20, 7, z => side.Cylinder(new(70, 202, z), new(78, 224, z), 2, Polymer, 4))
            .Spaced(213, 223, 2, y => side.Cylinder(new(y / 2.9f, y, -224), new(y / 2.9f, y, 24), 1.5f, Steel, 4)))
        .Spaced(-170, -50, 2, z => kit.Slab(z - 28, z + 28, 204, 210, 60, Gunmetal))
        .Placed(new(0, 204, 70), default, hatch => hatch.Drum(0, 14, 36, Gunmetal, 8).Drum(14, 18, 27, Polymer, 8))
        .Lit(lamps => lamps.Spaced(-54, 54, 4, x => kit.Slab(134, 148, 204, 215, 18, x * x > 900 ? 0xFF9A2E : Lamplight, x)));

    /// <summary>
    /// The rear axles are 92 apart, and each wheel arch reaches 48 either way, so the two arches
    /// just overlap. The height of the bonnet slats falls by one in twelve, close to the bonnet's
    /// own slope, which keeps their tops about one unit above it from z 156 to 196. The ring on the
    /// doors is two discs running right through the cab, the smaller one wider so that it shows on
    /// top.
    /// </summary>
    static void ArmyTruck(MeshKit kit) => kit.Chassis(-225, 222, 38, -160, -68, 150)
        .Profile([(30, 56), (222, 56), (222, 108), (208, 120), (134, 126), (116, 182), (30, 182)], Width, Olive)
        .Windscreen((134, 126), (116, 182), 50).Bevelled(26, 124, 180, 190, Width + 4, Olive.Shade(0.85f)).BullBar(222)
        .Spaced(156, 196, 4, z => kit.Slab(z - 3, z + 3, 112, 127 - (z - 134) / 12, 70, Polymer))
        .Slab(-225, 22, 78, 126, Width + 6, Olive.Shade(0.9f)).Slab(-226, 23, 120, 128, Width + 10, Olive.Shade(0.7f))
        .Bevelled(-222, 20, 100, 222, Width + 2, Burlap, 26)
        .Spaced(-218, 16, 5, z => kit.Bevelled(z - 3, z + 3, 100, 224, Width + 6, Burlap.Shade(0.72f), 27))
        .Slab(-223, -220, 128, 192, 110, Soot).Axle(-226, 196, 9, 124, Burlap.Shade(0.85f))
        .Axle(78, 96, 17, Width + 2, Chalk).Axle(78, 96, 11, Width + 3, Olive).Slab(36, 100, 42, 48, Width + 16, Polymer)
        .Bent([(28, 60), (28, 206), (18, 216)], 9, Gunmetal, x: 94).BothSides(side => side.FuelCan(new(86, 44, 2), Crimson))
        .SpareWheel(new(0, 198, 74), default).Cylinder(new(-80, 186, 36), new(-82, 236, 26), 1.5f, Soot, 4);

    /// <summary>
    /// The box is 180 wide, so its window needs Width + 4; a default frame would lie flush with the
    /// wall. Turning the roof cross 90 degrees about z stands its width of 3 upright, half of it
    /// above the roof at 208. The last amber bars run from -218 to 57 inside a box that spans -215
    /// to 54, so only their ends show, as lamps at the front and the back.
    /// </summary>
    static void Ambulance(MeshKit kit) => kit.Chassis(-215, 212, 34, -120, 140)
        .Profile([(50, 45), (212, 45), (212, 96), (156, 112), (122, 168), (50, 168)], Width, Chalk)
        .Windscreen((156, 112), (122, 168), 70).BullBar(212).Bevelled(-215, 54, 45, 208, Width + 4, Chalk, 9)
        .Slab(-216, 54, 86, 104, Width + 6, Crimson).Slab(54, 186, 86, 100, Width + 2, Crimson).RearDoors(-216, 190)
        .Cross(-110, 152, 66, Width + 7, 0x2FA56B).Pane(-20, 26, 136, 172, Width + 4).Patch(-50, 24, 50, 82, Gunmetal)
        .Placed(new(0, 208, -60), new(0, 0, 90), roof => roof.Cross(0, 0, 100, 3, 0x2FA56B))
        .Rack(-205, -130, 208).Bevelled(-192, -146, 210, 230, 100, 0xDB7F35).Slab(4, 38, 208, 218, 60, Steel)
        .Slab(80, 106, 168, 174, 136, Polymer).Lit(lamps => lamps
            .Slab(82, 104, 174, 187, 50, 0xFF4530, x: -40)
            .Slab(82, 104, 174, 187, 50, 0x4AA0FF, x: 40).Slab(84, 102, 174, 184, 28, Chalk)
            .BothSides(side => side.Slab(-218, 57, 186, 198, 20, 0xFF9A2E, x: 68)));
}
