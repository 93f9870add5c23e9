/*
 * Assembles the whole map screen in the constructor and exposes the parts other code needs as
 * properties. Each pop-up is entered twice: in the window array, where its id minus one is its
 * index, and in the layer, where its place decides what lies over what. The truck is not needed
 * for construction; Bind attaches it afterwards to the buttons kept in fields. Time, the truck
 * figures and the pop-up manager are shared by several windows, so they are created before those
 * windows.
 */
namespace Cordon.Content;

/// <summary>The map's screen: the HUD, with the windows over it, and the bindings between them.</summary>
sealed class WorldMapUi
{
    readonly SquadWinMgr squad;
    readonly Button resetTimer, stopTruck, enterBunker, retreatHome;

    public WorldMapUi(WorldMapCamera camera, GetVirusPenalty exposure)
    {
        // Made empty first because of a circle: the time bar needs this window, while the window's
        // content needs the time controller that the time bar creates.
        var monsterWindow = new NonBattlePopUps();
        // Ids are stored at id minus one, so this length makes Tutorial4 the highest id that fits.
        // The slots stay null until the loop below fills them.
        var windows = new WindowManager { windows = new GenericWindow[(int)Windows.Tutorial4] };
        PopUps = new() { windowManager = windows };

        var timeBar = WorldHudLayout.TimeBar(monsterWindow, out var time, out var timer);
        (Time, Timer) = (time, timer);
        squad = SquadWindowLayout.Build(time);
        var truckFigures = WorldHudLayout.TruckFigures(out var figures);
        var trunk = TrunkWinLayout.Build(forBattle: false, time, figures);
        // A second trunk window, opened from the monster window to share out supplies. The HUD's
        // button opens the first, which is also the one Manager receives.
        var handOut = TrunkWinLayout.Build(forBattle: true, time, figures);
        MonsterInfo = MonsterWindowLayout.Build(monsterWindow, time, handOut.OpenWindow, () => OpenSquad(picking: true));

        var hud = Ui.Stack(
            Ui.Row(
                Ui.IconButton("메뉴", () => PopUps.Open(Windows.TruckPopup), WorldIcons.Menu),
                Ui.IconButton("도움말", OpenHelp, Icons.Help),
                truckFigures).At(Anchor.TopLeft),
            WorldHudLayout.Advice(exposure.virusData, camera.Drag).At(Anchor.Top),
            Ui.Column(timeBar, Minimap.Build(camera.Follow.target, exposure.createLabArea, PopUps.OpenFootprintPopup))
                .At(Anchor.TopRight),
            WorldHudLayout.SquadStrip(out retreatHome).At(Anchor.BottomLeft),
            Ui.Row(
                Ui.Button(out stopTruck, "정지", WorldIcons.Stop),
                Ui.Button("시점", camera.Follow.SwitchCam, Icons.Eye),
                Ui.Button("분대", () => OpenSquad(picking: false), Icons.Person),
                Ui.Button("트렁크", trunk.OpenWindow, Icons.Crate),
                Ui.Button(out var map, "지도", Icons.Map).Tintable(out var mapButton)).At(Anchor.BottomRight)).Pad(Theme.Margin);
        map.Clicked += camera.ToggleMap;
        // Attached after ToggleMap, so it reads the mode that the same click has just set.
        map.Clicked += () => mapButton.Color = camera.Drag.isWorldMapMode ? Theme.Amber : Color.White;
        Manager = new() { printTruckUI = figures, trunkWinMgr = trunk };

        // From the bottom up. A monster can come upon any pop-up that lets time run.
        (Windows Id, GenericWindow Window)[] stack =
        [
            (Windows.TruckPopup, WorldPopupsLayout.Menu(PopUps, out resetTimer)),
            (Windows.BunkerWindow, WorldPopupsLayout.Bunker(PopUps, out enterBunker)),
            (Windows.LaboratoryWindow, WorldPopupsLayout.Laboratory(PopUps)),
            (Windows.FootprintInfo, WorldPopupsLayout.Legend()),
            .. WorldTutorialLayout.Pages(time),
            (Windows.MonsterWindow, monsterWindow),
        ];
        foreach (var (id, window) in stack) windows.windows[(int)id - 1] = window;
        // The laboratory has one pop-up, under both of its ids.
        windows.windows[(int)Windows.LabPopUp - 1] = windows.GetWindow((int)Windows.LaboratoryWindow - 1);

        var click = new SoundSource(Sounds.Click);
        var popups = stack.Select(entry => entry.Window.Object);
        // The squad and trunk windows come after the pop-ups because the monster window opens them
        // and they must lie over it.
        Screen = Ui.Layer([hud, .. popups, squad.Object, trunk.Object, handOut.Object])
            .With(windows, click, new ButtonSound { audioSource = click });
    }

    public SceneObject Screen { get; }

    public WorldUIMgr Manager { get; }

    public PopUpMgr PopUps { get; }

    public TimeController Time { get; }

    public Label Timer { get; }

    public MonsterInfoView MonsterInfo { get; }

    /// <summary>
    /// Call this once, after construction: a second call would add every handler again, and one
    /// click would then act twice.
    /// </summary>
    public void Bind(PlayerController truck)
    {
        squad.startButton.Clicked += truck.ChangeBattleScene;
        resetTimer.Clicked += truck.TimerReset;
        stopTruck.Clicked += truck.SetPlayerPos;
        enterBunker.Clicked += truck.Park;
        retreatHome.Clicked += truck.Park;
    }

    void OpenSquad(bool picking)
    {
        // The mode is set before the window opens: true when fighters are picked from the monster
        // window, false from the HUD's squad button.
        squad.SwitchMode(picking);
        squad.Open();
    }

    void OpenHelp()
    {
        // Time is stopped here, and started again by the Finish handler that WorldTutorialLayout
        // gives to its pages.
        Time.Pause();
        PopUps.Open(Windows.Tutorial1);
    }
}
