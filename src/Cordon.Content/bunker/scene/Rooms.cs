/*
 * Turns a kind of plot into a Room: its colours, its lamp, the method that furnishes it and the
 * people in it. Of is the way in, and the furnishing methods run only when the Room's Furnish
 * action is called with a kit. Whoever is given no position stands at KeeperX and KeeperZ, so
 * furniture has to leave x 80, z 100 free; the things on the counters lie in front of that, at z
 * 54 to 64, and the wall shelves behind it.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

/// <summary>The furnishings of every kind of plot. The small things go where the close-up looks, x 0 to 200.</summary>
static partial class Rooms
{
    const float Rear = Room.Depth;

    /// <summary>
    /// Cool is also used as paint, for the lines of the building site's plan and the spine on the
    /// hospital's film, so changing the lamp colour changes those as well.
    /// </summary>
    static readonly Color Warm = 0xFFE2A8, Cool = 0xDFF3FF;

    /// <summary>
    /// The colours run wall, dado, floor, lamp. A lone person is written as new Occupant, because a
    /// bare new(...) would be taken for the whole params array and not compile. Yaw 190 turns the
    /// garage's two mechanics' rooms 10 degrees past the viewer, to the other side from the usual
    /// 168. A kind with no arm of its own becomes an unstaffed building site.
    /// </summary>
    public static Room Of(BunkerKinds kind) => kind switch
    {
        BunkerKinds.Agit => new(0x8FA283, 0x566B56, 0x7D7A6C, Warm, Hideout,
            new(Costume.Tanker, Weapon: 13), new(Costume.Sniper, -72, 70, 140)),
        BunkerKinds.Pub => new(0xA65F48, 0x5E3426, 0x8A5F3E, 0xFFC98A, Pub,
            new(Costume.Barkeeper), new(Costume.Bombardier, -184, 84, 150)),
        BunkerKinds.Store => new(0xC4A873, 0x6E6242, 0x8B8272, Warm, Store, new Occupant(Costume.Shopkeeper)),
        BunkerKinds.Hospital => new(0xA2C4BF, 0x54909B, 0xB4C2C6, Cool, Hospital,
            new(Costume.Doctor), new(Costume.Healer, -62, 128, 225)),
        BunkerKinds.Garage => new(0x8C97A6, 0x55627A, 0x777C84, Cool, Garage, new Occupant(Costume.Scout, Yaw: 190)),
        BunkerKinds.CarCenter => new(0xB3A189, 0x8A5138, 0x74726F, Warm, CarCenter, new Occupant(Costume.Mechanic, Yaw: 190)),
        BunkerKinds.Storage => new(0xA59879, 0x6A6552, 0x85806F, Warm, Storage, new Occupant(Costume.Quartermaster)),
        BunkerKinds.Locked => new(0x59626E, 0x454C58, 0x565B62, null, Sealed),
        _ => new(0x868380, 0x7A7774, 0x83786A, 0xC9C2B0, BuildingSite),
    };

    static void Hideout(MeshKit kit)
    {
        Color blanket = 0x6F7F45, map = 0xD9C999;
        // The ladder's four rungs, at 22, 44, 66 and 88, span exactly between its rails at -128
        // and -108. Rugs and the map on the table lie slightly above what is under them (0.6, then
        // 1; 58.5 over a top at 58) to stay out of its plane. The thread runs at Rear - 5, in
        // front of the discs pinned at Rear - 4.
        kit.Spaced(26, 104, 2, y => kit.Bed(-228, y, 146, Gunmetal, blanket))
            .Spaced(-228, -93, 2, x => kit.Post(x, 0, 138, 146, 3, Polymer, 4))
            .Spaced(-128, -108, 2, x => kit.Post(x, 0, 108, 142, 1.6f, Steel, 4))
            .Spaced(22, 88, 4, y => kit.Block(-128, -108, y, y + 3, 141, 143, Steel))
            .Block(-222, -168, 0, 28, 56, 88, Olive).Block(-223, -167, 20, 23, 55, 89, Soot).Decal(-199, -191, 14, 26, 54, Brass)
            .Floor(new(-10, 0.6f, 75), 190, 100, 0x8A4638).Floor(new(-10, 1, 75), 170, 80, 0xA8664A)
            .Table(-44, 36, 50, 96, 58, Timber).Floor(new(-10, 58.5f, 72), 50, 34, map).Ware("CON_0005", -34, 58, 60, 9)
            .Block(2, 32, 58, 76, 74, 92, Olive).Post(6, 76, 108, 84, 0.6f, Soot, 4).Disc(10, 67, 73.5f, 5, Soot)
            .Lit(dial => dial.Decal(18, 29, 68, 73, 73.5f, 0x9BF08A))
            .Board(-14, 122, 78, 156, map, Walnut)
            .Disc(18, 132, Rear - 4, 17, 0xB9C765).Disc(44, 100, Rear - 4, 13, 0x86B9CF).Disc(100, 104, Rear - 4, 15, 0xB592CC)
            .Thread([(14, 130), (30, 112), (52, 138), (100, 146)], Rear - 5)
            .Notice(130, 122, Crimson).Notice(132, 90, Olive).WallClock(-52, 150)
            .Spaced(164, 198, 2, x => kit.Locker(x, 0x5D7484)).Ware("CON_0015", 196, 142, Rear - 18, 34)
            .Prop(Props.Sandbags, 188, 0, 40, 0.75f, -12);
    }

    /// <summary>A red thread from pin to pin.</summary>
    static MeshKit Thread(this MeshKit kit, ReadOnlySpan<(float X, float Y)> pins, float z)
    {
        // Each pin after the first is tied to the one before, so four pins give three threads, one
        // pin gives a lone head and an empty span draws nothing.
        for (int i = 0; i < pins.Length; i++)
        {
            // One centimetre nearer than the thread, so that the head covers the thread's ends.
            kit.Disc(pins[i].X, pins[i].Y, z - 1, 2.4f, Crimson, 6);
            if (i > 0) kit.Beam(new(pins[i - 1].X, pins[i - 1].Y, z), new(pins[i].X, pins[i].Y, z), 0.8f, 0.8f, Crimson);
        }
        return kit;
    }

    static void Pub(MeshKit kit)
    {
        // The shelves pick from this by noise, but the bottles on the counter and the table use
        // entries 0 and 4 directly, so the order matters.
        Color[] drinks = [0x4F9A55, 0xD9973A, 0xB8403C, 0x7FB8D9, 0x7A4A26];
        Color neon = 0xFF6F9A;
        // The index into drinks stays in range only while the noise is at least 0 and below 1: 0.5
        // gives 2. Swapping x and y for the height, 19 to 26, keeps it from following the colour.
        // The neon mug's handle is hollowed by a decal in the board's own colour, so those must
        // match. The string of lights hangs from 183 and sags 7 in bows of 35 pi, about 110 cm, so
        // four bows fill -220 to 220.
        kit.Board(-30, 206, 70, 166, 0x4A2A24, Walnut).Counter(-40, 216, Walnut, Timber)
            .Shelves(-32, 208, 3, Timber, low: 76, stock: y => kit.Spaced(-18, 194, 13, x => kit.Bottle(
                x, y, Rear - 18, drinks[(int)(Noise.At((int)x, (int)y) * drinks.Length)], 19 + 7 * Noise.At((int)y, (int)x))))
            .Mug(26, 68, 56).Mug(-18, 68, 60).Mug(188, 68, 54).Bottle(8, 68, 64, drinks[0])
            .Spaced(122, 138, 2, x => kit.Post(x, 68, 90, 64, 2.4f, Brass).Block(x - 1.5f, x + 1.5f, 84, 88, 54, 64, Brass)
                .Post(x, 90, 101, 64, 1.8f, Soot))
            .Spaced(-10, 182, 4, x => kit.Stool(x, 22, Crimson))
            .Post(-132, 0, 52, 66, 4, Polymer).Post(-132, 0, 3, 66, 16, Polymer, 8).Post(-132, 52, 57, 66, 34, Timber, 12)
            .Mug(-144, 57, 56).Bottle(-120, 57, 70, drinks[4]).Stool(-82, 62, Crimson)
            .Prop(Props.Barrel(Walnut), -66, 0, 168, 0.85f)
            .Disc(-72, 122, Rear - 2, 19, Soot).Disc(-72, 122, Rear - 3, 14, Burlap).Disc(-72, 122, Rear - 4, 9, 0x3F7D5A)
            .Disc(-72, 122, Rear - 5, 4, Crimson)
            .Board(-176, -108, 92, 150, 0x2B1D24, Soot)
            .Lit(sign => sign.Decal(-162, -132, 100, 134, Rear - 4, neon).Decal(-158, -136, 104, 130, Rear - 5, 0xFFB43C)
                .Decal(-132, -119, 107, 128, Rear - 4, neon).Decal(-132, -123, 111, 124, Rear - 5, 0x2B1D24)
                .Spaced(-157, -137, 3, x => sign.Disc(x, 136, Rear - 6, 7, 0xFFF4E0, 8)))
            .Lit(lights => lights.Spaced(-220, 220, 17, x =>
                lights.Disc(x, 183 - 7 * MathF.Abs(MathF.Sin(x / 35)), Rear - 36, 2.8f, Lamplight, 6)));
    }

    static void Store(MeshKit kit)
    {
        Color awning = 0x3F7D5A;
        // The till's screen is a decal at z 63.5, just before its casing at 64. DROP_0001 stands
        // at y 47 on the crate, so rescaling the crate means moving it too.
        kit.Board(-66, 206, 72, 160, 0x59636B, Polymer).Counter(-30, 200, 0x4F6F62, Timber)
            .HungWeapon(12, -30, 138).HungWeapon(8, -30, 110).HungWeapon(11, -30, 86)
            .HungWeapon(2, 42, 138).HungWeapon(9, 36, 112).HungWeapon(22, 136, 136).HungWeapon(14, 146, 108)
            .HungWeapon(6, 136, 78)
            .Taper(new(136, 77, 62), new(34, 18, 26), new(1, 0.5f), Gunmetal, lean: new(0, 6))
            .Block(126, 146, 86, 96, 64, 72, Polymer)
            .Lit(till => till.Decal(128, 144, 88, 94, 63.5f, 0x9BF08A))
            .Ware("BUL_0001", 34, 68, 56, 16).Ware("CON_0007", 4, 68, 60, 22).Ware("CON_0005", 176, 68, 56, 13)
            .Shelves(-226, -84, 4, Steel, y => kit.Goods(-226, -84, y))
            .Prop(Props.Crate, -186, 0, 56, 0.62f, 12).Ware("DROP_0001", -186, 47, 56, 40)
            .Prop(Props.Barrel(0x4A78A8), -72, 0, 44, 0.62f);
        // Twelve strips of 24 run from -74 to 214, which overhangs the weapon board by 8 at either
        // end.
        for (int i = 0; i < 12; i++)
        {
            float x = -74 + i * 24;
            var cloth = i % 2 == 0 ? awning : Chalk;
            // Each strip slopes from 190 near the wall down to 172 at its front edge. The disc's
            // radius is half the strip's width, which gives the edge a round scallop.
            kit.Face(cloth, new(x, 172, 160), new(x, 190, Rear - 12), new(x + 24, 190, Rear - 12), new(x + 24, 172, 160))
                .Disc(x + 12, 172, 160.5f, 12, cloth, 8);
        }
    }

    static void Hospital(MeshKit kit)
    {
        Color blanket = 0x6DB4D1, medic = 0x46E08C;
        // The x is the bed's head end. The drip stand is 12 further left, at -238 for the rear
        // bed, so that bed has no room to move toward the wall at -240.
        foreach (var (x, z) in new[] { (-226f, 146f), (-204f, 36f) })
        {
            kit.Bed(x, 36, z, Steel, blanket).Block(x - 3, x, 0, 66, z, z + 50, Chrome)
                .Block(x + 135, x + 138, 0, 52, z, z + 50, Chrome)
                .Post(x - 12, 0, 128, z + 8, 1.4f, Steel, 4).Block(x - 12, x + 8, 126, 128, z + 7, z + 9, Steel)
                .Ware("CON_0008", x + 4, 102, z + 8, 24);
        }
        // The trace is flat at 112, with a spike up to 127 and a dip to 102. The film's ribs
        // narrow as they rise: at y 106 they span 3.2 to 38.8, at 136 only 9.2 to 32.8, all
        // centred on the spine at x 21. Shelf boards end at y, not start there, so the wares at 86
        // and 120 stand on top of them.
        kit.Board(-170, -116, 96, 132, Soot, Chrome)
            .Lit(trace => trace.Decal(-167, -150, 112, 114, Rear - 4, medic).Decal(-150, -147, 112, 127, Rear - 4, medic)
                .Decal(-147, -144, 102, 127, Rear - 4, medic).Decal(-144, -120, 112, 114, Rear - 4, medic))
            .Lit(sign => sign.Decal(4, 38, 165, 175, Rear - 4, medic).Decal(16, 26, 154, 186, Rear - 4, medic))
            .Board(-6, 48, 92, 150, Soot, Chrome)
            .Lit(film => film.Decal(-3, 45, 95, 147, Rear - 4, 0x23455E).Decal(19.5f, 22.5f, 99, 143, Rear - 5, Cool)
                .Spaced(106, 136, 5, y => film.Decal(y / 5 - 18, 60 - y / 5, y, y + 2.5f, Rear - 5, 0xA9CFE6)))
            .Table(-14, 44, 112, 146, 62, Chrome).Ware("CON_0007", 2, 62, 126, 22).Ware("CON_0003", 30, 62, 122, 17)
            .Board(122, 214, 84, 152, 0x8FB7C4, Chalk)
            .Spaced(86, 120, 2, y => kit.Block(120, 216, y - 3, y, Rear - 22, Rear, Chalk))
            .Ware("CON_0004", 134, 120, Rear - 14, 18).Ware("CON_0016", 158, 120, Rear - 14, 22)
            .Ware("CON_0017", 184, 120, Rear - 14, 20)
            .Ware("CON_0001", 136, 86, Rear - 14, 20).Spaced(162, 204, 4, x => kit.Bottle(x, 86, Rear - 14, Copper, 17))
            .Block(120, 216, 0, 62, Rear - 36, Rear, Chalk).Block(117, 219, 62, 66, Rear - 39, Rear, Steel)
            .Spaced(140, 196, 2, x => kit.Spaced(16, 46, 2, y => kit.Decal(x - 9, x + 9, y, y + 3, Rear - 37, Steel)))
            .Post(204, 0, 24, 44, 13, Brick, 8).Prop(Props.Bush, 204, 22, 44, 0.6f).Stool(146, 60, blanket);
    }
}
