/*
 * Fills the scene behind the title menu with lighting, a camera, scenery and posed figures. Land
 * and Dressing each merge their pieces into a mesh for the Land object, and both take heights from
 * Ground, so that trees and tufts stand on the slopes that Land draws. Guard and Prowler place the
 * figures, and the Infection colour ties together the laboratory, the spores and the beasts.
 */
namespace Cordon.Content;

/// <summary>A squad holds a roadblock at dusk, and the beasts come down the road from the laboratory.</summary>
static class TitleBackdrop
{
    /// <summary>
    /// Land paves twice this width, and Dressing keeps rocks and grass 0.3 beyond it. Fences, lamps
    /// and barriers have fixed places and do not follow a change here.
    /// </summary>
    const float RoadHalfWidth = 2.6f;

    static readonly Color Infection = Theme.Virus("P");

    public static void AddTo(Scene scene)
    {
        scene.Lighting = new()
        {
            SunDirection = Vector3.Normalize(new(-0.75f, -0.42f, 0.28f)),
            Sun = new(1.05f, 0.7f, 0.42f),
            Sky = new(0.42f, 0.44f, 0.62f),
            Background = 0x8A6A78,
            Haze = (14, 95),
            ShadowRegion = new(new(-10, 0, -7), new(12, 3, 18)),
        };
        var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 36, KeepsWidth = true }).Placed(5.2f, 2.7f, -8.2f);
        // Comes after Placed, since the direction depends on where the camera stands.
        camera.LookAt(new(-2.6f, 1.15f, 4));
        scene.Add(
            camera,
            new SceneObject("Land").With(new Model(Land(), Finish.Ground), new Model(Dressing())),
            new SceneObject("Laboratory").With(new Model(Props.Laboratory) { GlowTint = Infection }).Placed(-12, 0, 44, -12)
                .Scaled(1.2f),
            new SceneObject("Spores").With(new ParticleEmitter(Spores) { Loops = true }).Placed(-2, 0.5f, 10),
            Guard(Costume.Tanker, 8, 0.1f, -0.4f, 0),
            Guard(Costume.Bombardier, 16, 1.5f, -0.9f, -6),
            Guard(Costume.Sniper, 21, 3.1f, -0.2f, -22),
            Guard(Costume.Healer, 9, -0.2f, -2.1f, 125, aiming: false),
            Prowler("Wolf", 0.6f, 5.5f, 172), Prowler("Bear", -1.3f, 8.5f, 160),
            Prowler("Wolf", 2.2f, 8, 186), Prowler("Spider", -3.6f, 6.5f, 140));
    }

    static ParticleStyle Spores => new()
    {
        Count = 70,
        Life = (4, 8),
        Speed = (0.15f, 0.4f),
        Size = (0.03f, 0.07f),
        Radius = 6,
        Color = Infection,
    };

    /// <summary>
    /// Without aiming no trigger is set, and the machine stays in the state that Soldier.Build
    /// leaves it in.
    /// </summary>
    static SceneObject Guard(Costume costume, int weapon, float x, float z, float yaw, bool aiming = true)
    {
        var guard = Soldier.Build(costume, out var machine, out var hand).Placed(x, 0, z, yaw);
        hand.Add(new Model(WeaponModels.Of(weapon).Mesh));
        if (aiming) machine.SetTrigger("Alert");
        return guard;
    }

    static SceneObject Prowler(string kind, float x, float z, float yaw)
    {
        var beast = Beast.Build(kind).Placed(x, 0, z, yaw).Scaled(1.45f);
        Beast.SetGlow(beast, Infection);
        return beast;
    }

    static Mesh Land()
    {
        const int Cell = 3;
        var kit = new MeshKit();
        for (int x = -90; x < 30; x += Cell)
        {
            for (int z = -12; z < 90; z += Cell)
            {
                // Two triangles make a cell, with corners listed in the same turning direction so
                // that both face the same way. Neighbouring cells meet without cracks because
                // Ground depends only on x and z. The seeds 1 and 2 let the two halves differ in
                // shade.
                kit.Face(Grass(x, z, 1), Ground(x, z), Ground(x, z + Cell), Ground(x + Cell, z + Cell));
                kit.Face(Grass(x, z, 2), Ground(x, z), Ground(x + Cell, z + Cell), Ground(x + Cell, z));
            }
        }
        // The road lies at 0.02 and its dashes at 0.03, because surfaces at one height would
        // flicker through each other.
        kit.Floor(new(0, 0.02f, 20), 2 * RoadHalfWidth, 64, 0x55565E);
        for (int z = -10; z < 50; z += 3) kit.Floor(new(0, 0.03f, z), 0.14f, 1.3f, 0xE2C06A);
        return kit.Build();

        static Color Grass(int x, int z, int seed) =>
            ((Color)0x66784A).Toward(0x97895A, Noise.Smooth(x / 9f, z / 9f)).Shade(0.94f + 0.12f * Noise.At(x, z, seed));
    }

    // Flat around the road and the laboratory, and rising into hills behind them.
    static Vector3 Ground(float x, float z) => new(
        x, MathF.Max(0, Vector2.Distance(new(x, z), new(-4, 16)) - 38) * (0.12f + 0.42f * Noise.Smooth(x / 13, z / 13, 3)), z);

    static Mesh Dressing()
    {
        var kit = new MeshKit()
            .Add(TruckModels.Of(Truck.StarterId), new(-3.4f, 0, -1.6f), 28)
            .Add(Props.Watchtower, new(4.2f, 0, 12), 10)
            .Add(Props.CarWreck(1), new(-1.8f, 0, 14), 70, 1.6f)
            .Add(Props.RuinedHouse, new(-11, 0, 15), -70)
            .Add(Props.WarningSign, new(-2.4f, 0, 1.7f), -20, 1.2f)
            .Add(Props.Crate, new(4.2f, 0, -1.6f), 15)
            .Add(Props.Barrel(Paints.Crimson), new(4.4f, 0, -0.6f))
            .Add(Props.Barrel(Paints.Amber), new(-1.4f, 0, 1.4f));
        // Barriers stand at both ends, for i = 0 and 3, with sandbags between them. The turn runs
        // from -6 to 6 in steps of 4, which bends the line slightly.
        for (int i = 0; i < 4; i++)
            kit.Add(i % 3 == 0 ? Props.ConcreteBarrier : Props.Sandbags, new(i * 1.05f - 0.3f, 0, 0.9f), i * 4 - 6);
        // The first four pieces run right from x = 4.2 to 8.1, and the other eight run left from
        // -3 to -12.1. The gap between them is the road.
        for (int i = 0; i < 12; i++) kit.Add(Props.Fence, new(i < 4 ? 4.2f + i * 1.3f : 2.2f - i * 1.3f, 0, 2), 0, 1.3f);
        for (int z = 4; z < 40; z += 11) kit.Add(Props.StreetLamp, new(-3.1f, 0, z), -90, 1.3f);

        for (int i = 0; i < 420; i++)
        {
            var place = Ground(-62 + 78 * Noise.At(i, 0), 7 + 62 * Noise.At(i, 1));
            // Keeps a widening corridor open towards the laboratory. Its middle drifts left with
            // depth: at z = 30 it is centred on -4.8 with a half width of 9.6, so nothing grows
            // between x = -14.4 and 4.8. From z = 52 on, trees may close it. Rejected places are
            // not replaced, so 420 is an upper limit.
            bool inTheWay = MathF.Abs(place.X + place.Z * 0.16f) < 6 + place.Z * 0.12f && place.Z < 52;
            if (!inTheWay) kit.Add(i % 17 == 0 ? Props.DeadTree : Props.Pine(i), place, i * 47, 1.3f + Noise.At(i, 2));
        }
        for (int i = 0; i < 260; i++)
        {
            var place = Ground(-12 + 22 * Noise.At(i, 3), -6 + 22 * Noise.At(i, 4));
            // Drops what would land on the road. For the rocks, i / 24 runs from 0 to 10, giving
            // each a different argument.
            if (MathF.Abs(place.X) > RoadHalfWidth + 0.3f)
                kit.Add(i % 24 == 0 ? Props.Rock(i / 24) : Props.GrassTuft, place, i * 31);
        }
        return kit.Build();
    }
}
