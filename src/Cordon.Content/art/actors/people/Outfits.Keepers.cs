/*
 * Describes the outfits of five people who keep a post, in the same way as the fighters': colours
 * and build are set at once, and the gear lambdas run when BodyMeshes draws each part. Garments
 * that cross a joint, such as an apron or a long coat, are split between Chest and Hips and held
 * together only by a shared colour.
 */
namespace Cordon.Content;

static partial class Outfits
{
    static Outfit Barkeeper()
    {
        Color hair = 0x4A2C1C, wine = 0x7C2636;
        // The skin-coloured trunk makes a bald scalp. Its first ring repeats the top ring of the
        // bare head, 0.27, 0.128 and 0.125, so the two join without a step. The slightly negative
        // Frown lifts the inner brows and gives a smile.
        return new(Tan, hair, Linen, Black)
        {
            Bulk = 1.15f,
            Frown = -0.001f,
            RolledSleeves = true,
            Head = kit => kit.Nape(hair).Moustache(hair).Trunk(Tan, new(0.27f, 0.128f, 0.125f), new(0.32f, 0.08f, 0.085f)),
            Chest = kit => kit
                .Trunk(wine, new(-0.02f, 0.147f, 0.1f), new(0.24f, 0.181f, 0.12f), new(0.356f, 0.184f, 0.1f))
                .Taper(new(0, 0.28f, 0.113f), new(0.01f, 0.17f, 0.025f), new(13, 1), Linen, lean: new(0, -0.006f))
                .BothSides(k => k.Cone(new(0.055f, 0.355f, 0.122f), new(-0.01f, 0.355f, 0.122f), 0.032f, Black, 4)),
            Hips = kit => kit.Taper(new(0, -0.13f, 0.105f), new(0.3f, 0.36f, 0.03f), new(0.8f, 1), Linen),
        };
    }

    static Outfit Shopkeeper()
    {
        Color hair = 0x2E2226, apron = 0x3F7D5A, scarf = 0xD9553F;
        // The headscarf's rings, 0.146 wide at the start, are larger than the crown's 0.138, so
        // the scarf wraps over the hair instead of sinking into it.
        return new(Fair, hair, 0xE0B353, 0x4E4458)
        {
            Bulk = 0.92f,
            Frown = -0.001f,
            RolledSleeves = true,
            Head = kit => kit.Nape(hair, 0.05f).Fringe(hair).Crown(hair)
                .Trunk(scarf, new(0.275f, 0.146f, 0.148f), new(0.312f, 0.134f, 0.136f))
                .Sphere(new(0, 0.36f, -0.06f), new(0.075f), hair, 6, 4)
                .BothSides(k => k.Box(new(0.135f, 0.11f, 0), new(0.014f, 0.035f, 0.03f), 0xFFC000)),
            Chest = kit => kit.Bib(apron, 0.22f, 0.28f).Straps(apron),
            Hips = kit => kit.Skirt(apron, -0.3f),
        };
    }

    static Outfit Doctor()
    {
        Color hair = 0xC4C6CC, scrubs = 0x4FA7B3;
        // The glasses lie at 0.134, in front of the brows at 0.128. Each rim is four bars around x
        // = 0.052: the uprights stand 0.036 to either side, and the horizontal bars are 0.078
        // long, which is 0.072 plus one bar's thickness, to close the corners.
        return new(Fair, hair, Linen, scrubs.Shade(0.7f))
        {
            Frown = -0.001f,
            Head = kit => kit.Nape(hair).Crown(hair).Fringe(hair)
                .Cylinder(new(-0.05f, 0.295f, 0.135f), new(-0.05f, 0.3f, 0.16f), 0.042f, 0xDDF2FA)
                .Patch(new(0, 0.18f, 0.134f), 0.03f, 0.007f, Black)
                .BothSides(k => k
                    .Patch(new(0.052f, 0.197f, 0.134f), 0.078f, 0.006f, Black)
                    .Patch(new(0.052f, 0.147f, 0.134f), 0.078f, 0.006f, Black)
                    .Patch(new(0.016f, 0.172f, 0.134f), 0.006f, 0.05f, Black)
                    .Patch(new(0.088f, 0.172f, 0.134f), 0.006f, 0.05f, Black)),
            Chest = kit => kit.Bib(scrubs, 0.09f, 0.36f).Cross(new(0.1f, 0.2f, 0.118f), 0.05f, 0x3BA868)
                .BothSides(k => k.Beam(new(0.075f, 0.39f, 0.08f), new(0.055f, 0.25f, 0.128f), 0.014f, 0.014f, Black))
                .Cylinder(new(-0.055f, 0.235f, 0.115f), new(-0.055f, 0.235f, 0.138f), 0.024f, Steel, 6),
            Hips = kit => kit.Skirt(Linen, -0.28f),
        };
    }

    static Outfit Mechanic()
    {
        Color hair = 0xA5502A, denim = 0x3E6391;
        // The denim trousers, bib and straps read as one pair of overalls over the orange coat.
        // The goggles sit at 0.27, well above the eyes at 0.172, and the smudge is drawn outside
        // BothSides to mark one cheek only.
        return new(Tan, hair, 0xD8772E, denim)
        {
            Frown = 0,
            RolledSleeves = true,
            Gloves = 0xD9B44A,
            Head = kit => kit.Nape(hair).Crown(Scarlet).Goggles(0.27f, 0.135f, 0x8FD8E8)
                .Box(new(0, 0.25f, -0.18f), new(0.18f, 0.016f, 0.12f), Scarlet)
                .Patch(new(-0.056f, 0.125f, 0.127f), 0.04f, 0.014f, Tan.Shade(0.6f), 0.006f),
            Chest = kit => kit.Bib(denim, 0.22f, 0.26f).Straps(denim)
                .Patch(new(0, 0.18f, 0.125f), 0.1f, 0.07f, denim.Shade(0.75f)),
            Hips = kit => kit.Box(new(-0.17f, -0.02f, 0.03f), new(0.06f, 0.12f, 0.11f), Webbing)
                .Box(new(0.11f, -0.05f, 0.12f), new(0.022f, 0.18f, 0.014f), Steel)
                .Box(new(0.11f, 0.05f, 0.12f), new(0.055f, 0.045f, 0.016f), Steel),
        };
    }

    static Outfit Quartermaster()
    {
        Color hair = 0x77726E, beret = 0x3D5B3A, gold = 0xE0B84E;
        // The black patch, 0.062 by 0.05 at a depth of 0.131, hides the whole right eye, whose
        // white is 0.048 by 0.028 and whose layers end at 0.128.
        return new(Brown, hair, 0xA8966A, 0x5A553C)
        {
            Bulk = 1.08f,
            Frown = 0.007f,
            Head = kit =>
            {
                kit.Nape(hair).Moustache(hair).Crown(Black, 0.3f).Patch(new(-0.055f, 0.29f, 0.158f), 0.035f, 0.04f, gold)
                    .Patch(new(0.05f, 0.172f, 0.131f), 0.062f, 0.05f, Black)
                    .Patch(new(0, 0.21f, 0.131f), 0.18f, 0.009f, Black, -0.028f);
                // Moving the frame first and drawing the sphere at its origin tilts the beret
                // about its own centre. A turn about the head's joint would also swing it
                // sideways.
                using (kit.At(new(0.02f, 0.305f, 0), new(0, 0, -12)))
                    kit.Sphere(default, new(0.185f, 0.062f, 0.17f), beret, 8, 4);
            },
            Chest = kit => kit.Collar(0x8C7C55).Pouches(0x8C7C55, 0.2f, 0.1f)
                .Patch(new(-0.06f, 0.275f, 0.116f), 0.07f, 0.018f, Scarlet),
            UpperArm = kit => kit.Box(new(0, 0.05f, 0), new(0.09f, 0.016f, 0.06f), gold),
        };
    }
}
