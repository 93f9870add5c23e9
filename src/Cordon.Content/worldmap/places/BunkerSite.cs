namespace Cordon.Content;

/// <summary>The bunker as seen from the road. A light shows on its apron while it is in the truck's sight.</summary>
static class BunkerSite
{
    // The object stands at the door, this far before the mound's middle: a click stores its place for the next departure.
    const float Door = 9;

    static Mesh Yard => field ??= new MeshKit().Floor(new(0, 0.03f, -1.5f), 8, 8, 0x8E8E8A).Build();

    static Mesh Light => field ??= new MeshKit().Ring(new(0, 0.1f, -1.2f), 1.5f, 1.9f, Theme.Amber.WithAlpha(0.8f)).Build();

    public static SceneObject Build(PlayerController truck) =>
        new SceneObject("Bunker") { Layer = WorldLayers.Facilities, LocalPosition = Geography.Bunker - Door * Vector3.UnitZ }
            .Holding(
                new SceneObject().With(new Model(Props.BunkerEntrance)).Scaled(1.8f).Placed(0, 0, Door),
                new SceneObject().With(new Model(Yard, Finish.Ground)),
                new SceneObject().With(new Model(Light, Finish.Translucent)).As(out var light),
                NamePlate.Build("벙커", new(0, 8.5f, Door + 1)))
            .With(
                new BoxCollider(new(15, 7, 16)) { Center = new(0, 3.5f, Door) },
                new BunkerController { playerController = truck },
                new InPlayerSight { look = light, printType = PrintType.Sprite });
}
