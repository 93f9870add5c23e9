/*
 * Turns the name of a kind into the meshes and joints of a beast. Six breeds fill in a Quadruped,
 * whose Build makes the Anatomy and calls the breed's callbacks on the way; the spider makes its
 * Anatomy itself. Body and Head callbacks add to shapes that the plan has already drawn, while
 * Tail draws the whole tail. Each works from the joint of its own part, and head shapes are also
 * multiplied by HeadScale.
 */
using static Cordon.Content.Quadruped;

namespace Cordon.Content;

/// <summary>What sets each kind of beast apart.</summary>
static partial class Breeds
{
    /// <summary>
    /// Names must match exactly, case included. Each call models the beast afresh; Beast.Build
    /// keeps the result, so a kind is modelled once. An unknown name throws before anything is
    /// stored there.
    /// </summary>
    public static Anatomy Of(string kind) => kind switch
    {
        "Bear" => Bear().Build(),
        "Boar" => Boar().Build(),
        "Fox" => Fox().Build(),
        "Jaguar" => Jaguar().Build(),
        "Spider" => Spider(),
        "Tiger" => Tiger().Build(),
        "Wolf" => Wolf().Build(),
        _ => throw new ArgumentException($"No beast '{kind}'.", nameof(kind)),
    };

    /// <summary>
    /// Sizes given in Head are enlarged by HeadScale, so ears of radius 0.04 come out at 0.06. The
    /// clusters on the body keep their size.
    /// </summary>
    static Quadruped Bear() => new(0x6B4A35, 0x46322A, Height: 0.56f, Length: 0.44f, Girth: 0.28f)
    {
        Waist = 0.88f,
        Hump = 0.08f,
        LegRadius = 0.088f,
        HeadScale = 1.5f,
        HeadRise = 0.02f,
        Snout = 0.09f,
        SnoutWidth = 0.046f,
        Body = kit => kit.Cluster(new(0.1f, 0.34f, 0.2f), new(0.1f, 0.3f, -0.04f), 0.075f)
            .Cluster(new(-0.16f, 0.27f, 0.06f), new(-0.14f, 0.2f, -0.06f), 0.06f)
            .Cluster(new(0.05f, 0.25f, -0.28f), new(0.03f, 0.16f, -0.08f), 0.05f),
        Head = kit => kit.RoundEars(0x46322A, 0.04f),
        Tail = kit => kit.Cone(default, new(0, -0.03f, -0.12f), 0.07f, 0x46322A, 5),
    };

    /// <summary>
    /// The disc of the snout and the nostrils have fixed places that suit a nose tip at 0.16 +
    /// Snout = 0.28. Move them if Snout changes. The nostrils, at 0.302, lie just clear of the
    /// disc's end at 0.3. Fangs is tiny because the tusks are drawn in Head.
    /// </summary>
    static Quadruped Boar() => new(0x5E5049, 0x7F6A60, Height: 0.38f, Length: 0.36f, Girth: 0.21f)
    {
        Waist = 0.74f,
        Hump = 0.1f,
        HeadScale = 1.45f,
        HeadRise = 0,
        Snout = 0.12f,
        SnoutWidth = 0.045f,
        Fangs = 0.01f,
        Socks = 0x2E2726,
        Body = kit => kit.Ridge(new(0, 0.31f, 0.22f), new(0, 0.15f, -0.22f), 5, 0.2f)
            .BothSides(k => k.Boil(new(0.17f, 0.14f, 0.05f), 0.055f)
                .Cone(new(0.06f, 0.22f, 0.3f), new(0.12f, 0.42f, 0.16f), 0.07f, Soot, 4)),
        Head = kit => kit.PointedEars(0x3E3432, new(0.16f, 0.15f, -0.03f))
            .Cylinder(new(0, -0.01f, 0.27f), new(0, -0.01f, 0.3f), 0.052f, 0xB9837C, 6)
            .BothSides(k => k.Patch(new(0.018f, -0.01f, 0.302f), 0.016f, 0.026f, Soot)
                .Cylinder(new(0.04f, -0.05f, 0.21f), new(0.11f, -0.01f, 0.27f), 0.022f, Bone, 4, 0.018f)
                .Cone(new(0.105f, -0.018f, 0.268f), new(0.12f, 0.12f, 0.3f), 0.02f, Bone, 4)),
        Tail = kit => kit.Cone(default, new(0, -0.13f, -0.13f), 0.025f, Soot, 4),
    };

    static Quadruped Fox() => new(0xD2662B, 0xEBDDC8, Height: 0.34f, Length: 0.25f, Girth: 0.105f)
    {
        LegRadius = 0.03f,
        HeadScale = 0.95f,
        HeadRise = 0.09f,
        Snout = 0.13f,
        SnoutWidth = 0.026f,
        Socks = 0x33262A,
        Body = kit => kit.Ridge(new(0, 0.12f, 0.14f), new(0, 0.08f, -0.16f), 4, 0.13f),
        Head = kit => kit.PointedEars(0x4A2A26, new(0.12f, 0.27f, 0.02f), 0.058f).Ruff(0xEBDDC8),
        Tail = kit =>
        {
            // Three tails fan out from one joint and so swing as one, the middle one raised
            // higher. Each widens to 0.082, the radius at which its glowing tip begins, so no step
            // shows between them.
            foreach (float yaw in (float[])[-34, 0, 34])
            {
                using (kit.At(default, new(yaw == 0 ? 48 : 28, yaw, 0)))
                {
                    kit.Cylinder(default, new(0, 0, -0.26f), 0.025f, 0xD2662B, 6, 0.082f);
                    using (kit.Glowing()) kit.Cone(new(0, 0, -0.26f), new(0, 0, -0.45f), 0.082f, Color.White, 6);
                }
            }
        },
    };

    static Quadruped Jaguar() => new(0xCFA648, 0xE6D7AE, Height: 0.37f, Length: 0.37f, Girth: 0.125f)
    {
        LegRadius = 0.042f,
        HeadRise = -0.01f,
        Snout = 0.06f,
        SnoutWidth = 0.045f,
        Markings = (kit, facet) =>
        {
            for (int i = 0; i < 2; i++)
            {
                // Two spots lie along each face, at 0.18 and 0.68, or at 0.33 and 0.83 on odd
                // sides, which staggers neighbours. With a reach of 0.14 they span 0.04 to 0.97 at
                // most and stay within the face lengthwise.
                float u = 0.35f + 0.3f * Noise.At(facet.Band, facet.Side, i), v = 0.18f + 0.5f * i + facet.Side % 2 * 0.15f;
                kit.Face(Soot, facet[u - 0.3f, v], facet[u, v - 0.14f], facet[u + 0.3f, v], facet[u, v + 0.14f]);
            }
        },
        Body = kit => kit.BothSides(k => k.Shard(new(0.07f, 0.1f, 0.22f), new(0.15f, 0.22f, -0.24f), 0.05f)
            .Shard(new(0.08f, 0.08f, 0.1f), new(0.14f, 0.11f, -0.22f), 0.04f)),
        Head = kit => kit.RoundEars(Soot, 0.032f),
        Tail = kit => kit.Whip(0xCFA648, 0.026f, default, new(0, 0.03f, -0.16f), new(0, 0.17f, -0.26f), new(0, 0.33f, -0.23f))
            .Shard(new(0, 0.31f, -0.24f), new(0, 0.13f, 0.14f), 0.05f),
    };

    static Quadruped Tiger() => new(0xE0812C, 0xEFE6D6, Height: 0.49f, Length: 0.39f, Girth: 0.185f)
    {
        Waist = 0.8f,
        Hump = 0.04f,
        LegRadius = 0.062f,
        HeadScale = 1.35f,
        Snout = 0.07f,
        SnoutWidth = 0.05f,
        Fangs = 0.12f,
        Markings = (kit, facet) =>
        {
            // Each stripe is widest on the spine and comes to a point low on the flank.
            float from = facet.Side == 4 ? 0 : 0.11f, to = facet.Side == 0 ? 0 : 0.11f;
            // The two stripes cover 0.14 to 0.36 and 0.64 to 0.86 of a band. Adjoining sides use
            // the same fractions, so a stripe runs unbroken over the back. Where a half-width is
            // 0, two corners meet and the face becomes a triangle.
            foreach (float v in (float[])[0.25f, 0.75f])
                kit.Face(Soot, facet[0, v - from], facet[1, v - to], facet[1, v + to], facet[0, v + from]);
        },
        Body = kit => kit.Cluster(new(0, 0.23f, 0.2f), new(0, 0.24f, -0.1f), 0.055f)
            .Ridge(new(0, 0.18f, 0), new(0, 0.16f, -0.3f), 3, 0.13f),
        Head = kit => kit.RoundEars(Soot, 0.036f).Ruff(0xEFE6D6),
        Tail = kit => kit.Whip(0xE0812C, 0.034f, default, new(0, -0.14f, -0.1f), new(0, -0.22f, -0.2f), new(0, -0.12f, -0.28f)),
    };

    static Quadruped Wolf() => new(0x7B8091, 0xB9BBC2, Height: 0.48f, Length: 0.33f, Girth: 0.145f)
    {
        Waist = 0.66f,
        Hump = 0.05f,
        LegRadius = 0.04f,
        HeadScale = 1.15f,
        Body = kit => kit.Ridge(new(0, 0.2f, 0.16f), new(0, 0.1f, -0.24f), 5, 0.22f).BothSides(k =>
        {
            for (int i = 0; i < 3; i++)
            {
                // The spikes start at the breast and fan out down each side: the top one rises by
                // 0.14, the lowest by nothing.
                var root = new Vector3(0.04f + i * 0.025f, 0.14f - i * 0.09f, 0.32f);
                k.Cone(root, root + new Vector3(0.08f + i * 0.03f, 0.14f - i * 0.07f, -0.24f), 0.08f, 0x4B4F5E, 4);
                // The ribs follow the narrowing hide. Between chest and waist its half-width is
                // about 0.125, 0.111 and 0.096 at these three depths, so a change of Girth, Waist
                // or Length can bury the ribs or leave them floating.
                var rib = new Vector3(0.125f - i * 0.015f, 0.07f, 0.06f - i * 0.06f);
                k.Beam(rib, rib + new Vector3(0, -0.13f, -0.02f), 0.02f, 0.018f, Bone);
            }
        }),
        Head = kit => kit.PointedEars(0x4B4F5E, new(0.09f, 0.21f, -0.01f)).Ruff(0xB9BBC2),
        Tail = kit => kit.Cylinder(default, new(0, -0.07f, -0.16f), 0.025f, 0x7B8091, 5, 0.06f)
            .Cone(new(0, -0.07f, -0.16f), new(0, -0.2f, -0.34f), 0.06f, 0x4B4F5E, 5),
    };
}
