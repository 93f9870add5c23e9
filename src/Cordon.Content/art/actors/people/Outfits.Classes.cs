/*
 * Describes the outfits of five fighters, each made anew by a method that Outfits.Of selects. A
 * method returns colours and numbers at once, but its gear lambdas run only when BodyMeshes builds
 * the matching part, and they capture the palette locals until then. Gear is written in the
 * unscaled space of its part; Bulk then stretches all of it except the head's. Hips, UpperArm and
 * Shin may be left out, which leaves that part bare.
 */
namespace Cordon.Content;

static partial class Outfits
{
    // Broad, with a round helmet, slab shoulders and a shield on the back.
    static Outfit Tanker()
    {
        Color plate = 0x5C8FCB, dark = 0x2F4666;
        // No hair is drawn here, but the Hair argument still colours the brows. On the back, the
        // shield is centred at -0.15 with a depth of 0.05, so its outer face lies at -0.175; the
        // two plates on it reach -0.182 and therefore stand proud of it. The yellow stripe at
        // 0.146 clears the breastplate's front at 0.145 in the same way.
        return new(Tan, Black, 0x3F628F, 0x333F52)
        {
            Bulk = 1.2f,
            Frown = 0.008f,
            Gloves = Black,
            Head = kit => kit
                .Trunk(plate, new(0.228f, 0.162f, 0.165f), new(0.31f, 0.15f, 0.15f), new(0.375f, 0.085f, 0.09f))
                .Trunk(dark, new(0.07f, 0.165f, 0.095f, -0.075f), new(0.23f, 0.158f, 0.11f, -0.05f))
                .Box(new(0, 0.035f, 0.09f), new(0.15f, 0.045f, 0.1f), dark)
                .BothSides(k => k.Beam(new(0.075f, 0.035f, 0.1f), new(0.145f, 0.13f, 0.02f), 0.02f, 0.05f, dark))
                .Box(new(0, 0.275f, 0.16f), new(0.24f, 0.065f, 0.035f), 0xA8DCF5, new(-18, 0, 0)),
            Chest = kit => kit.Collar(dark).Straps(dark)
                .Taper(new(0, 0.225f, 0.11f), new(0.22f, 0.19f, 0.07f), new(1.25f, 0.8f), plate)
                .Patch(new(0, 0.26f, 0.146f), 0.14f, 0.025f, 0xFFC000).Pouches(dark, 0.06f, 0.115f)
                .Taper(new(0, 0.17f, -0.15f), new(0.27f, 0.52f, 0.05f), new(1.3f, 1), dark)
                .Box(new(0, 0.33f, -0.177f), new(0.18f, 0.045f, 0.01f), 0xA8DCF5)
                .Box(new(0, 0.12f, -0.177f), new(0.24f, 0.07f, 0.01f), Linen),
            UpperArm = kit => kit.Trunk(plate, new(-0.08f, 0.085f, 0.095f), new(0.03f, 0.088f, 0.1f), new(0.085f, 0.05f, 0.06f)),
            Shin = kit => kit.Taper(new(0, -0.06f, 0.06f), new(0.08f, 0.2f, 0.04f), new(1.3f, 1.4f), plate),
        };
    }

    // Slight, with a cap, a ponytail and a square aid pack.
    static Outfit Healer()
    {
        // The same hair colour goes to the record, for the brows, and to the head's gear, so the
        // two match.
        Color hair = 0x6B3A26, teal = 0x4FB3A5;
        // A Frown of 0 levels the brows and also turns the mouth to a smile, since BareHead tests
        // for a value above 0. The crown stops at 0.32 to stay under the cap, whose top is at
        // 0.375. The ponytail's cone starts at -0.21, inside the tie that ends at -0.22.
        return new(Fair, hair, Linen, 0x47636A)
        {
            Bulk = 0.88f,
            Frown = 0,
            Gloves = teal,
            Head = kit => kit.Nape(hair, 0.06f).Crown(hair, 0.32f).Fringe(hair)
                .BothSides(k => k.Taper(new(0.122f, 0.17f, 0.075f), new(0.015f, 0.18f, 0.03f), new(2.6f, 2.6f), hair))
                .Cylinder(new(0, 0.25f, -0.12f), new(0, 0.22f, -0.22f), 0.03f, hair, 5, 0.062f)
                .Cone(new(0, 0.24f, -0.21f), new(0, 0, -0.25f), 0.062f, hair, 5)
                .Trunk(Linen, new(0.28f, 0.135f, 0.125f, 0.018f), new(0.375f, 0.145f, 0.11f, 0.033f))
                .Cross(new(0, 0.328f, 0.145f), 0.07f, teal.Shade(0.85f)),
            Chest = kit =>
            {
                kit.Collar(teal).Straps(Scarlet).Pouches(Scarlet, 0.07f, 0.11f).Bib(teal, 0.06f, 0.35f)
                    .Box(new(0, 0.17f, -0.19f), new(0.34f, 0.3f, 0.17f), Scarlet);
                // The half turn about Y carries the cross from 0.278 to -0.278 and makes it face
                // backward. The pack's rear face is at -0.19 - 0.085 = -0.275, so the cross lies
                // just outside it. The using block ends the turn before anything else is drawn.
                using (kit.At(default, new(0, 180, 0))) kit.Cross(new(0, 0.17f, 0.278f), 0.2f, Linen);
            },
            Hips = kit => kit.Skirt(Linen, -0.13f).Box(new(-0.21f, -0.05f, 0), new(0.08f, 0.13f, 0.16f), Scarlet),
            UpperArm = kit => kit.Trunk(Scarlet, new(-0.12f, 0.059f, 0.063f), new(-0.06f, 0.062f, 0.067f)),
        };
    }

    // Lean, with a wide hat and a radio's whip aerial.
    static Outfit Scout()
    {
        Color hair = 0x3B2A1E, hat = 0x86994A, scarf = 0xE3B341;
        // The scarf's hanging end is 0.01 wide at the bottom and 16 times that, 0.16, at the top,
        // which makes a triangle that points down. The aerial starts at a height of 0.3, inside
        // the radio that reaches 0.31, so moving one means moving the other.
        return new(Fair, hair, 0x6C8440, 0x575238)
        {
            Bulk = 0.95f,
            Frown = 0.003f,
            Eyes = 0x3C5230,
            RolledSleeves = true,
            Gloves = Webbing,
            Head = kit => kit.Nape(hair)
                .Cylinder(new(0, 0.25f, 0), new(0, 0.282f, -0.004f), 0.255f, hat, 10, 0.15f)
                .Trunk(Webbing, new(0.25f, 0.14f, 0.138f), new(0.305f, 0.136f, 0.134f), new(0.375f, 0.11f, 0.11f, 0, hat))
                .Cone(new(0.135f, 0.28f, 0.03f), new(0.17f, 0.44f, -0.1f), 0.025f, Scarlet, 4)
                .BothSides(k => k.Patch(new(0.055f, 0.138f, 0.127f), 0.05f, 0.012f, 0x55663A, 0.003f)),
            Chest = kit => kit.Collar(scarf).Straps(Webbing).Pouches(Webbing, 0.06f, 0.11f)
                .Taper(new(0, 0.32f, 0.118f), new(0.01f, 0.1f, 0.025f), new(16, 1), scarf)
                .BothSides(k => k.Cylinder(new(0.03f, 0.16f, 0.14f), new(0.03f, 0.25f, 0.14f), 0.03f, Black, 6, 0.022f))
                .Box(new(0, 0.18f, -0.17f), new(0.24f, 0.26f, 0.13f), 0x4B5A34)
                .Cylinder(new(-0.19f, 0.02f, -0.17f), new(0.19f, 0.02f, -0.17f), 0.06f, 0xB39B68, 6)
                .Cylinder(new(-0.1f, 0.3f, -0.21f), new(-0.17f, 0.95f, -0.33f), 0.012f, Black, 4, 0.006f),
        };
    }

    // Huge and bare-armed, with rockets standing up behind the shoulders.
    static Outfit Bombardier()
    {
        Color orange = 0xF08A24, brass = 0xE0B84E;
        // RolledSleeves bares the forearms only; the upper arms keep the coat's colour.
        return new(Brown, Black, 0xB5652B, 0x4A4036)
        {
            Bulk = 1.27f,
            Frown = 0.009f,
            RolledSleeves = true,
            Gloves = Black,
            Head = kit => kit.Nape(Black).Moustache(Black).Crown(Black, 0.32f)
                .Trunk(Black, new(-0.015f, 0.06f, 0.06f, 0.08f), new(0.066f, 0.118f, 0.11f, 0.028f))
                .BothSides(k => k.Beam(new(0.085f, 0.05f, 0.095f), new(0.122f, 0.15f, 0.05f), 0.03f, 0.06f, Black))
                .Trunk(orange, new(0.232f, 0.143f, 0.141f), new(0.278f, 0.143f, 0.141f))
                .Beam(new(0, 0.26f, -0.14f), new(0.05f, 0.12f, -0.19f), 0.05f, 0.012f, orange),
            Chest = kit =>
            {
                // Each rocket's cone starts at the very point where its tube ends, and is wider,
                // 0.068 against 0.052, so that the head overhangs. Change both points together.
                kit.Bib(0x3B3A3C, 0.15f, 0.35f).Box(new(0, 0.16f, -0.15f), new(0.3f, 0.24f, 0.1f), Webbing)
                    .Beam(new(-0.13f, 0.36f, 0.118f), new(0.12f, 0.02f, 0.125f), 0.03f, 0.06f, Webbing)
                    .BothSides(k => k
                        .Cylinder(new(0.09f, 0, -0.21f), new(0.16f, 0.56f, -0.21f), 0.052f, 0x59653C, 6)
                        .Cone(new(0.16f, 0.56f, -0.21f), new(0.182f, 0.74f, -0.21f), 0.068f, Scarlet, 6));
                // Lays five rounds along the bandolier. The strap falls 0.34 over 0.25 across, and
                // each step falls 0.057 over 0.042, the same slope of about 1.36. The roll of 36
                // degrees sets each round square to the strap. The last round lands at (0.073,
                // 0.082).
                for (int i = 0; i < 5; i++)
                    kit.Box(new(-0.095f + i * 0.042f, 0.31f - i * 0.057f, 0.145f), new(0.075f, 0.034f, 0.025f),
                        brass, new(0, 0, 36));
            },
        };
    }

    // A peaked hood and a long cloak.
    static Outfit Sniper()
    {
        Color cloak = 0x7D7A96, mask = 0x2C2F38, mint = 0x63E0C8;
        // The brows take the dark Hair colour while the fringe has its own pale one. The hood's
        // lower rings are set back to leave the face open: at a height of 0 the front is at -0.05
        // + 0.1 = 0.05, behind the face at 0.125. The upper piece starts at -0.01 + 0.18 = 0.17,
        // so it juts over the brow, and its last ring is pulled back to -0.16 for the peak.
        return new(Fair, 0x4A4650, 0x565A6C, 0x3F4350)
        {
            Bulk = 0.96f,
            Frown = 0.007f,
            Eyes = 0x2F6F78,
            Gloves = mask,
            Head = kit => kit.Fringe(0xC9CCD4)
                .Trunk(mask, new(0.01f, 0.08f, 0.085f, 0.05f), new(0.1f, 0.128f, 0.136f, 0.02f),
                    new(0.146f, 0.13f, 0.126f, 0.018f))
                .Trunk(cloak, new(0, 0.14f, 0.1f, -0.05f), new(0.14f, 0.175f, 0.135f, -0.05f), new(0.265f, 0.16f, 0.15f, -0.04f))
                .Trunk(cloak, new(0.265f, 0.16f, 0.18f, -0.01f), new(0.35f, 0.105f, 0.14f, -0.035f),
                    new(0.41f, 0.01f, 0.02f, -0.16f))
                .BothSides(k => k.Beam(new(0.14f, 0.28f, 0.085f), new(0.135f, 0.04f, 0.06f), 0.035f, 0.1f, cloak.Shade(0.85f))),
            Chest = kit =>
            {
                // The cape over the shoulders and the long fall behind are separate trunks. The
                // fall's centre moves from -0.1 at the top to -0.21 at the hem, so the cloth
                // stands away from the legs.
                kit.Pouches(mask, 0.07f, 0.11f).Collar(mint)
                    .Trunk(cloak, new(0.25f, 0.27f, 0.145f), new(0.36f, 0.25f, 0.125f), new(0.405f, 0.11f, 0.09f))
                    .Trunk(cloak.Shade(0.85f), new(-0.3f, 0.25f, 0.04f, -0.21f), new(0.3f, 0.2f, 0.05f, -0.1f))
                    .Box(new(0, 0.33f, 0.135f), new(0.04f, 0.04f, 0.02f), Steel, new(0, 0, 45));
                // Five points finish the hem. They start at -0.28, slightly above the cloak's edge
                // at -0.3, to hide the seam, and their tips spread from 0.19 to 0.22 at the outer
                // ends.
                for (int i = -2; i <= 2; i++)
                    kit.Cone(new(i * 0.095f, -0.28f, -0.21f), new(i * 0.11f, -0.42f, -0.24f), 0.055f, cloak.Shade(0.85f), 4);
            },
        };
    }
}
