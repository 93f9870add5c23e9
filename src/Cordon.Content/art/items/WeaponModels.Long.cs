/*
 * Draws shotguns, rifles and the launcher in side view, with the barrel along +z. Sporting arms
 * start from SportingStock, the others from Grip, and each chain then adds its barrel and
 * fittings. The two hunting rifles also share Bolt, whose front end and height their barrels must
 * match.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

// Shotguns, rifles and the launcher.
public static partial class WeaponModels
{
    /// <summary>
    /// The barrels are centred at heights 6 and 10 with radius 2, so they just touch at 8. The blue
    /// clamps run from 1 to 12.4 to enclose both and the wood below.
    /// </summary>
    static void HybridShotgun(MeshKit kit) => kit.Grip(Walnut)
        .Bent([(-5, 7), (-23, 6), (-24, -4), (-20, -3), (-5, 4)], 2, Copper).Slab(-5, 14, 2.5f, 12, 5.4f, Rust)
        .Spaced(-2, 11, 2, z => kit.Axle(z, 9.5f, 0.8f, 6, Chrome))
        .Spaced(1, 7, 3, z => kit.Slab(z, z + 2, 3.5f, 8, 7.4f, Crimson))
        .Tube(14, 46, 6, 2, Steel).Tube(14, 43, 10, 2, Chrome).Slab(14, 33, 1.5f, 5, 5, Timber)
        .Spaced(19, 28, 2, z => kit.Bevelled(z, z + 3.5f, 1, 12.4f, 5.6f, 0x4F86B8))
        .Profile([(33, 4), (56, 3.5f), (50, 0.5f), (33, 1)], 0.8f, Chrome).Bent([(-4, 12), (-7, 15)], 1.4f, Steel);

    /// <summary>
    /// The band at z 47 runs from 2.4 to 9.4 to tie the barrel to the tube beneath it.
    /// </summary>
    static void PumpShotgun(MeshKit kit) => kit.SportingStock(6, Copper)
        .Bevelled(0, 18, 2, 9.6f, 5, Gunmetal).Vents(8, 12, 3, Bore, 5).Tube(18, 58, Bore + 0.6f, 1.7f, Steel)
        .Tube(18, 51, 4, 1.5f, Gunmetal).Bevelled(25, 42, 0.6f, 6.2f, 5.6f, Copper)
        .Sight(57, 10.8f).Slab(47, 49, 2.4f, 9.4f, 3.6f, Polymer)
        .Spaced(28, 39, 5, z => kit.Slab(z - 0.4f, z + 0.4f, 1.6f, 5.2f, 5.8f, Walnut));

    /// <summary>
    /// The rocket's pieces meet at equal radii: 2.2 widens to 6 at 43, stays at 6 until 48, then
    /// narrows to 1.6 at 59.
    /// </summary>
    static void RocketLauncher(MeshKit kit) => kit.Grip(Walnut)
        .Tube(-26, 36, Bore, 3, Gunmetal).Tube(-36, -26, Bore, 6, Steel, 3).Tube(-20, 2, Bore, 4.2f, Timber)
        .Spaced(-21, 2, 2, z => kit.Tube(z, z + 1.5f, Bore, 4.5f, Polymer)).Slab(16, 20, -6, 5, 3.4f, Walnut)
        .Slab(9, 12, 9, 14, 2, Polymer).Tube(6, 15, 15, 2, Steel).Sight(32, 14)
        .Tube(35, 43, Bore, 2.2f, Olive, 6).Tube(43, 48, Bore, 6, 0x8CA05C).Tube(48, 59, Bore, 6, 0x8CA05C, 1.6f)
        .Tube(44, 45.5f, Bore, 6.15f, Amber).Tube(59, 62, Bore, 1.5f, Chrome);

    static void WornHuntingRifle(MeshKit kit) => kit.SportingStock(46, 0x9C7A58).Bolt()
        .Tube(18, 66, Bore + 0.5f, 1.2f, Gunmetal).Tube(50, 55, Bore + 0.5f, 1.3f, Rust).Sight(65, 11).Sight(24, 10.6f)
        .Spaced(29, 37, 3, z => kit.Bevelled(z, z + 2.6f, 2.4f, 9.2f, 5, Chalk)).Slab(-21, -15, -5.4f, 5.4f, 4.8f, Burlap)
        .Bent([(-18, -5), (-6, -11), (12, -12), (30, -7), (42, 4)], 1.2f, Walnut);

    static void ScopedHuntingRifle(MeshKit kit) => kit.SportingStock(40, 0xC9803E).Bolt()
        .Tube(18, 70, Bore + 0.5f, 1.4f, Chrome, 1.1f).Slab(38, 41, 4, 7.1f, 4.6f, Polymer).Scope(-2, 25, 13.5f);

    static void SniperRifle(MeshKit kit) => kit.Grip(Polymer)
        .Profile([(-5, 10), (-28, 10), (-28, -4), (-22, -4), (-19, 3), (-5, 3)], 4.6f, 0x8CA05C)
        .Slab(-21, -10, 10, 12.5f, 4, Polymer)
        .Bent([(-22, -3), (-4, -6)], 1.8f, Olive).Slab(-30, -28, -4.4f, 10.4f, 5, Polymer)
        .Bevelled(-5, 46, 2.5f, 11, 6, 0x8CA05C).Vents(26, 42, 5, 7.5f, 6)
        .Slab(10, 21, -6, 3, 4, Steel).Slab(8, 18, 7, 9, 6.2f, Chrome)
        .Tube(46, 75, Bore, 1.7f, Steel).Bevelled(73, 82, 4.4f, 9.6f, 6, Gunmetal).Vents(75.5f, 79.5f, 2, Bore, 6)
        .Scope(-4, 28, 16).Bipod(43);

    /// <summary>
    /// The tube ends at z 18, at Bore + 0.5, where both callers start their barrels; move all three
    /// together. The handle slopes down to a knob on the +x side.
    /// </summary>
    static MeshKit Bolt(this MeshKit kit) => kit.Tube(-1, 18, Bore + 0.5f, 2, Steel)
        .Cylinder(new(0, 8, 3), new(5, 5, 2), 0.6f, Chrome, 5).Sphere(new(5, 5, 2), new(1.3f), Chrome, 6, 4);
}
