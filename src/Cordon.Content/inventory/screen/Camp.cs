/*
 * Sets up light, camera, ground, props and up to six people behind a screen, and offers a notice
 * panel for when there is nobody to show. AddTo does the staging and draws the scenery as two
 * meshes, the ground from Land and everything standing on it from Dressing. The truck is looked up
 * from the player data while Dressing runs, so that data has to be loaded before AddTo is called.
 */
namespace Cordon.Content;

/// <summary>The backdrop of the truck window and the inventory: the campaign's truck, parked at a roadside camp.</summary>
static class Camp
{
    public static void AddTo(Scene scene, IEnumerable<CharacterStats> people)
    {
        scene.Lighting = new() { Background = 0x8C9AA0, Haze = (22, 70), ShadowRegion = new(new(-12, 0, -6), new(12, 4, 14)) };
        var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 34, KeepsWidth = true }).Placed(0, 5.2f, -11);
        camera.LookAt(new(0, 0.6f, 0.5f));
        scene.Add(camera, new SceneObject("Camp").With(new Model(Land(), Finish.Ground), new Model(Dressing())));
        // Six is the cap, and an empty sequence leaves the camp without people.
        foreach (var (i, stats) in people.Take(6).Index())
        {
            // The body goes by the class's type, as in battle: the name is free for the records to choose.
            var soldier = Soldier.Build(Soldier.CostumeOf(stats.character.type), out _, out var hand);
            if (stats.weapon.mainWeapon is { } weapon) hand.Add(new Model(WeaponModels.Of(weapon.battleID).Mesh));
            // Integer division fans the people out from the middle: indices 0 to 5 stand at x 0,
            // -1.1, 1.1, -2.2, 2.2 and -3.3. The remainders stagger depth and facing, so index 4
            // stands at z -1.15 and faces 195 degrees, like index 0.
            scene.Add(soldier.Placed((i + 1) / 2 * (i % 2 == 0 ? 1.1f : -1.1f), 0, -1.4f + i % 3 * 0.25f, 195 - i % 4 * 12));
        }
    }

    /// <summary>Says why there is nobody to show, and leads to the bunker, where that can be put right.</summary>
    public static SceneObject Notice(string title, string advice) => Ui.Layer(
        Ui.Panel(
            Ui.Row(Ui.Icon(Icons.Info, 24, Theme.Amber), Ui.Label(title, Theme.Heading)),
            Ui.Paragraph(advice),
            Ui.MainButton("벙커로 가기", () => Scenes.Load(SceneNames.Bunker), Icons.Exit))
        .Pad(24).Width(480).At(Anchor.Bottom, 0, 48));

    static Mesh Land()
    {
        const int Cell = 2;
        var kit = new MeshKit();
        for (int x = -40; x < 40; x += Cell)
        {
            for (int z = -10; z < 60; z += Cell)
                kit.Floor(new(x, 0, z), Cell, Cell, ((Color)0x66784A).Toward(0x97895A, Noise.Smooth(x / 9f, z / 9f)));
        }
        // The road lies 0.02 above the ground and its dashes 0.03, because surfaces at one height
        // would flicker through each other.
        kit.Floor(new(0, 0.02f, 0.4f), 80, 5, 0x55565E);
        for (int x = -39; x < 40; x += 3) kit.Floor(new(x, 0.03f, 0.4f), 1.3f, 0.14f, 0xE2C06A);
        return kit.Build();
    }

    static Mesh Dressing()
    {
        var kit = new MeshKit()
            .Add(TruckModels.Of(PlayerDataMgr.Instance.CurrentTruck.id), new(0, 0, 1.5f), 100, 1.2f)
            .Add(Props.Tent, new(-5, 0, 5), 20, 1.3f)
            .Add(Props.Watchtower, new(6.5f, 0, 6), -15)
            .Add(Props.StreetLamp, new(3.6f, 0, 3.4f), 180, 1.3f)
            .Add(Props.Crate, new(-3.6f, 0, 1.2f), 15)
            .Add(Props.Crate, new(-4.5f, 0, 1.6f), -10)
            .Add(Props.Crate, new(-4.05f, 0.73f, 1.4f), 30)
            .Add(Props.Barrel(Paints.Crimson), new(4.6f, 0, 2.2f))
            .Add(Props.Barrel(Paints.Amber), new(5.2f, 0, 1.8f));
        for (int i = 0; i < 5; i++) kit.Add(Props.Sandbags, new(i * 1.05f - 2, 0, 4.4f), i * 3 - 6);
        for (int i = 0; i < 200; i++)
        {
            // The second argument of Noise.At differs for each value, so that position and size do
            // not vary together. Noise from 0 to 1 puts the pines at z 8 to 42, behind the camp.
            kit.Add(Props.Pine(i), new(-30 + 60 * Noise.At(i, 0), 0, 8 + 34 * Noise.At(i, 1)), i * 47, 1.3f + Noise.At(i, 2));
            var place = new Vector3(-12 + 24 * Noise.At(i, 3), 0, -6 + 15 * Noise.At(i, 4));
            // Tufts and rocks that would land on the road strip, z -2.4 to 3.2, are dropped and
            // not moved, so fewer than 200 may appear. Every twentieth try is a rock, with
            // variants 0 to 9.
            if (place.Z is < -2.4f or > 3.2f) kit.Add(i % 20 == 0 ? Props.Rock(i / 20) : Props.GrassTuft, place, i * 31, 0.8f);
        }
        return kit.Build();
    }
}
