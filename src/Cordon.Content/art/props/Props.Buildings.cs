/*
 * Draws the large buildings of the scenery as chains of simple solids, in centimetres with the
 * ground at y = 0. Each property hands its drawing to Shared, which files the mesh under the
 * property's own name, so the drawing runs on first use and later reads get the same mesh.
 * BunkerEntrance also places finished props; these are already in units, so scales of 120 and 150
 * bring them back to centimetres, somewhat enlarged. Mound and Vat are helpers for shapes that a
 * building needs more than once.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

// Doors face -z.
public static partial class Props
{
    /// <summary>2 wide and 4.5 high.</summary>
    public static Mesh Watchtower => Shared(kit => kit
        .Spaced(0, 270, 4, yaw => kit.Placed(default, new(0, yaw, 0), side => side
            .Beam(new(88, 0, 88), new(66, 270, 66), 14, 14, Walnut).Slab(68, 77, 270, 395, 9, Walnut, x: 72)
            .Beam(new(-84, 30, 84), new(70, 230, 70), 6, 8, Timber).Beam(new(84, 30, 86), new(-70, 230, 72), 6, 8, Timber)
            .Slab(76, 81, 276, 298, 160, Olive).Slab(76, 81, 302, 324, 160, Olive.Shade(1.12f))))
        .Slab(-88, 88, 262, 274, 176, Timber).Taper(new(0, 418, 0), new(204, 50, 204), new(0.1f), Rust)
        .BothSides(side => side.Bent([(-112, 0), (-88, 272)], 6, Steel, x: 18))
        .Spaced(30, 240, 7, y => kit.Box(new(0, y, y * 0.088f - 112), new(36, 4, 4), Steel))
        .Slab(-98, -72, 326, 352, 28, Polymer, x: 46).Lit(lamp => lamp.Slab(-100, -97, 329, 349, 22, Lamplight, x: 46)));

    /// <summary>5 wide, 4 deep and 3.6 high.</summary>
    public static Mesh RuinedHouse => Shared(kit =>
    {
        Color plaster = 0xC4B79C, tiles = 0x8F4A3A;
        // The gable ends stand at x = -228 and 228. The long walls are drawn in a frame turned by
        // 90 degrees, where a profile's z runs along the house's x and x: 179 becomes z = -179,
        // the door side. The doorway is the notch from -30 to 46 in that wall's outline, so the
        // step outside is centred on x = 8. The windows are dark slabs 3 thicker than the wall,
        // not holes, and the two tilted boards at x = -127 cross one of them.
        kit.Slab(-200, 200, 0, 14, 500, Concrete.Shade(0.85f)).Slab(-170, 170, 14, 16, 440, 0x74604A)
            .Profile([(-190, 14), (190, 14), (190, 210), (0, 330), (-190, 210)], 22, plaster, x: -228)
            .Profile([(-190, 14), (190, 14), (190, 190), (130, 170), (90, 110), (20, 96), (-30, 44), (-110, 60), (-190, 110)],
                22, Brick, 228)
            .Slab(-40, 40, 100, 180, 25, Soot, x: -228)
            .Slab(20, 80, 14, 360, 50, Brick, x: -170).Slab(14, 86, 352, 364, 62, Concrete, -170)
            .Placed(default, new(0, 90, 0), walls => walls
                .Profile([(-217, 14), (217, 14), (217, 186), (150, 150), (90, 200), (40, 210), (-217, 210)], 22, plaster, x: -179)
                .Profile([(-217, 14), (-30, 14), (-30, 160), (46, 160), (46, 14), (217, 14), (217, 104), (160, 84), (130, 140),
                    (90, 150), (60, 210), (-217, 210)], 22, plaster, x: 179)
                .Spaced(-179, 179, 2, x => walls.Slab(-170, -84, 86, 164, 25, Soot, x)).Slab(96, 190, 14, 62, 25, Brick, x: 179))
            .Spaced(106, 144, 2, y => kit.Box(new(-127, y, -194), new(108, 16, 4), Timber, new(0, 0, (y - 120) / 2)))
            .Slab(-232, -198, 0, 10, 110, Concrete, x: 8);
        // One pass for each side of the ridge; slope is the sign of z.
        foreach (int slope in (int[])[-1, 1])
        {
            // Strips 50 wide run from the ridge toward the eaves at x = -225, -175, -125 and -75,
            // and the last stops at 0.6 of the way, where the roof has broken off. The remainder
            // keeps its minus sign, so the shade alternates: -225 gives 1 - 25 / 500 = 0.95, and
            // -175 gives 0.85.
            kit.Spaced(-225, -75, 4, x => kit.Beam(
                new(x, 338, 0), new Vector3(x, 338, 0)
                    .Toward(new(x, 202, slope * 215), x > -100 ? 0.6f : 1), 50, 10, tiles.Shade(1 + x % 100 / 500)));
            // Beyond the tiles, bare rafters at x = -10 and 50 carry nothing.
            kit.Spaced(-10, 50, 2, x => kit.Beam(new(x, 328, 0), new(x, 208, slope * 190), 10, 12, Bark));
        }
        // The first beam is the ridge, which ends at x = 100. The second has fallen: it leans from
        // the floor to the broken top of the back wall, which is about 192 high at x = 100.
        kit.Beam(new(-240, 332, 0), new(100, 332, 0), 14, 14, Bark).Beam(new(190, 16, -40), new(100, 196, 172), 12, 12, Bark);
        for (int i = 0; i < 7; i++)
        {
            // Rubble is centred on the floor's top at y = 16, so only the upper half of each lump
            // shows. The second argument of Noise gives z a value apart from that of x, and i also
            // seeds the roughness.
            kit.Sphere(new(90 + Noise.At(i) * 150, 16, Noise.At(i, 1) * 300 - 190), new(42, 24, 36),
                i % 2 == 0 ? Brick : plaster.Shade(0.8f), 5, 3, 0.3f, i);
        }
    });

    /// <summary>2 wide, 2.4 deep and 1.4 high.</summary>
    public static Mesh Tent => Shared(kit => kit.Placed(default, new(0, 90, 0), tent => tent
        .Profile([(-96, 0), (96, 0), (88, 60), (0, 136), (-88, 60)], 220, Olive)
        .Profile([(-36, 0), (36, 0), (0, 112)], 2, Soot, x: 111).Profile([(36, 0), (58, 30), (0, 112)], 4, Burlap, x: 112)
        .Spaced(-1, 1, 2, side => tent.Beam(new(0, 139, 0), new(0, 54, side * 99), 232, 3, Olive.Shade(1.15f))
            .Spaced(-106, 106, 3, x => tent.Cylinder(new(x, 58, side * 94), new(x, 0, side * 128), 1.5f, Burlap, 3)))
        .Axle(0, 140, 4, 244, Walnut)));

    /// <summary>A mound 10 wide and 3.4 high, with the portal's threshold at z = -4.6.</summary>
    public static Mesh BunkerEntrance => Shared(kit => kit
        .Mound(new(0, 0, 30), new(500, 340, 440), 0x6F8A45, 12)
        .Mound(new(-300, 0, -130), new(200, 170, 220), 0x7B914A, 7).Mound(new(310, 0, -110), new(190, 150, 220), 0x66823F, 8)
        .Slab(-420, -120, 0, 270, 380, Concrete).Slab(-470, -110, 250, 300, 420, Concrete.Shade(1.08f))
        .Slab(-424, -420, 0, 226, 290, Soot).Slab(-600, -420, 0, 4, 300, Concrete.Shade(0.8f))
        .BothSides(side => side
            .Profile([(-570, 0), (-570, 50), (-460, 250), (-300, 250), (-300, 0)], 46, Concrete.Shade(0.92f), x: 176)
            .Slab(-432, -424, 4, 222, 96, 0x59666E, x: 100)
            .Spaced(50, 180, 3, y => side.Slab(-436, -432, y, y + 10, 84, Polymer, x: 100))
            .Lit(lamp => lamp.Slab(-462, -440, 234, 250, 60, Lamplight, x: 90)))
        .Spaced(-180, 180, 10, x => kit.Slab(-473, -470, 258, 292, 40, (x + 180) % 80 < 20 ? Amber : Soot, x))
        .Spaced(-560, -480, 2, z => kit.Floor(new(0, 5, z), 14, 50, Amber))
        .Spaced(-200, -110, 2, x => kit.Placed(new(x, 250, 60 - x / 2), default, vent => vent
            .Drum(0, 110, 18, Gunmetal, 6).Turned([(110, 34), (132, 8)], Rust, 6)))
        .Placed(new(170, 280, 60), default, mast => mast.Turned([(0, 9), (320, 3)], Steel, 5)
            .Spaced(200, 270, 3, y => mast.Slab(-2, 2, y, y + 4, 330 - y, Steel))
            .Lit(lamp => lamp.Drum(320, 336, 8, 0xFF4530, 5)))
        .Add(Sandbags, new(-270, 0, -480), 20, 150).Add(Barrel(Crimson), new(250, 0, -440), 0, 120)
        .Add(Crate, new(330, 0, -380), 25, 120));

    /// <summary>12 wide, 8 deep and 7 high. All that glows is white, for a glow tint to colour.</summary>
    public static Mesh Laboratory => Shared(kit =>
    {
        Color wall = 0xB9C0C4, trim = 0x66727E;
        // Trim is a little wider than the wall it goes round, and the roof floor lies at 361, just
        // above the trim's top at 360, so that no two surfaces share a plane. The chimney bands
        // follow its taper: at y = 190 the stack's radius is about 43 and the band's 56 - 190 /
        // 21, about 47. Each vat's pipe reaches 120 inward from x = 495, to 375, and so ends
        // inside the wall, whose face is at 380.
        kit.Slab(-400, 400, 0, 16, 1200, Concrete.Shade(0.8f))
            .Slab(-280, 340, 16, 340, 760, wall).Slab(-286, 346, 16, 70, 772, trim).Slab(-292, 352, 330, 360, 784, trim)
            .Floor(new(0, 361, 30), 730, 590, Concrete.Shade(0.9f))
            .Slab(-370, -280, 16, 240, 250, wall).Slab(-390, -280, 240, 262, 280, trim).Slab(-373, -370, 16, 200, 170, Soot)
            .Spaced(-120, 120, 7, x => kit.Slab(-393, -390, 242, 260, 40, x % 80 == 0 ? Soot : Amber, x))
            .Placed(new(-110, 360, 40), default, dome => dome.Drum(0, 46, 200, trim)
                .Turned([(76, 194), (140, 160), (190, 100), (210, 30)], Chalk).Lit(band => band.Drum(46, 76, 194, Color.White)))
            .Placed(new(270, 360, 220), default, stack => stack.Turned([(0, 52), (340, 36)], Brick, 8)
                .Spaced(190, 280, 2, y => stack.Drum(y, y + 36, 56 - y / 21, Chalk, 8))
                .Lit(fume => fume.Drum(340, 343, 28, Color.White, 8)))
            .Spaced(-170, 0, 2, z => kit
                .Placed(new(240, 360, z), default, fan => fan.Slab(-56, 56, 0, 54, 130, Steel).Drum(54, 58, 44, Soot, 8)))
            .Spaced(-300, 300, 5, x => kit.Lit(window => window.Slab(340, 344, 170, 260, 84, Color.White, x)))
            .BothSides(side => side.Slab(-378, -373, 16, 194, 74, Gunmetal, x: 43)
                .Lit(gap => gap.Slab(-380, -378, 120, 170, 36, Color.White, 43))
                .Spaced(190, 310, 2, x => side.Slab(-283, -280, 150, 280, 100, trim, x)
                    .Lit(window => window.Slab(-286, -283, 162, 268, 78, Color.White, x)))
                .Spaced(-220, 240, 3, z => side.Placed(new(495, 16, z), default, Vat)));
    });

    /// <summary>The half of a rough sphere that stands above the ground.</summary>
    static MeshKit Mound(this MeshKit kit, Vector3 center, Vector3 radii, Color color, int sides)
    {
        // The ball is built in a kit of its own so that its triangles can be read back and sifted.
        // That kit has no centimetre scale, so the corners are still in drawing units. The number
        // of sides doubles as the seed.
        var ball = new MeshKit().Sphere(center, radii, color, sides, bands: 8, roughness: 0.07f, seed: sides).Build();
        foreach (var face in ball.Indices.Select(index => ball.Vertices[index].Position).Chunk(3))
        {
            // One corner above ground is enough to keep a triangle. Those that cross the ground
            // therefore stay, and the mound's edge has no gaps.
            if (face.Any(corner => corner.Y > 1)) kit.Face(color, face);
        }
        return kit;
    }

    /// <summary>
    /// Each of the four bars spans the full width, so turns of 45 degrees give eight posts. They
    /// reach 80 from the centre, outside the glowing brew at 74 but within the base at 86. The
    /// outlet pipe runs toward -x, which is toward the laboratory when the vat stands on its +x
    /// side.
    /// </summary>
    static void Vat(MeshKit kit) => kit.Drum(0, 50, 86, Gunmetal, 8).Turned([(190, 86), (214, 86), (244, 36)], Steel, 8)
        .Lit(brew => brew.Drum(50, 190, 74, Color.White, 8))
        .Spaced(0, 135, 4, yaw => kit.Placed(default, new(0, yaw + 22.5f, 0), bars => bars.Slab(-80, 80, 50, 190, 9, Polymer)))
        .Cylinder(new(0, 240, 0), new(0, 290, 0), 14, Rust, 6).Cylinder(new(12, 280, 0), new(-120, 280, 0), 14, Rust, 6);
}
