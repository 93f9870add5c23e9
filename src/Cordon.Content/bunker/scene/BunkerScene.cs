namespace Cordon.Content;

/// <summary>A cut through the ground: three floors of three plots, under a strip of the surface.</summary>
static class BunkerScene
{
    /// <summary>The plots in reading order. A plot's number is its place here.</summary>
    static readonly BunkerKinds[] Plan =
    [
        BunkerKinds.Garage, BunkerKinds.CarCenter, BunkerKinds.Storage,
        BunkerKinds.Agit, BunkerKinds.Pub, BunkerKinds.Store,
        BunkerKinds.Hospital, BunkerKinds.None, BunkerKinds.Locked,
    ];

    /// <summary>The order of <see cref="BunkerMgr.bunkerObjs"/>.</summary>
    static readonly BunkerKinds[] HubOrder =
    [
        BunkerKinds.CarCenter, BunkerKinds.Hospital, BunkerKinds.Pub, BunkerKinds.Store,
        BunkerKinds.Agit, BunkerKinds.Storage, BunkerKinds.Garage,
    ];

    public static void Build(Scene scene)
    {
        var plots = Plan.Select((kind, number) => Buildings.OnPlot(kind, number)).ToList();
        int locked = Array.IndexOf(Plan, BunkerKinds.Locked);
        var padlock = plots[locked].Object.AddChild(Buildings.Padlock());
        var locks = Ui.Stack(HubLayout.LockPopup(out var closeLock).As(out var popup)).Add(new LockMgr
        {
            unlockCondition = popup,
            bunkers = plots.ConvertAll(plot => plot.Object),
            lockImgs = [padlock],
            randomIndexArr = [locked],
        });
        closeLock.Clicked += locks.CloseConditionPopup;

        var lens = new Camera { Orthographic = true, Size = BunkerCamController.OverviewSize, KeepsWidth = true, Far = 40 };
        var camera = new SceneObject("Camera") { LocalPosition = BunkerCamController.centerPos }
            .With(lens)
            .With(out var touch, new MultiTouch())
            .Add(new BunkerCamController { camera = lens, multiTouch = touch, lockMgr = locks });
        camera.Object.With(new ShadowFocus(lens), new SoundSource(Sounds.BunkerLoop) { Loops = true, PlaysWhenEnabled = true });
        var click = camera.Object.Add(new SoundSource(Sounds.Click));

        // The "sun" stands behind the viewer, to reach the rear walls, and low, or furniture would shade the floor below.
        scene.Lighting = new()
        {
            SunDirection = Vector3.Normalize(new(0.3f, -0.2f, 0.93f)),
            Sun = new(0.5f, 0.46f, 0.4f),
            Sky = new(0.72f, 0.72f, 0.76f),
            Bounce = new(0.46f, 0.44f, 0.46f),
        };
        scene.Add(Earthworks.Build(), Surface.Build());
        scene.Add(plots.Select(plot => plot.Object));
        var facilities = Array.ConvertAll(HubOrder, kind => plots.Single(plot => plot.Kind == kind));
        scene.Add(camera.Object, HubLayout.Build(facilities, camera, click));
    }
}
