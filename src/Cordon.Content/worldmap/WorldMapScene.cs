/*
 * Creates the objects of the world map, connects them by reference and adds them to the scene.
 * Build sets light, navigation and fog shade first, then makes truck, camera, laboratories,
 * interface, controller and monster areas, since each needs some made before it. One NonBattleMgr
 * receives most of them. TruckRig fits out the truck at the end, with the agent, bumper and
 * exposure made here.
 */
namespace Cordon.Content;

/// <summary>Builds and wires the world map.</summary>
static class WorldMapScene
{
    const float FogCell = 3, FogRadius = 36;

    static readonly Mesh Border =
        new MeshKit().Ring(Vector3.UnitY, Geography.BasinReach - 1, Geography.BasinReach, Color.White, 96).Build();

    public static void Build(Scene scene)
    {
        // The grid starts at -LandReach on both axes and has to span twice that reach; with cells
        // of 3, a reach of 150 would need 100 cells a side. The cast drops a fraction, so a reach
        // that does not divide evenly leaves a strip without cells.
        const int FogCells = (int)(2 * Geography.LandReach / FogCell);
        scene.Lighting = new() { ShadowReach = 190 };
        scene.Navigation = Geography.Navigation;
        scene.Shade = new(new(-Geography.LandReach), FogCell, FogCells, FogCells)
        {
            Darkness = new(0.24f, 0.26f, 0.26f),
            Mist = new(0.08f, 0.1f, 0.16f),
            ClearUpTo = 0.3f,
        };

        var truck = new SceneObject("Player") { LocalPosition = Geography.Start, Yaw = 90 };
        var touch = new MultiTouch();
        var camera = new WorldMapCamera(truck, touch);
        // The second lambda argument is the index, so each site is built from its number and not
        // from its entry. ToList matters: the sites are read twice, for their laboratories and for
        // their objects, and a lazy query would build them anew each time.
        var sites = Geography.Sites.Select((_, site) => LaboratorySite.Build(site)).ToList();
        var laboratories = new CreateLabArea { randomLaboratory = sites.ConvertAll(site => site.laboratory) };
        var exposure = new GetVirusPenalty { createLabArea = laboratories, virusData = new() };
        // Interface and controller need each other. The interface is made first, the controller
        // takes its pop-ups, clock and timer, and Bind then gives the interface the controller.
        var ui = new WorldMapUi(camera, exposure);

        var bumper = new StartBattle { popUpMgr = ui.PopUps, timeController = ui.Time, monsterInfo = ui.MonsterInfo };
        // The agent starts disabled. The same instance goes to TruckRig below, which puts it on
        // the truck and reads the goal marker's place from it.
        var move = new PlayerMove { navMeshAgent = new() { Enabled = false, Acceleration = 14, TurnSpeed = 300 } };
        var controller = new PlayerController
        {
            multiTouch = touch,
            popUpMgr = ui.PopUps,
            timeController = ui.Time,
            timer = ui.Timer,
            playerMove = move,
            cameraMovement = camera.Drag,
            startBattle = bumper,
        };
        ui.Bind(controller);

        var monsters = new WorldMonsterMgr();
        var pool = new MonsterPool { pools = WorldMonsters.DealPools(), monsterMgr = monsters };
        // This one box is both the extent given to the monster areas and the collider of the Fog
        // object, so a change of size affects both.
        var extent = new BoxCollider(new(2 * Geography.MapReach, 1, 2 * Geography.MapReach));
        var areas = new CreateMonsterAreas
        {
            monsterAreaPrefab = WorldMonsters.Area,
            createLabArea = laboratories,
            poolInfo = pool,
            fog = extent,
        };
        var engine = new SoundSource { Loops = true };
        var audio = new WorldAudioMgr { truckAudio = Sounds.Engine, audioSource = engine, playerController = controller };
        var fog = new FogOfWarScript { m_fogOfWarPlane = scene.Shade, m_player = truck, m_radius = FogRadius };
        var manager = new NonBattleMgr
        {
            playerStartPos = new("Start") { LocalPosition = Geography.Start },
            createMonsterArea = [areas],
            player = truck,
            createLabArea = laboratories,
            monsterPool = pool,
            playerController = controller,
            getVirusPenalty = exposure,
            worldMonsterMgr = monsters,
            worldAudioMgr = audio,
            worldUIMgr = ui.Manager,
        };

        // The manager comes first: the rest starts on a map that is rolled, with the truck in its place.
        scene.Add(
            new SceneObject("NonBattleMgr").With(manager, laboratories, monsters, ui.Manager, ui.PopUps)
                .Holding(manager.playerStartPos),
            truck.With(controller, move),
            camera.Object,
            new SceneObject("MultiTouch").With(touch),
            new SceneObject("MonsterPool").With(pool),
            new SceneObject("AudioMgr").With(audio, engine),
            new SceneObject("Laboratories").With(areas).Holding(sites.Select(site => site.Object)),
            new SceneObject("Fog").With(out var border, new Model(Border, Finish.Translucent))
                .With(extent, fog, new TurnOnFog { fog = fog, myMesh = border }),
            BunkerSite.Build(controller),
            Landscape.Build(),
            ui.Screen);
        // The truck is already in the scene here. Equip adds components and children to it and
        // returns the separate objects, which is why they need an Add of their own.
        scene.Add(TruckRig.Equip(truck, move.navMeshAgent, bumper, exposure));
    }
}
