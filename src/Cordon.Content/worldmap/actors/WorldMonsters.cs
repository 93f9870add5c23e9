/*
 * Describes how the map's monsters and their areas are built, without placing any. Area is the
 * template for a spawn area, and DealPools returns one pool for each kind in Herds, in random
 * order, whose template calls Monster. A spawned monster gets its colours later: VirusColors waits
 * for its start and then reads the virus from the WorldMonsterChar on the same object.
 */
namespace Cordon.Content;

/// <summary>The templates of the map's monsters and of the areas that they spawn in.</summary>
static class WorldMonsters
{
    const float AreaRadius = 12, BodyScale = 4.4f, BodyRadius = 2.6f;

    /// <summary>
    /// Each kind's name picks the body, the picture and the template's name, so it must be one that
    /// Beast.Build knows.
    /// </summary>
    static readonly (string Kind, int Quantity)[] Herds =
    [
        ("Wolf", Constants.wolfQuantity), ("Boar", Constants.boarQuantity), ("Bear", Constants.bearQuantity),
        ("Tiger", Constants.tigerQuantity), ("Jaguar", Constants.jaguarQuantity), ("Fox", Constants.foxQuantity),
        ("Spider", Constants.spiderQuantity),
    ];

    static readonly Mesh Marker = DashedRing();

    // Sets a monster off from the rocks around it.
    static readonly Mesh Halo = new MeshKit()
        .Ring(new(0, 0.14f, 0), 3, 3.3f, Color.White).Ring(new(0, 0.14f, 0), 0, 3, Color.White.WithAlpha(0.22f)).Build();

    /// <summary>
    /// Ring and collider are both made with a radius of 0.5, and the scale of 24 brings them to 12
    /// together. Change AreaRadius to resize an area; changing one of the two halves would part
    /// what is seen from what is touched.
    /// </summary>
    public static Template Area { get; } = new("MonsterArea", () => new SceneObject().Holding(
        new SceneObject("Marker") { Layer = WorldLayers.MonsterArea, LocalScale = new(2 * AreaRadius, 1, 2 * AreaRadius) }
            .With(out var marker, new Model(Marker, Finish.Translucent) { Order = 2 })
            .With(new SphereCollider(0.5f), new RenderMonsterArea { renderer = marker })));

    /// <summary>A map has fewer areas than there are kinds, so the kinds are dealt anew for each visit.</summary>
    public static List<ObjectPool> DealPools()
    {
        var pools = Herds.Select(herd => new ObjectPool
        {
            prefab = new($"WorldMonster_{herd.Kind}", () => Monster(herd.Kind)),
            quantity = herd.Quantity,
            poolName = PoolName.Monster,
        });
        // OrderBy takes one random key for each pool and sorts by it, which shuffles the list. The
        // spread also runs the query once, so the caller gets finished pools.
        return [.. pools.OrderBy(_ => Rng.Below(int.MaxValue))];
    }

    static SceneObject Monster(string kind)
    {
        // The halo belongs to the body object, so whatever InPlayerSight does to its look applies
        // to beast and halo alike.
        var body = new SceneObject("Body").With(out var halo, new Model(Halo, Finish.Translucent) { Shaded = false, Order = 2 })
            .Holding(Beast.Build(kind, out var animator).Scaled(BodyScale));
        // The stats are added first because WorldMonsterChar must hold the same instance that sits
        // on the object.
        return new SceneObject { Tag = WorldTags.Enemy, Layer = WorldLayers.EliteMonster }.Holding(body)
            .With(out var stats, new MonsterStats())
            .With(
                new SphereCollider(BodyRadius) { Center = Vector3.UnitY },
                new NavAgent { Enabled = false },
                new InPlayerSight { look = body },
                new WorldMonsterChar { monsterStat = stats, animator = animator },
                new VirusColors(kind, halo));
    }

    /// <summary>
    /// Thirty-six dashes of 6 degrees with gaps of 4. The width of 0.009 looks thin here but
    /// becomes about 0.22 once the area is scaled by 24.
    /// </summary>
    static Mesh DashedRing()
    {
        var kit = new MeshKit();
        for (int yaw = 0; yaw < 360; yaw += 10)
            kit.Ring(new(0, 0.13f, 0), 0.491f, 0.5f, Theme.Danger.WithAlpha(0.8f), 1, yaw, yaw + 6);
        return kit.Build();
    }

    /// <summary>Colours a monster and its picture, once it has been given its virus.</summary>
    sealed class VirusColors(string kind, Model halo) : Component
    {
        /// <summary>
        /// The virus must be assigned before the monster starts, since it is read once, here. A
        /// monster without one passes null as the name to both lookups.
        /// </summary>
        protected override void OnStarted()
        {
            var monster = Object.Get<WorldMonsterChar>();
            var color = halo.Tint = Theme.Virus(monster.monsterStat.virus?.name);
            Beast.SetGlow(Object, color);
            monster.monsterImg = ActorPictures.Monster(kind, monster.monsterStat.virus?.name);
        }
    }
}
