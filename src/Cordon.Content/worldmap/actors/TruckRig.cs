/*
 * Turns a bare object into the map's truck by adding its bodies, its sensors and its footprints.
 * Equip attaches what moves with the truck and returns what must not be its child: the footprint
 * pool, the sight ring and the goal mark. The caller has to add those to the scene. The agent
 * passed in is shared with the movement code, and GoalMarker reads it to show the destination.
 */
namespace Cordon.Content;

/// <summary>The truck's body and senses, and the marks that go with it on the ground.</summary>
static class TruckRig
{
    const float SightRadius = 22, BodyRadius = 2.4f, BodyScale = 1.35f;

    /// <summary>
    /// The outer edge uses the same radius as the sight sensor, so the ring shows how far that
    /// sensor reaches.
    /// </summary>
    static readonly Mesh SightRing =
        new MeshKit().Ring(Vector3.Zero, SightRadius - 0.18f, SightRadius, Color.White.WithAlpha(0.45f), 72).Build();

    static readonly Mesh GoalRing = new MeshKit()
        .Ring(new(0, 0.14f, 0), 1.1f, 1.4f, Theme.Amber.WithAlpha(0.9f)).Ring(new(0, 0.14f, 0), 0, 0.4f, Theme.Amber, 10).Build();

    /// <summary>
    /// Eight marks on a side, half a unit apart from z -2 to 1.5, make up a single footprint.
    /// </summary>
    static readonly Mesh Tracks = new MeshKit().BothSides(side =>
    {
        for (int i = -4; i < 4; i++) side.Floor(new(1.1f, 0.08f, i * 0.5f), 0.5f, 0.32f, new(0.12f, 0.1f, 0.06f, 0.25f));
    }).Build();

    /// <summary>Fits the truck out and returns what follows it without being a part of it.</summary>
    public static SceneObject[] Equip(SceneObject truck, NavAgent agent, StartBattle bumper, GetVirusPenalty exposure)
    {
        var tracks = new Template("Footprint", () =>
            new SceneObject().With(new Model(Tracks, Finish.Translucent), new RemoveFootprint()));
        // Five footprints are requested under the name PoolName.Footprint.
        var pool = new FootprintPool { pools = [new() { prefab = tracks, quantity = 5, poolName = PoolName.Footprint }] };

        (truck.Tag, truck.Layer) = (WorldTags.Player, WorldLayers.Player);
        // The truck's own sensor answers to monster areas and virus zones. Sight, bumper and
        // exposure sit on child objects, each with its own radius and mask: sight reaches 22,
        // while exposure needs a virus zone within 0.1 of the truck's middle.
        truck.With(Sensor(BodyRadius, WorldLayers.MonsterArea | WorldLayers.VirusZone), agent, exposure.virusData)
            .With(new CreateFootprint { footprintPool = pool })
            .Holding(
                new SceneObject("Trucks").Scaled(BodyScale).With(new SetTruck())
                    .Holding(SetTruck.Ids.Select(id => new SceneObject(id).With(new Model(TruckModels.Of(id))))),
                new SceneObject("Sight") { Tag = WorldTags.PlayerSight }
                    .With(Sensor(SightRadius, WorldLayers.EliteMonster | WorldLayers.Facilities)),
                new SceneObject("Bumper").With(Sensor(BodyRadius, WorldLayers.EliteMonster), bumper),
                new SceneObject("Exposure").With(Sensor(0.1f, WorldLayers.VirusZone), exposure));

        // The model is kept in a variable because the object draws it and MaskObject must be given
        // the very same instance.
        var ring = new Model(SightRing, Finish.Translucent) { Shaded = false };
        return
        [
            new SceneObject("FootprintPool").With(pool),
            new SceneObject("Sight ring").With(ring, new SetSightPos { player = truck }, new MaskObject { maskObj = [ring] }),
            new SceneObject("Goal").With(out var goal, new Model(GoalRing, Finish.Translucent) { Shaded = false, Order = 3 })
                .With(new GoalMarker(agent, goal)),
        ];
    }

    static SphereCollider Sensor(float radius, int layers) => new(radius) { ContactMask = layers };

    /// <summary>Shows where the truck was sent, for as long as it is on its way.</summary>
    sealed class GoalMarker(NavAgent agent, Model ring) : Component
    {
        /// <summary>
        /// The mark takes the agent's destination at each settle and disappears within a distance
        /// of 1, so it is gone shortly before the truck stops.
        /// </summary>
        protected override void OnSettle() => (Object.Position, ring.Visible) = (agent.Destination, agent.RemainingDistance > 1);
    }
}
