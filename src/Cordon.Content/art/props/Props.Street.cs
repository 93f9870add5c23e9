/*
 * Draws street furniture, barriers and a wrecked car, in centimetres, and shares each mesh through
 * Shared or Varied. Barrel passes its packed colour as the variant; without that, the first colour
 * asked for would be given to every barrel. Repeated pieces are placed by Spaced, or by loops that
 * open a frame with kit.At. Such a frame lasts until its using variable goes out of scope, so
 * where it is declared decides which shapes it moves.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

// Whatever has a length runs along x, but for the car, which faces +z.
public static partial class Props
{
    /// <summary>A cube of 0.76.</summary>
    public static Mesh Crate => Shared(kit => kit.Slab(-35, 35, 0, 73, 70, Timber)
        .Spaced(0, 270, 4, yaw => kit.Placed(default, new(0, yaw, 0), side => side
            .Slab(28, 38, 0, 76, 10, Walnut, x: 33).Slab(29, 37, 66, 75, 56, Walnut).Slab(29, 37, 0, 9, 56, Walnut)
            .Box(new(0, 38, 35), new(80, 8, 3), Walnut.Shade(1.12f), new(0, 0, 45))))
        .Spaced(-10, 10, 2, x => kit.Floor(new(x, 73.5f, 0), 1.5f, 58, Walnut)));

    /// <summary>0.56 wide and 0.8 high.</summary>
    public static Mesh Barrel(Color color) => Shared(kit => kit.Drum(0, 78, 27, color, 10)
        .Spaced(22, 52, 2, y => kit.Drum(y, y + 4, 29, color.Shade(0.72f), 10))
        .Ring(new(0, 78.5f, 0), 22, 27, color.Shade(0.72f), 10).Ring(new(11, 78.5f, 4), 0, 4, Soot, 5), color.Pack());

    /// <summary>One tile long and 0.55 high.</summary>
    public static Mesh Sandbags => Shared(kit =>
    {
        for (int row = 0; row < 3; row++)
        {
            // The middle row has two bags and the others three, so that the joints do not line up.
            int bags = row == 1 ? 2 : 3;
            for (int i = 0; i < bags; i++)
            {
                float odd = Noise.At(row, i) - 0.5f, length = 100f / bags;
                // Bags are drawn along z and turned by about 90 degrees to lie along x. Three bags
                // have their centres near -33, 0 and 33, and two at -25 and 25.
                using var place = kit.At(new((i + 0.5f) * length - 50, row * 18, 0), new(0, 90 + odd * 16, 0));
                var cloth = Burlap.Shade(0.92f + odd * 0.2f);
                // Two tapers meet at y = 8.5, where the bag is widest: the lower swells by 1.22
                // and the upper starts at that size. The top is at 19.5 but rows are 18 apart, so
                // each row sinks into the one below.
                kit.Taper(new(0, 4, 0), new(38 - row * 5, 9, length - 9), new(1.22f), cloth)
                    .Taper(new(0, 14, 0), new((38 - row * 5) * 1.22f, 11, (length - 9) * 1.22f), new(0.72f), cloth);
            }
        }
    });

    /// <summary>Fills a tile, 1.1 to 1.7 high.</summary>
    public static Mesh BrickWall(int variant = 0) => Varied(variant, (kit, kind) =>
    {
        const float Course = 22;
        int courses = 5 + kind % 2;
        // The core is 2 narrower than the bricks on every side and shows as mortar in the gaps
        // between them.
        kit.Slab(-48, 48, 0, courses * Course - 4, 96, 0x8A7263);
        for (int course = 0; course < courses; course++)
        {
            for (int half = 0; half < 2; half++)
            {
                // Each course is two blocks set half a turn apart, and odd courses are turned by
                // 90 degrees, so the joint in one never lies above the joint in the next.
                using var bond = kit.At(new(0, course * Course, 0), new(0, course % 2 * 90 + half * 180, 0));
                kit.Slab(1, 50, 0, Course - 2, 100, Brick.Shade(0.84f + Noise.At(course, half, kind) * 0.26f));
            }
        }
        for (int corner = 0; corner < 4; corner++)
        {
            // Integer division turns 0, 1, 2 and 3 into 0, 0, 1 and 2 bricks, so two corners are
            // bare, and the kind decides which.
            int left = (corner + kind) % 4 * 2 / 3;
            using var turn = kit.At(new(0, courses * Course - 2, 0), new(0, corner * 90, 0));
            // The second brick starts 16 further in than the first, which gives the broken corner
            // a step.
            for (int i = 0; i < left; i++)
                kit.Slab(2 + i * 16, 49, i * Course, (i + 1) * Course, 47,
                    Brick.Shade(0.9f + Noise.At(corner, i, kind) * 0.26f), x: 25);
        }
    });

    /// <summary>One tile long and 0.65 high.</summary>
    public static Mesh ConcreteBarrier => Shared(kit => kit
        .Profile([(-26, 0), (26, 0), (26, 10), (12, 26), (9, 65), (-9, 65), (-12, 26), (-26, 10)], 96, Concrete)
        .Spaced(-36, 36, 5, x => kit.Taper(new(x, 48, 0), new(18, 16, 23.5f), new(1, 0.9f), x % 36 == 0 ? Amber : Soot)));

    /// <summary>
    /// Tyres are 22 high and stand 22 apart. The remainder shifts only the middle one, by 22 / 4 =
    /// 5.5, and the dark disc lies 0.5 above each rim to close the hole.
    /// </summary>
    public static Mesh TyreStack =>
        Shared(kit => kit.Spaced(0, 44, 3, y => kit.Placed(new(y % 44 / 4, y, y / 14), new(0, y, 0), tyre => tyre
        .Turned([(0, 29), (7, 35), (15, 35), (22, 29)], Rubber.Shade(1.3f + y / 150), 8)
        .Ring(new(0, 22.5f, 0), 0, 17, 0x131418, 8))));

    /// <summary>One tile long and 0.8 high; lengths join end to end.</summary>
    public static Mesh Fence => Shared(kit => kit
        .Spaced(26, 56, 2, y => kit.Slab(2, 6, y, y + 7, 100, Bark))
        .Spaced(-37.5f, 37.5f, 4, x => kit.Box(new(x, 37, 0), new(15, 70 + Noise.At((int)x) * 16, 4),
            ((Color)0x9A8466).Shade(0.85f + Noise.At((int)x, 1) * 0.3f), new(0, 0, Noise.At((int)x, 2) * 10 - 5))));

    /// <summary>One tile wide, two long and 0.85 high.</summary>
    public static Mesh CarWreck(int variant = 0) => Varied(variant, (kit, kind) =>
    {
        // Indexed by kind, so it needs an entry for each of the Variants.
        ReadOnlySpan<int> paints = [0xA2503C, 0x56829A, 0xB8AE94, 0x62805A, 0xC2993E, 0x7C6E86];
        Color paint = paints[kind];
        // The wheels are drawn before the sag, so they stay level while the body tilts. A single
        // cylinder as wide as the car serves for both rear wheels. In front only the tyre at x =
        // -41 is left, and the other side shows the bare hub.
        kit.Axle(58, 17, 18, 14, Rubber, x: -41).Axle(-58, 17, 18, 96, Rubber)
            .Axle(-58, 17, 8, 98, Rust).Axle(58, 12, 9, 94, Rust);
        // Holds to the end of the drawing, so everything below leans together.
        using var sag = kit.At(new(0, -2, 0), new(3, 0, -3));
        // The outline falls from 52 to 42 toward +z, which is the bonnet. The dark slab is the
        // engine bay, with the lid tilted up over it, and the rust on the flanks is 1 wider than
        // the body so that it shows.
        kit.Profile([(-95, 16), (94, 16), (94, 42), (40, 52), (-92, 52)], 88, paint)
            .Taper(new(0, 66, -12), new(82, 28, 104), new(0.84f, 0.6f), 0x2E3C48).Slab(-46, 22, 80, 84, 72, paint)
            .BothSides(side => side.Beam(new(40, 52, 40), new(34, 81, 19), 5, 5, paint)
                .Beam(new(40, 52, -64), new(34, 81, -43), 5, 8, paint)
                .Beam(new(41, 52, -12), new(34, 81, -12), 3, 6, paint)
                .Slab(93, 95, 30, 39, 16, Concrete, x: 30).Slab(-96, -90, 36, 44, 16, 0x7A2A26, x: 30))
            .Slab(46, 88, 40, 51, 66, Soot).Box(new(0, 59, 64), new(72, 3, 50), paint.Toward(Rust, 0.6f), new(-16, 0, 5))
            .Slab(-34, 0, 84, 85, 36, Rust, x: 12).Slab(-30, 14, 18, 34, 89, Rust).Slab(-88, -70, 52, 53, 40, Rust, x: -16)
            .Box(new(0, 19, 96), new(90, 8, 6), Gunmetal, new(0, 0, -7)).Slab(-99, -93, 16, 24, 90, Gunmetal);
    });

    /// <summary>2.7 high, with its arm toward -z.</summary>
    public static Mesh StreetLamp => Shared(kit => kit.Turned([(0, 11), (34, 8)], Polymer, 6)
        .Bent([(0, 30), (0, 240), (-18, 266), (-50, 270)], 8, Gunmetal)
        .Taper(new(0, 270, -64), new(22, 10, 44), new(0.6f), Polymer)
        .Lit(lamp => lamp.Slab(-82, -48, 259, 265, 17, Lamplight)));

    /// <summary>1.4 high, and legible from both sides along z.</summary>
    public static Mesh WarningSign => Shared(kit => kit.Placed(default, new(0, 90, 4), sign => sign.Drum(0, 84, 3.5f, Gunmetal, 5)
        .Profile([(-38, 78), (38, 78), (0, 144)], 3, Soot).Profile([(-30, 83), (30, 83), (0, 135)], 5, Amber)
        .Profile([(-2, 99), (2, 99), (4, 119), (-4, 119)], 7, Soot).Slab(-3, 3, 88, 94, 7, Soot)
        .Slab(-24, 24, 54, 72, 8, Chalk).Slab(-18, 18, 60, 66, 10, Crimson)));
}
