/*
 * Assembles the battle's pool manager, with one pool for each value of BattlePoolName and a set of
 * empty holder objects under a common root. PoolOf picks what a pool makes: a marker from
 * BattleMarkers, a burst of particles in one of the styles here, a bright mesh, a floating text
 * or, for any name left over, a sound source. All of them end in Entry, which fills in the pool's
 * settings. A new enum value therefore needs an arm in PoolOf, or one in SoundOf if it is a sound.
 */
namespace Cordon.Content;

/// <summary>What each of the battle's pools holds.</summary>
static class BattlePools
{
    // A marker pool keeps a whole move range; the others need only a handful.
    const int MarkersKept = 2000, EffectsKept = 16;

    static readonly ParticleStyle Dust = new()
    {
        Count = 5,
        Life = (0.25f, 0.45f),
        Speed = (0.3f, 0.8f),
        Size = (0.07f, 0.12f),
        EndSize = 1.6f,
        Spread = 1.4f,
        Radius = 0.12f,
        Color = Paints.Burlap.WithAlpha(0.5f),
    };

    /// <summary>
    /// The offset starts the burst 0.65 above the point where the object is put, and gravity then
    /// pulls the drops down.
    /// </summary>
    static readonly ParticleStyle Blood = new()
    {
        Count = 18,
        Speed = (1.5f, 3.2f),
        Size = (0.06f, 0.13f),
        Spread = 1,
        Offset = new(0, 0.65f, 0),
        Gravity = 10,
        Color = 0xC41E2A,
    };

    /// <summary>
    /// Shoots along the object's own Z axis, so the object must be turned to face the way of the
    /// shot.
    /// </summary>
    static readonly ParticleStyle Flash = new()
    {
        Count = 12,
        Life = (0.07f, 0.16f),
        Speed = (1, 5),
        Size = (0.12f, 0.26f),
        Direction = Vector3.UnitZ,
        Spread = 0.35f,
        Color = 0xFFE08A,
    };

    /// <summary>
    /// A single case, thrown to the side and up from a point 0.35 behind the object's origin, while
    /// the flash goes forward.
    /// </summary>
    static readonly ParticleStyle Shell = new()
    {
        Count = 1,
        Life = (0.5f, 0.55f),
        Speed = (2, 2.4f),
        Size = (0.06f, 0.07f),
        EndSize = 1,
        Direction = new(1, 1, -0.3f),
        Spread = 0.2f,
        Offset = new(0, 0, -0.35f),
        Gravity = 11,
        Color = Paints.Brass,
    };

    /// <summary>
    /// The one style that sets a duration, and the one that leaves its colour at the default.
    /// </summary>
    static readonly ParticleStyle Sparkles = new()
    {
        Count = 26,
        Duration = 0.5f,
        Life = (0.5f, 0.8f),
        Speed = (0.9f, 1.6f),
        Size = (0.07f, 0.12f),
        Spread = 0.1f,
        Offset = new(0, 0.4f, 0),
        Radius = 0.38f,
    };

    /// <summary>
    /// The bar spans heights 0.4 to 0.84 and the dot about 0.2 to 0.33, which leaves a small gap
    /// between them.
    /// </summary>
    static readonly Mesh Exclamation = new MeshKit()
        .Taper(new(0, 0.62f, 0), new(0.1f, 0.44f, 0.04f), new(1.9f, 1), Theme.Danger)
        .Box(new(0, 0.26f, 0), new(0.13f, 0.13f, 0.04f), Theme.Danger).Build();

    /// <summary>
    /// The tip points backward along Z, so the streak trails behind a bullet that flies forward.
    /// </summary>
    static readonly Mesh Tracer = new MeshKit().Cone(default, new(0, 0, -0.9f), 0.06f, Paints.Lamplight, 4).Build();

    public static SceneObject Build(out BattlePoolMgr poolMgr)
    {
        var root = new SceneObject("Pools");
        return root.With(out poolMgr, new BattlePoolMgr
        {
            pools = [.. Enum.GetValues<BattlePoolName>().Select(PoolOf)],
            moveTilePool = root.AddChild(new("Move tiles")),
            virusTilePool = root.AddChild(new("Virus tiles")),
            particlePool = root.AddChild(new("Particles")),
            sightPool = root.AddChild(new("Sight tiles")),
            scrollingTextPool = root.AddChild(new("Texts")),
            soundPool = root.AddChild(new("Sounds")),
        });
    }

    /// <summary>
    /// The last arm takes every name not listed above as a sound. SoundOf is called inside the
    /// builder, so a name that it does not know throws when an object is first built from the
    /// template, not when the pools are set up. Only the running sound loops.
    /// </summary>
    static ObjectPool PoolOf(BattlePoolName name) => name switch
    {
        BattlePoolName.MoveTile => Markers(name, BattleMarkers.Move),
        BattlePoolName.VirusTile => Markers(name, BattleMarkers.Virus),
        BattlePoolName.SightTile => Markers(name, BattleMarkers.Sight),
        BattlePoolName.MonsterSightTile => Markers(name, BattleMarkers.MonsterSight),
        BattlePoolName.FootStep => Burst(name, Dust),
        BattlePoolName.Blood => Burst(name, Blood),
        BattlePoolName.GunOneShot => Burst(name, Flash),
        BattlePoolName.BulletEjection => Burst(name, Shell),
        BattlePoolName.UseItemFx => Burst(name, Sparkles),
        BattlePoolName.Detect => Effect(name, () => Bright(Exclamation)),
        BattlePoolName.Bullet => Effect(name, () => Bright(Tracer).With(new Bullet())),
        BattlePoolName.ScrollingText => Effect(name, FloatingText),
        _ => Effect(name, () => new SceneObject()
            .With(new SoundSource(SoundOf(name)) { Loops = name == BattlePoolName.RunningSound })),
    };

    static Sound SoundOf(BattlePoolName name) => name switch
    {
        BattlePoolName.RaderSound => Sounds.RadarPing,
        BattlePoolName.PlayerHit => Sounds.PlayerHit,
        BattlePoolName.PlayerDeath => Sounds.PlayerDeath,
        BattlePoolName.DetectSound => Sounds.Detect,
        BattlePoolName.MonsterHit => Sounds.MonsterHit,
        BattlePoolName.RunningSound => Sounds.Running,
        BattlePoolName.DieSound => Sounds.Die,
        BattlePoolName.ReloadSound => Sounds.Reload,
        BattlePoolName.PistolSound => Sounds.PistolShot,
        BattlePoolName.SGSound => Sounds.ShotgunShot,
        BattlePoolName.SRSound => Sounds.SniperShot,
        BattlePoolName.RocketSound => Sounds.RocketShot,
        BattlePoolName.MonsterDieSound => Sounds.MonsterDie,
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    static ObjectPool Markers(BattlePoolName name, Template prefab) => Entry(name, prefab, MarkersKept);

    /// <summary>
    /// The template takes its name from the enum value, so the built objects can be told apart by
    /// pool.
    /// </summary>
    static ObjectPool Effect(BattlePoolName name, Func<SceneObject> build) => Entry(name, new($"{name}", build), EffectsKept);

    /// <summary>
    /// The style is shared by all emitters of the pool, while each object gets an emitter of its
    /// own.
    /// </summary>
    static ObjectPool Burst(BattlePoolName name, ParticleStyle style) =>
        Effect(name, () => new SceneObject().With(new ParticleEmitter(style)));

    /// <summary>
    /// The battle pool is identified by battlePoolName alone, so poolName stays None. The starting
    /// quantity and the upper limit are the same number.
    /// </summary>
    static ObjectPool Entry(BattlePoolName name, Template prefab, int kept) =>
        new() { poolName = PoolName.None, battlePoolName = name, prefab = prefab, quantity = kept, maxPoolSize = kept };

    /// <summary>
    /// Unlit and in the top order, so the mesh keeps its full colour and is drawn over the tile
    /// markers.
    /// </summary>
    static SceneObject Bright(Mesh mesh) =>
        new SceneObject().With(new Model(mesh, Finish.Translucent) { Shaded = false, Order = BattleMarkers.TopOrder });

    // It is put at an actor's feet, and starts above the bar over its head.
    static SceneObject FloatingText() => new SceneObject()
        .Holding(new SceneObject("Label").Placed(0, 2.6f, 0)
            .With(out var label, new WorldLabel(Theme.Floating with { Size = 26 })).With(new TextStacking()))
        .With(new ScrollingText { time = 1, scrollingText = label });
}
