/*
 * Draws trees, bushes, rocks and grass from cones, cylinders and rough spheres, in centimetres.
 * Those that take a variant go through Varied, which reduces any number to a kind from 0 to 5 and
 * keeps one mesh for each; the rest have a single mesh. The kind drives size, colour and the seeds
 * of the roughness, so the formulas here need to hold only for that range.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

public static partial class Props
{
    /// <summary>1.3 wide, and 2.2 to 2.9 high.</summary>
    public static Mesh Pine(int variant = 0) => Varied(variant, (kit, kind) =>
    {
        // From 220 for kind 0 to 290 for kind 5.
        float height = 220 + kind * 14;
        var green = ((Color)0x35704A).Toward(0x5A8844, Noise.At(kind, seed: 3));
        kit.Cone(Vector3.Zero, new(0, height * 0.7f, 0), 13, Bark, 5);
        for (int tier = 0; tier < 3; tier++)
        {
            // Disposed at the end of each pass, so the turns of the tiers do not add up.
            using var twist = kit.At(Vector3.Zero, new(0, tier * 30 + kind * 17, 0));
            // Tiers overlap: the first spans 0.16 to 0.64 of the height and the second starts at
            // 0.39. The last tip is at 1.0.
            Vector3 foot = new(0, height * (0.16f + tier * 0.23f), 0), tip = new(0, height * (0.64f + tier * 0.18f), 0);
            kit.Cone(foot, tip, 70 - tier * 16, green.Shade(0.9f + tier * 0.1f), 6);
        }
    });

    /// <summary>1.7 wide and 2.3 high. The last variants are in autumn leaf.</summary>
    public static Mesh BroadleafTree(int variant = 0) => Varied(variant, (kit, kind) =>
    {
        // Kinds 0 to 3 blend from one green to the other, with kind / 3f going from 0 to 1.
        Color leaf = kind switch { 4 => 0xB5993C, 5 => 0xB87436, _ => ((Color)0x55873F).Toward(0x7F9C45, kind / 3f) };
        kit.Cylinder(Vector3.Zero, new(4, 130, 0), 14, Bark, 5, 8).Cone(new(2, 70, 0), new(48, 140, 16), 7, Bark, 4)
            .Sphere(new(0, 172, 0), new(68, 60, 68), leaf, 6, 4, 0.16f, kind)
            .Sphere(new(46, 134, 18), new(46, 40, 46), leaf.Shade(0.88f), 5, 3, 0.16f, kind + 7)
            .Sphere(new(-40, 140, -22), new(48, 42, 48), leaf.Shade(1.08f), 5, 3, 0.16f, kind + 13);
    });

    public static Mesh DeadTree => Shared(kit =>
    {
        Color wood = 0x6E6052;
        // Each branch starts inside the limb that bears it, which hides the joint.
        kit.Cylinder(Vector3.Zero, new(6, 100, 2), 15, wood, 5, 9).Cone(new(6, 96, 2), new(-10, 215, -6), 9, wood, 5)
            .Cylinder(new(4, 76, 0), new(48, 124, 14), 7, wood, 4, 5).Cone(new(47, 121, 14), new(56, 182, 6), 5, wood, 4)
            .Cone(new(3, 108, 0), new(-58, 164, 22), 6, wood, 4).Cone(new(0, 132, 0), new(14, 178, -48), 5, wood, 4)
            .Cone(new(-28, 136, 11), new(-34, 186, 30), 4, wood, 3);
    });

    /// <summary>
    /// Both balls reach below y = 0, so the bush has no visible underside.
    /// </summary>
    public static Mesh Bush => Shared(kit => kit
        .Sphere(new(-6, 22, 4), new(36, 32, 36), 0x55823F, 6, 3, 0.2f, 1)
        .Sphere(new(22, 14, -14), new(25, 22, 25), 0x6C9446, 5, 3, 0.2f, 2));

    /// <summary>About 0.9 wide and 0.6 high.</summary>
    public static Mesh Rock(int variant = 0) => Varied(variant, (kit, kind) => kit
        .Sphere(new(0, 18, 0), new(43, 34 + kind * 3, 39), ((Color)0x8C8C90).Toward(0x9C9384, kind / 5f), 6, 4, 0.2f, kind)
        .Sphere(new(30, 5, kind * 10 - 28), new(17, 15, 17), 0x7E7E82, 4, 3, 0.2f, kind + 9));

    public static Mesh GrassTuft => Shared(kit => kit
        .Cone(Vector3.Zero, new(1, 21, 2), 3, 0x7C9A48, 3)
        .Cone(new(4, 0, -2), new(11, 15, -4), 3, 0x94A552, 3).Cone(new(-4, 0, 1), new(-10, 16, -2), 3, 0x6B8C42, 3));
}
