/*
 * Draws the automatic guns in side view, with the grip at the origin, the barrel along +z and y
 * up. A method adds its gun to the kit it is given, mostly by chaining shared pieces such as Grip,
 * Stock, Barrel and Sight with its own blocks. Barrels and sleeves are centred on the common
 * height Bore, so parts meet end to end where their z ranges touch. The last number given to Vents
 * follows the width of the body that it marks, so the two change together.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

// Sub-machine guns, assault rifles and machine guns.
public static partial class WeaponModels
{
    /// <summary>
    /// Builds its own grip from a slab with the magazine directly beneath it, and so calls Trigger
    /// itself instead of using Grip.
    /// </summary>
    static void MachinePistol(MeshKit kit) => kit
        .Slab(-2.5f, 2.5f, -6, 4, 4, Polymer).Slab(-1.7f, 1.7f, -14, -6, 2.8f, Steel).Trigger()
        .Bevelled(-9, 18, 3, 10.5f, 5, Gunmetal).Bevelled(10, 19, 2, 7, 5.6f, Polymer).Vents(-4, 4, 3, 7.5f, 5)
        .Barrel(18, 27, 1.1f).Sight(17, 13).Sight(-6, 13).Slab(4, 6, 10, 12.5f, 2, Chrome)
        .Bent([(-9, 7), (-21, 7), (-22, 0)], 1.4f, Steel);

    static void SilencedSubGun(MeshKit kit) => kit.Grip(Polymer)
        .Bevelled(-6, 20, 3, 10, 4.6f, Gunmetal).Bevelled(17, 28, 2.5f, 9, 5.6f, Polymer).CurvedMagazine(10, 15, 5, 3.8f, Steel)
        .Tube(28, 48, Bore, 2.8f, Steel).Tube(30, 31, Bore, 3, Polymer).Sight(27, 13).Sight(-2, 12.5f).Vents(6, 8, 2, 7.5f, 4.6f)
        .Tube(-20, -6, Bore, 1, Steel).Profile([(-18, 9), (-22, 9), (-22, -1), (-20, -1)], 4, Polymer);

    /// <summary>
    /// Seven rings 1 long stand 2 apart from 21 to 33, leaving gaps of 1 through which the barrel
    /// shows.
    /// </summary>
    static void DrumSubGun(MeshKit kit) => kit.Grip(Timber)
        .Profile([(-5, 6), (-5, 3), (-25, -6), (-26, 4), (-13, 4)], 4, Timber).Bevelled(-7, 20, 3, 10, 4.6f, Gunmetal)
        .Axle(15, -2, 7, 5, Steel).Axle(15, -2, 2, 5.8f, Polymer).Barrel(20, 44).Sight(43, 11).Sight(-3, 12.5f)
        .Spaced(21, 33, 7, z => kit.Tube(z, z + 1, Bore, 2.2f, Gunmetal))
        .Profile([(23, 5), (34, 5), (32, 2), (30, -6), (26, -5), (27, 2)], 3.4f, Timber);

    static void WoodenAssaultRifle(MeshKit kit) => kit.Grip(Walnut).Stock(-5, Copper)
        .Bevelled(-5, 23, 3, 10.5f, 4.8f, Gunmetal).CurvedMagazine(10, 18, 9, 6.5f, Steel).Vents(10, 14, 3, 8, 4.8f)
        .Bevelled(23, 37, 3, 8, 5.2f, Copper).Tube(25, 36, 9.8f, 1.8f, Copper).Bent([(23, 10), (43, 10), (46, 7)], 1.8f, Gunmetal)
        .Barrel(37, 59, 1.1f).Sight(54, 13).Sight(23, 12.5f);

    static void Carbine(MeshKit kit) => kit.Grip(Burlap)
        .Tube(-16, -4, Bore, 1.7f, Steel)
        .Profile([(-11, 9.5f), (-11, 4.5f), (-18, 3), (-23, -3), (-25, -3), (-25, 9.5f)], 4, Burlap)
        .Bevelled(-5, 18, 3, 10, 4.6f, Gunmetal).Slab(9, 17, 0, 4, 4.2f, Gunmetal).CurvedMagazine(10, 14, 2, 6, Steel)
        .Bent([(-3, 10), (-2, 14), (13, 13.5f), (15, 10)], 1.8f, Gunmetal)
        .Bevelled(18, 41, 3.8f, 10.2f, 5.6f, Burlap).Vents(22, 37, 5, Bore, 5.6f).Barrel(41, 58, 1.1f).Sight(45, 15);

    /// <summary>
    /// The magazine is at z -17, behind the grip, so the body reaches back to -29 and serves as the
    /// stock. The lens starts at 15, where the scope tube ends.
    /// </summary>
    static void Bullpup(MeshKit kit) => kit.Grip(Olive)
        .Profile([(-29, 10), (14, 10), (19, 7), (17, 3), (-17, 2), (-22, -3), (-29, -3)], 5.2f, 0x8CA05C)
        .Slab(-30.5f, -29, -3.4f, 10.4f, 5.6f, Polymer).CurvedMagazine(-17, 13, 3, 6, Steel).Vents(-16, -12, 3, Bore, 5.2f)
        .Bent([(12, 3), (9, -6), (0, -7)], 1.5f, Olive)
        .Bevelled(19, 22.5f, -6, 6, 3.4f, Polymer).Tube(14, 25, Bore, 2.4f, Gunmetal)
        .Barrel(25, 44).Bent([(-2, 10), (1, 14)], 2, Gunmetal).Bent([(14, 10), (11, 14)], 2, Gunmetal)
        .Tube(-4, 15, 15, 2, Gunmetal).Tube(15, 15.6f, 15, 1.6f, Glass);

    static void BattleRifle(MeshKit kit) => kit.Grip(Polymer).Stock(-5, 0x6F8CA3)
        .Slab(-20, -9, 8, 11, 3.6f, Polymer).Bevelled(-5, 22, 2.5f, 10.5f, 5, Steel).Slab(10, 18, -7, 3, 3.4f, Gunmetal)
        .Bevelled(22, 48, 3.5f, 10, 5.4f, 0x6F8CA3).Vents(27, 43, 4, 7.5f, 5.4f)
        .Vents(11, 15, 3, 7.5f, 5).Barrel(48, 68).Sight(51, 13)
        .Bevelled(2, 10, 10.5f, 15.5f, 4, Polymer).Slab(10, 10.6f, 11.5f, 14.5f, 2.6f, Crimson);

    /// <summary>
    /// The belt is five brass slabs 1.4 tall at steps of 2. At 8.4 wide they stand 1 out of the
    /// body on both sides, and the lowest starts at 0.8, just inside the top of the ammunition box
    /// at 1.
    /// </summary>
    static void BeltMachineGun(MeshKit kit) => kit.Grip(Polymer).Stock(-6, Polymer)
        .Bevelled(-6, 26, 2, 12, 6.4f, Gunmetal).Bevelled(2, 20, 11, 14, 5.4f, Steel).Bevelled(26, 42, 2, 10, 6, Polymer)
        .Bevelled(10, 24, -12, 1, 10, 0x8CA05C, 1.5f).Slab(10, 24, -3, -1.5f, 10.4f, Olive).Vents(29, 39, 4, 7, 6)
        .Spaced(1.5f, 9.5f, 5, y => kit.Slab(12, 21, y - 0.7f, y + 0.7f, 8.4f, Brass))
        .Bent([(28, 10), (27, 17), (19, 18)], 1.8f, Steel).Barrel(42, 66, 1.6f).Sight(59, 13).Bipod(48);

    /// <summary>
    /// The pan is drawn round its own upright axis and then moved to z 13. Its spindle starts at
    /// 10, below the receiver's top at 10.5, so no gap shows.
    /// </summary>
    static void PanMachineGun(MeshKit kit) => kit.Grip(Walnut).Stock(-5, Timber)
        .Bevelled(-5, 24, 3, 10.5f, 5.4f, Gunmetal).Placed(new(0, 0, 13), default, pan => pan
            .Drum(10, 12, 3, Polymer).Turned([(12, 12), (15, 12), (16.5f, 4)], Olive))
        .Tube(24, 52, Bore, 4, Steel).Vents(28, 48, 6, Bore, 7.4f).Tube(52, 56, Bore, 4, Brass, 2)
        .Tube(56, 61, Bore, 1.5f, Steel).Tube(61, 68, Bore, 1.5f, Gunmetal, 3.2f).Sight(51, 14).Bipod(44);

    /// <summary>
    /// Six barrels at 60 degree steps circle the Bore line; 360 would repeat the first. They reach
    /// 3.8 + 1.3 = 5.1 from it, so the bands of radius 6 enclose them.
    /// </summary>
    static void Minigun(MeshKit kit) => kit.Grip(Polymer)
        .Bevelled(-8, 20, 1, 14, 12, Gunmetal).Tube(-13, -8, Bore, 4.5f, Polymer).Slab(-3, 15, 6, 9, 12.3f, Amber)
        .Bent([(-2, 13), (1, 20), (14, 20), (17, 13)], 2.2f, Steel).Axle(16, -5, 7, 11, Olive).Axle(16, -5, 2.5f, 12, Brass)
        .Tube(20, 27, Bore, 6.2f, Polymer).Spaced(44, 61, 2, z => kit.Tube(z, z + 2.5f, Bore, 6, Gunmetal))
        .Spaced(0, 300, 6, roll => kit
            .Placed(new(0, Bore, 0), new(0, 0, roll), barrel => barrel.Tube(27, 66, 3.8f, 1.3f, Chrome)));
}
