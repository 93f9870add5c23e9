/*
 * Furnishes five plots, each by one chain of MeshKit calls that only adds to the kit it is given.
 * Rooms.Of picks the method and hands it to the Room as its Furnish action. A smaller z is nearer
 * the viewer, so details on a surface step forward by half a centimetre or more per layer; two
 * layers at one z would share a plane and could flicker. Spaced includes both of its ends.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

// The top floor's workplaces, and the plots without a facility.
static partial class Rooms
{
    /// <summary>
    /// The truck stands at x -92 before the shutter, and the lesson pictures shift their frame left
    /// for this room to show it, so moving it affects them too. The pump's front is at z 140, hence
    /// its panel at 139.5 and the dark display at 139. The hose is drawn as a flat curve and turned
    /// 90 degrees to hang at the pump's side.
    /// </summary>
    static void Garage(MeshKit kit) => kit
        .Board(-206, 10, 0, 168, 0x66707E, Polymer).Spaced(14, 154, 9, y => kit.Decal(-206, 10, y, y + 2, Rear - 4, Polymer))
        .Hazard(-208, 12, 171, 182, Rear - 4)
        .Spaced(-200, 10, 5, x => kit.Floor(new(x, 0.6f, 14), 32, 9, Amber))
        .Prop(TruckModels.Of(Truck.StarterId), -92, 0, 98, 0.6f, 98)
        .Board(32, 62, 108, 150, Soot, Gunmetal)
        .Lit(signal => signal.Disc(47, 139, Rear - 4, 7, 0x5A2422).Disc(47, 120, Rear - 4, 7, 0x5BE88A))
        .Board(112, 196, 96, 152, 0xB08A58, Walnut).Notice(118, 122, Crimson).Notice(142, 114, Olive).Notice(170, 120, 0x4A78A8)
        .Block(128, 166, 0, 88, 140, 168, Crimson).Decal(133, 161, 60, 82, 139.5f, Chalk).Decal(137, 157, 68, 75, 139, Soot)
        .Block(126, 168, 88, 92, 138, 170, Chalk)
        .Placed(new(166, 0, 150), new(0, 90, 0), hose => hose.Bent([(0, 76), (10, 62), (12, 24), (6, 16), (2, 48)], 3.5f, Soot))
        .Prop(Props.Barrel(0x4A78A8), 208, 0, 160, 0.85f).Prop(Props.Crate, 190, 0, 50, 0.6f, -14)
        .Ware("BUL_0005", 190, 46, 46, 22)
        .Post(136, 0, 3, 24, 12, 0xE8742C, 4).Cone(new(136, 3, 24), new(136, 36, 24), 8, 0xE8742C);

    /// <summary>
    /// The lift's parts depend on each other: posts at -186 and 4, each 7 to a side, give the
    /// crossbeam its ends of -193 and 11, and the truck's y of 40 is the top of the platform.
    /// Spanner lengths come from x, growing from about 39 to 47 on the left of the hammer and
    /// shrinking from about 35 to 26 on its right.
    /// </summary>
    static void CarCenter(MeshKit kit) => kit
        .Spaced(-186, 4, 2, x => kit.Block(x - 7, x + 7, 0, 176, 160, 176, Amber).Block(x - 14, x + 14, 0, 5, 60, 180, Polymer))
        .Block(-193, 11, 176, 186, 160, 176, Amber)
        .Spaced(-160, -22, 2, x => kit.Post(x, 0, 34, 70, 6, Chrome).Post(x, 0, 12, 70, 10, Amber))
        .Block(-212, 30, 32, 40, 52, 150, Gunmetal).Hazard(-212, 30, 32, 40, 51.5f)
        .Prop(TruckModels.Of("TRU_0005"), -92, 40, 104, 0.52f, 262)
        .Board(30, 204, 84, 158, 0x7B6248, Walnut)
        .Spaced(38, 62, 3, x => kit.Spanner(x, 148, 26 + x / 3)).Spaced(122, 150, 3, x => kit.Spanner(x, 148, 76 - x / 3))
        .Decal(172, 176, 104, 146, Rear - 5, Timber).Block(163, 187, 138, 149, Rear - 10, Rear - 4, Gunmetal)
        .Table(112, 226, 156, 198, 64, Timber).Ware("DROP_0003", 138, 64, 172, 30)
        .Block(176, 214, 64, 82, 164, 186, Crimson).Decal(176, 214, 75, 76.5f, 163.5f, Soot)
        .Block(136, 184, 6, 56, 44, 74, Crimson).Spaced(16, 44, 3, y => kit.Decal(142, 178, y, y + 3, 43.5f, Chrome))
        .Spaced(142, 178, 2, x => kit.Disc(x, 5, 43, 5, Soot, 8))
        .Prop(Props.TyreStack, 212, 0, 56, 0.66f).Ring(new(30, 0.6f, 28), 0, 22, 0x3A3838, 7);

    /// <summary>
    /// Hangs down from top by length. The last decal cuts the open jaw by painting over the upper
    /// disc in the colour of CarCenter's board, so the two colours must change together.
    /// </summary>
    static MeshKit Spanner(this MeshKit kit, float x, float top, float length) => kit
        .Decal(x - 1.5f, x + 1.5f, top - length, top, Rear - 5, Chrome).Disc(x, top - length, Rear - 5, 3.4f, Chrome, 8)
        .Disc(x, top, Rear - 5, 4.6f, Chrome, 8).Decal(x - 1.8f, x + 1.8f, top, top + 5, Rear - 5.5f, 0x7B6248);

    /// <summary>
    /// The pallet is 8 high, so the two lower crates start at y 8; the third rests on them at 65, a
    /// height that depends on their scale. The olive boxes are 16 high and start at 0 and 17, the
    /// upper one shifted by 17 / 3, about 6, to look loosely stacked.
    /// </summary>
    static void Storage(MeshKit kit) => kit
        .Shelves(-228, -100, 4, 0x4F7396, y => kit.Goods(-228, -100, y)).Shelves(8, 226, 4, 0x4F7396, y => kit.Goods(8, 226, y))
        .Block(-112, 16, 0, 8, 60, 140, Walnut)
        .Prop(Props.Crate, -78, 8, 100, 0.76f).Prop(Props.Crate, -18, 8, 104, 0.72f, 6, 0xB4D0A0)
        .Prop(Props.Crate, -52, 65, 108, 0.68f, -12)
        .Prop(Props.Barrel(Amber), -204, 0, 52, 0.72f).Prop(Props.Barrel(Crimson), -160, 0, 66, 0.72f).WallClock(-46, 158)
        .Table(112, 206, 44, 88, 62, Timber).Block(120, 148, 62, 66, 52, 74, Crimson).Floor(new(134, 66.3f, 63), 25, 19, Chalk)
        .Ware("BUL_0004", 164, 62, 62, 20).Ware("DROP_0005", 192, 62, 64, 22)
        .Spaced(0, 17, 2, y => kit.Block(134 + y / 3, 182 + y / 3, y, y + 16, 50, 80, Olive)
            .Decal(148, 172, y + 6, y + 10, 49.5f, Amber));

    /// <summary>
    /// Also serves any kind that Of doesn't name. The planks start at 66 and are 5 thick, which
    /// puts the crate on them at 71. The plan's frame is a pale sheet with a blue one laid 1.5
    /// inside it, and the lines lie nearer still, at z 98.
    /// </summary>
    static void BuildingSite(MeshKit kit) => kit
        .Spaced(-214, -74, 3, x => kit.Spaced(140, 190, 2, z => kit.Post(x, 0, 170, z, 2.4f, Steel, 4)))
        .Spaced(66, 132, 2, y => kit.Block(-222, -66, y, y + 5, 138, 192, Timber))
        .Beam(new(-214, 4, 139), new(-144, 66, 139), 2, 3, Steel).Beam(new(-74, 70, 139), new(-144, 132, 139), 2, 3, Steel)
        .Prop(Props.Sandbags, -160, 0, 56, 0.8f).Prop(Props.Rock(1), -42, 0, 150, 0.8f).Prop(Props.Rock(2), 206, 0, 60, 0.55f)
        .Prop(Props.Barrel(Rust), 196, 0, 164, 0.85f).Prop(Props.Crate, -186, 71, 166, 0.45f)
        .Spaced(26, 126, 2, x => kit.Block(x - 3, x + 3, 0, 146, 104, 110, Timber))
        .Block(16, 136, 68, 150, 100, 104, Walnut).Decal(20, 132, 72, 146, 99.5f, 0x35669E)
        .Decal(30, 122, 88, 138, 99, Cool).Decal(31.5f, 120.5f, 89.5f, 136.5f, 98.5f, 0x35669E)
        .Decal(62, 63.5f, 102, 138, 98, Cool).Decal(62, 100, 112, 113.5f, 98, Cool).Decal(98.5f, 100, 88, 124, 98, Cool)
        .Decal(30, 74, 79, 81, 98, Cool).Hazard(-60, 20, 34, 44, 30)
        .Spaced(-54, 14, 2, x => kit.Post(x, 0, 44, 33, 2.4f, Steel, 4));

    /// <summary>
    /// One door leaf is drawn from x 2 and mirrored, which leaves a 4 cm gap where the block behind
    /// shows as the seam. This room has no lamp, so its unlit parts get only the gloom.
    /// </summary>
    static void Sealed(MeshKit kit) => kit
        .Block(-150, 150, 0, 186, Rear - 30, Rear, Polymer)
        .BothSides(side => side.Block(2, 136, 0, 172, Rear - 38, Rear - 30, Gunmetal).Hazard(2, 136, 20, 36, Rear - 39)
            .Spaced(16, 122, 4, x => side.Disc(x, 158, Rear - 39, 3.5f, Steel, 6))
            .Lit(alarm => alarm.Disc(176, 160, Rear - 4, 7, 0xD8352E, 8)))
        .Prop(Props.Barrel(Olive), -192, 0, 90, 0.8f).Prop(Props.WarningSign, 186, 0, 70, 0.85f)
        .Prop(Props.ConcreteBarrier, 110, 0, 44, 0.7f)
        .Lit(ooze => ooze.Ring(new(-160, 0.6f, 56), 0, 42, 0x5C7A22, 9).Ring(new(-104, 0.6f, 36), 0, 18, 0x5C7A22, 7));
}
