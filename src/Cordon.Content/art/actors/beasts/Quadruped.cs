/*
 * Models a four-legged beast from a few measures. Build makes one mesh for each moving part, with
 * its origin at the joint, and returns them as an Anatomy for Beast to assemble. Trunk and Skull
 * draw the common shape, colour it through Paint, and then call the breed's own callback. Lengths
 * are measured from the joints, so Height both places the body and sets how far down the legs
 * reach.
 */
namespace Cordon.Content;

/// <summary>The plan that all four-legged beasts are built on. A breed gives its measures and adds its own features.</summary>
/// <param name="Height">Of the body's middle.</param>
/// <param name="Length">From the body's middle to the rump, and to the breast.</param>
/// <param name="Girth">Half the width of the chest.</param>
sealed record Quadruped(Color Fur, Color Belly, float Height, float Length, float Girth)
{
    public static readonly Color Bone = 0xEDE4CC, Gums = 0x7A1F2B, Soot = 0x1E1A1E;

    /// <summary>Girth of the waist and the haunches, as a share of the chest's.</summary>
    public float Waist { get; init; } = 0.75f;

    /// <summary>How far the shoulders rise over the back.</summary>
    public float Hump { get; init; } = 0.02f;

    public float LegRadius { get; init; } = 0.045f;
    public float HeadScale { get; init; } = 1;
    public float HeadRise { get; init; } = 0.07f;
    /// <summary>
    /// Added to the length of both the skull and the lower jaw, so the two stay matched.
    /// </summary>
    public float Snout { get; init; } = 0.15f;
    public float SnoutWidth { get; init; } = 0.04f;
    public float Fangs { get; init; } = 0.05f;
    public Color? Socks { get; init; }
    public Action<MeshKit, Facet>? Markings { get; init; }

    public required Action<MeshKit> Body { get; init; }
    public required Action<MeshKit> Head { get; init; }
    public required Action<MeshKit> Tail { get; init; }

    public Anatomy Build()
    {
        // Left and right legs can share a mesh because Leg is symmetrical about its own middle.
        // Fore and hind legs differ in haunch and in how the knee and hock bend.
        var front = BeastPart.Of(default, kit => Leg(kit, LegRadius * 1.7f, knee: -0.03f, hock: 0)).Mesh;
        var hind = BeastPart.Of(default, kit => Leg(kit, LegRadius * 2, knee: 0.05f, hock: -0.07f)).Mesh;
        Vector3 shoulder = new(Girth * 0.72f, 0, Length * 0.6f), hip = new(Girth * Waist * 0.75f, 0, -Length * 0.7f);
        // HeadScale enlarges the meshes but not the joints, so the jaw's place has to be scaled by
        // hand. A dead beast lies on its side, which puts its middle half a chest's width, or
        // Girth, above the ground.
        return new(
            BeastPart.Of(new(0, Height, 0), Trunk),
            BeastPart.Of(new(0, HeadRise, Length), Skull, HeadScale),
            BeastPart.Of(new Vector3(0, -0.05f, 0.1f) * HeadScale, LowerJaw, HeadScale),
            BeastPart.Of(new(0, Girth * 0.35f, -Length * 0.95f), Tail),
            [new(Left(shoulder), front), new(shoulder, front), new(Left(hip), hind), new(hip, hind)])
        { FallenHeight = Girth };

        static Vector3 Left(Vector3 place) => place with { X = -place.X };
    }

    void Paint(MeshKit kit, Facet facet)
    {
        // The belly colour is a thin cover just clear of the fur, and markings go to the remaining
        // faces alone.
        if (facet.IsUnderside) facet.Cover(kit, Belly);
        else Markings?.Invoke(kit, facet);
    }

    void Trunk(MeshKit kit)
    {
        float waist = Girth * Waist;
        // Offsets point down, so half the hump as extra depth and half as a negative offset raise
        // the back by the full hump and leave the underside alone. A bear's chest reaches 0.416 up
        // and 0.336 down. The last section rises with HeadRise to meet the head.
        kit.Barrel(Fur, Paint,
            new(-Length, waist * 0.6f, waist * 0.6f, -0.02f), new(-Length * 0.7f, waist * 1.1f, waist * 1.15f, -0.01f),
            new(-Length * 0.2f, waist, waist, -0.02f), new(Length * 0.45f, Girth, Girth * 1.2f + Hump / 2, -Hump / 2),
            new(Length * 1.05f, Girth * 0.65f, Girth * 0.75f, -HeadRise * 0.7f));
        Body(kit);
    }

    void Skull(MeshKit kit)
    {
        float tip = 0.16f + Snout;
        kit.Barrel(Fur, Paint, new(-0.05f, 0.075f, 0.075f), new(0.06f, 0.115f, 0.1f, -0.005f), new(0.17f, 0.075f, 0.06f, -0.01f))
            .Barrel(Fur.Toward(Belly, 0.5f), null,
                new(0.15f, SnoutWidth * 1.4f, 0.042f, 0.005f), new(tip, SnoutWidth, 0.03f, 0.018f))
            .Box(new(0, 0, tip - 0.005f), new(SnoutWidth * 1.2f, 0.03f, 0.03f), Soot)
            .BothSides(k =>
            {
                var fang = new Vector3(SnoutWidth * 0.8f, -0.035f, tip - 0.025f);
                k.Cone(fang, fang + new Vector3(0.003f, -0.01f - Fangs, -0.005f), 0.012f + Fangs / 12, Bone, 3)
                    .Beam(new(0.02f, 0.058f, 0.178f), new(0.078f, 0.08f, 0.12f), 0.03f, 0.014f, Fur.Shade(0.45f));
                // White, so that the glow tint alone decides the colour of the eyes.
                using (k.Glowing()) k.Beam(new(0.035f, 0.043f, 0.172f), new(0.077f, 0.057f, 0.128f), 0.026f, 0.022f, Color.White);
            });
        Head(kit);
    }

    void LowerJaw(MeshKit kit)
    {
        // The jaw's joint is 0.1 ahead of the head's, so the jaw ends at 0.145 + Snout, a little
        // behind the nose at 0.16 + Snout.
        float tip = 0.045f + Snout;
        kit.Taper(new(0, -0.018f, tip / 2), new(SnoutWidth * 1.3f, 0.034f, tip * 0.85f), new(1.5f, 1.18f), Belly)
            .Floor(new(0, 0.001f, tip / 2), SnoutWidth * 1.5f, tip * 0.92f, Gums)
            .BothSides(k => k
                .Cone(new(SnoutWidth * 0.65f, 0, tip - 0.012f), new(SnoutWidth * 0.7f, 0.035f, tip - 0.005f), 0.012f, Bone, 3)
                .Cone(new(SnoutWidth * 0.8f, 0, tip * 0.7f), new(SnoutWidth * 0.8f, 0.025f, tip * 0.7f), 0.011f, Bone, 3));
    }

    void Leg(MeshKit kit, float haunch, float knee, float hock)
    {
        var socks = Socks ?? Fur.Shade(0.8f);
        float r = LegRadius;
        // Sections run from the ankle up, and each colour paints the stretch below its section, so
        // the socks end at 32% of the leg's height. The foot is 0.05 high around 0.025 - Height,
        // which puts its sole exactly on the ground.
        kit.Trunk(socks,
                new(0.03f - Height, r * 0.75f, r * 0.8f, hock / 3), new(-Height * 0.68f, r * 0.8f, r * 0.9f, hock),
                new(-Height * 0.33f, r * 1.15f, haunch * 0.85f, knee, Fur), new(Girth * 0.1f, r * 1.1f, haunch, 0, Fur),
                new(Girth * 0.55f, r * 0.3f, haunch * 0.5f, 0, Fur))
            .Taper(new(0, 0.025f - Height, 0.02f + hock / 3), new(r * 1.9f, 0.05f, r * 2.6f), new(0.85f, 0.75f), socks);
    }
}
