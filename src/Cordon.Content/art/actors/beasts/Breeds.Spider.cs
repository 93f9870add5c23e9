/*
 * Models the spider directly as an Anatomy, without the four-legged plan. Its eight legs share
 * four joints and its abdomen takes the place of the tail, so the clips written for four legs and
 * a tail can drive it unchanged. Sprawls makes those clips row the legs and roll the dead body
 * right over.
 */
namespace Cordon.Content;

static partial class Breeds
{
    static readonly Color Chitin = 0x4A3F55, Bristle = 0x9A6A4E;

    static Anatomy Spider()
    {
        // Used for both the body's place and the depth of the claws, so the feet meet the ground
        // at zero.
        const float height = 0.27f;
        return new(
            BeastPart.Of(new(0, height, 0.08f), kit => kit.Sphere(default, new(0.16f, 0.11f, 0.19f), Chitin, 8, 4)),
            BeastPart.Of(new(0, 0.02f, 0.14f), SpiderHead),
            BeastPart.Of(new(0, -0.03f, 0.13f), kit => kit.BothSides(k => k
                .Cylinder(new(0.04f, 0, 0), new(0.06f, 0.01f, 0.11f), 0.038f, Bristle, 5, 0.028f)
                .Cone(new(0.06f, 0.015f, 0.1f), new(0.02f, -0.1f, 0.19f), 0.026f, Quadruped.Bone, 4))),
            BeastPart.Of(new(0, 0.03f, -0.14f), Abdomen),
            // A joint carries two legs, interleaved with the other two on its side, so that four feet are always down.
            [Pair(-1, 28, 108), Pair(1, 28, 108), Pair(-1, 66, 146), Pair(1, 66, 146)])
        { Sprawls = true, FallenHeight = 0.24f };

        static BeastPart Pair(int side, params float[] headings) => BeastPart.Of(new(side * 0.07f, 0, 0), kit =>
        {
            Vector3 knee = new(0, 0.25f, 0.26f), ankle = new(0, 0.04f, 0.46f);
            foreach (float heading in headings)
            {
                // The leg is drawn pointing forward and then turned outward by its heading in
                // degrees: 28 reaches ahead, 108 slightly behind the side. The sign of the side
                // mirrors it.
                using (kit.At(default, new(0, side * heading, 0)))
                {
                    kit.Cylinder(default, knee, 0.026f, Chitin, 4, 0.038f).Cylinder(knee, ankle, 0.036f, Bristle, 4, 0.026f)
                        .Cone(ankle, new(0, -height, 0.53f), 0.028f, Chitin.Shade(0.7f), 4)
                        .Shard(knee, new(0, 0.09f, 0.02f), 0.032f);
                }
            }
        });
    }

    static void SpiderHead(MeshKit kit)
    {
        kit.Sphere(new(0, 0, 0.06f), new(0.115f, 0.09f, 0.11f), Chitin.Shade(0.8f), 8, 4);
        using (kit.Glowing())
        {
            kit.BothSides(k => k.Sphere(new(0.035f, 0.035f, 0.145f), new(0.028f), Color.White, 5, 3)
                .Sphere(new(0.083f, 0.04f, 0.11f), new(0.02f), Color.White, 4, 2)
                .Sphere(new(0.04f, 0.075f, 0.1f), new(0.018f), Color.White, 4, 2));
        }
    }

    /// <summary>
    /// The joint is at the front of the abdomen, so a tail turn swings all of it. The three ridge
    /// shards shrink from 0.16 through 0.124 to 0.088.
    /// </summary>
    static void Abdomen(MeshKit kit) => kit.Sphere(new(0, 0.11f, -0.22f), new(0.23f, 0.21f, 0.28f), Chitin, 8, 5)
        .Ridge(new(0, 0.28f, -0.12f), new(0, 0.23f, -0.4f), 3, 0.16f)
        .BothSides(k => k.Boil(new(0.14f, 0.22f, -0.15f), 0.06f).Boil(new(0.16f, 0.17f, -0.31f), 0.05f));
}
