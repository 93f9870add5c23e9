/*
 * Builds the scenery above ground as one mesh, from flat layers ordered by depth: sky at z 9, sun,
 * ruins at 8, hills at 7, pines at 6, then the camp at 3 to 5. Sky, Skyline and Camp each add to
 * the same kit, and Build wraps the result in a scene object.
 */
namespace Cordon.Content;

/// <summary>The strip of the world above the bunker: a dusk sky, a dead city, and the camp around the lift's head.</summary>
static class Surface
{
    const float Ground = Earthworks.GroundLevel, West = Earthworks.WestEnd, East = Earthworks.EastEnd;

    /// <summary>
    /// Made on the first Build; later calls get a new object around the same mesh.
    /// </summary>
    static readonly Lazy<Mesh> Still = new(() => new MeshKit().Sky().Skyline().Camp().Build());

    public static SceneObject Build() => new SceneObject("Surface").With(new Model(Still.Value, Finish.Ground));

    static MeshKit Sky(this MeshKit kit) => kit.Lit(sky =>
    {
        const int Bands = 40;
        Color horizon = 0xF0B070, middle = 0x8C7F93, zenith = 0x2C3A58;
        for (int i = 0; i < Bands; i++)
        {
            // Two blends in a row: band 13 is pure middle and band 39 pure zenith. Outside those
            // legs the shares pass 0 or 1, so this counts on Toward stopping at its ends. The last
            // band is stretched up to 14 to fill the rest.
            var color = horizon.Toward(middle, i / 13f).Toward(zenith, (i - 13) / 26f);
            sky.Decal(West, East, Ground + i * 0.09f, i == Bands - 1 ? 14 : Ground + (i + 1) * 0.09f, 9, color);
        }
        sky.Disc(6.4f, Ground + 0.5f, 8.9f, 0.3f, 0xFFE6B0, 20);
    });

    static MeshKit Skyline(this MeshKit kit) => kit.Lit(far =>
    {
        for (int i = 0; West + i * 0.3f < East; i++)
        {
            // Ruins are 0.26 wide in steps of 0.3, which leaves gaps. The smooth noise varies
            // slowly with x and so gathers tall ones into districts.
            float x = West + i * 0.3f, top = Ground + 0.15f + 0.95f * Noise.At(i, 1) * MathF.Pow(Noise.Smooth(x / 2.2f, 3), 1.5f);
            far.Face(0x8A7078, new(x, Ground, 8), new(x, top, 8), new(x + 0.26f, top - 0.12f * Noise.At(i, 2), 8),
                new(x + 0.26f, Ground, 8))
                .Face(0x5C5560, new(x, Ground, 7), new(x, Hill(x), 7), new(x + 0.3f, Hill(x + 0.3f), 7),
                    new(x + 0.3f, Ground, 7));
        }

        // Depends on x alone, so a strip's right edge meets the left edge of the next and the
        // ridge has no breaks.
        static float Hill(float x) => Ground + 0.1f + 0.26f * Noise.Smooth(x / 1.5f, 9);
    });

    static MeshKit Camp(this MeshKit kit)
    {
        // This strip lies at z 2, nearer than the props, and covers their feet up to 0.02 above
        // the ground.
        kit.Decal(West, East, Ground - 0.1f, Ground + 0.02f, 2, 0x66753F)
            .Add(Props.BunkerEntrance, new(Earthworks.ShaftMiddle, Ground, 4.5f), 0, 0.22f)
            .Add(Props.Watchtower, new(-1.9f, Ground, 4), 20, 0.21f).Add(Props.Tent, new(-0.9f, Ground, 4), 25, 0.26f)
            .Add(Props.CarWreck(1), new(4.6f, Ground, 4), 80, 0.28f).Add(Props.RuinedHouse, new(8.1f, Ground, 5), 15, 0.22f)
            .Add(Props.WarningSign, new(2.3f, Ground, 3), 0, 0.34f).Add(Props.StreetLamp, new(5.4f, Ground, 4), 90, 0.3f)
            .Spaced(0.2f, 2, 6, x => kit.Add(Props.Fence, new(x, Ground, 4), 0, 0.36f))
            .Spaced(3.2f, 7, 2, x => kit.Add(Props.DeadTree, new(x, Ground, 5), x * 40, 0.34f));
        // Placed by hand around the camp; x times 3, cut to a whole number, gives each pine a
        // different number.
        foreach (float x in new[] { -9.4f, -8.1f, -6.6f, -5.3f, 0.1f, 9.4f, 10, 11.3f, 12.1f, 13.8f, 15.6f })
            kit.Add(Props.Pine((int)(x * 3)), new(x, Ground, 6), 0, 0.3f);
        return kit;
    }
}
