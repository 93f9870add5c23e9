/*
 * Assembles the whole bunker screen and its manager. Build makes the bars and the tutorial, then a
 * BunkerMgr whose initializer builds the facility windows and the panels. After that it registers
 * the windows with the window manager, connects the buttons, and stacks everything in one layer.
 * TopBar and BottomBar return their strips and give out the labels, badges and buttons that the
 * hub updates or listens to. The camera must already have its lockMgr, which the option panel and
 * the layer both use.
 */
namespace Cordon.Content;

/// <summary>The bunker's screen: its bars, the facilities' windows, and the panels over them.</summary>
static partial class HubLayout
{
    /// <summary>The bottom bar from left to right, each with the number that the camera knows it by.</summary>
    static readonly (BunkerKinds Kind, int Number)[] QuickOrder =
    [
        (BunkerKinds.Agit, 1), (BunkerKinds.Store, 3), (BunkerKinds.Hospital, 4), (BunkerKinds.Pub, 2),
        (BunkerKinds.Storage, 7), (BunkerKinds.CarCenter, 5), (BunkerKinds.Garage, 6),
    ];

    /// <summary>The screen, with the hub on it.</summary>
    public static SceneObject Build(IReadOnlyList<BunkerBase> buildings, BunkerCamController camera, SoundSource click)
    {
        var topBar = TopBar(out var name, out var bullets, out var money, out var pause);
        var bottomBar = BottomBar(camera, out var menu, out var quickButtons, out var construct);
        var mapButton = Ui.Button(out var map, "지도", Icons.Map).At(Anchor.TopRight, 12, Theme.TopBar + 12);
        // The quest panel shares a stack with its button, so it isn't listed in the layer below
        // and goes wherever alarmButton goes.
        var alarmButton = Ui.Stack(
            Ui.Button(out var quest, "임무", BunkerIcons.Bell).At(Anchor.TopRight, 116, Theme.TopBar + 12),
            QuestPanel(out var closeQuest).As(out var questWin));
        // Made ahead of the hub because the pause panel's help buttons call it.
        var tutorial = TutorialLayout.Build();

        // The window manager starts with an empty list, since the windows are reached through
        // managers that this initializer is still creating.
        var hub = new BunkerMgr
        {
            agitMgr = AgitLayout.Build(),
            pubMgr = PubLayout.Build(),
            storeMgr = StoreLayout.Build(),
            hospitalMgr = HospitalLayout.Build(),
            garageMgr = GarageLayout.Build(),
            carCenterMgr = CarCenterLayout.Build(),
            storageMgr = StorageLayout.Build(),
            upgradeMgr = ConstructionLayout.Window(),
            camController = camera,
            windowManager = new() { windows = [] },
            bunkerTutorialMgr = tutorial,
            bunkerObjs = buildings,
            buildingTemplates = Buildings.Placeable,
            quickButtons = quickButtons,
            upperUI = topBar,
            belowUI = bottomBar,
            bunkerMenu = menu,
            mapButton = mapButton,
            alarmButton = alarmButton,
            nameTxt = name,
            moneyTxt = money,
            bulletTxts = bullets,
            clickSound = click,
            pauseWin = PausePanel(tutorial, out var resume, out var options),
            optionWin = OptionPanel(camera.lockMgr, out var closeOptions),
            questWin = questWin,
            mapWin = MapPanel(out var closeMap),
            createButton = ConstructionLayout.BuildingMenu(out var choices, camera.Exit),
            destroyButton = ConstructionLayout.TemporaryNotice(),
        };

        // In the order of BunkerWindows.
        Component[] managers =
        [
            hub.agitMgr, hub.pubMgr, hub.storeMgr, hub.hospitalMgr, hub.garageMgr, hub.carCenterMgr, hub.storageMgr,
            hub.upgradeMgr,
        ];
        // Each manager sits on the same object as its GenericWindow. The list keeps the order of
        // the array above, so a window's index is its manager's position.
        hub.windowManager.windows = [.. managers.Select(manager => manager.Object.Get<GenericWindow>())];

        pause.Clicked += hub.OpenPauseWin;
        resume.Clicked += hub.ClosePauseWin;
        options.Clicked += hub.OpenOptionWin;
        closeOptions.Clicked += hub.CloseOptionWin;
        // The pause panel is the taller, and would stick out behind the options.
        options.Clicked += () => hub.pauseWin.Active = false;
        // Closing the options leads back to the pause panel, which was hidden when they opened.
        closeOptions.Clicked += hub.OpenPauseWin;
        map.Clicked += hub.OpenMapWin;
        closeMap.Clicked += hub.CloseMapWin;
        // One method serves both the bell and the panel's close button, so it has to handle
        // opening and closing.
        quest.Clicked += hub.QuestWin;
        closeQuest.Clicked += hub.QuestWin;
        construct.Clicked += hub.OpenConstructionWin;
        menu.arrowButton.Clicked += hub.BunkerMenu;
        // Building choices are numbered from 1: the first button calls Create(1).
        foreach (var (i, choice) in choices.Index()) choice.Clicked += () => hub.Create(i + 1);

        // Later children lie over earlier ones. The construction window is at the bottom, under
        // the bars; the facilities cover the bars; the locks, map, pause and options come over
        // those, and the tutorial tops them. OfType picks out the facility managers, as the
        // construction window already has its place.
        return Ui.Layer(
        [
            hub.upgradeMgr.Object, topBar, bottomBar, mapButton, alarmButton, hub.createButton, hub.destroyButton,
            .. managers.OfType<FacilityMgr>().Select(manager => manager.Object),
            camera.lockMgr.Object, hub.mapWin, hub.pauseWin, hub.optionWin, tutorial.Object,
        ]).With(hub.windowManager, hub);
    }

    /// <summary>
    /// The shelter icon floats in the room that FacilityLayout.TopBar leaves for a back button,
    /// which the hub's own bar doesn't have.
    /// </summary>
    static SceneObject TopBar(out Label name, out List<Label> bullets, out Label money, out Button pause)
    {
        var bar = FacilityLayout.TopBar(
            Ui.Icon(BunkerIcons.Shelter, 28, Theme.Amber).At(Anchor.Left, 20).Floating(),
            Ui.Label(out name, Theme.Title with { Size = 24 }, BunkerKinds.None.Title()).Grow());
        // Filled in the order of Ammunition.All, so a label's index is that of its ammunition.
        bullets = [];
        foreach (var ammunition in Ammunition.All)
        {
            bar.AddChild(Ui.Rounds(Theme.Card, ammunition, out var rounds).Width(104));
            bullets.Add(rounds);
        }
        return bar.Holding(
            Ui.Icon(Icons.Coin, 22, Theme.Amber).Margin(Theme.Margin, 0, 0, 0),
            Ui.Label(out money, Theme.Money with { Size = 21 }).Width(104),
            Ui.IconButton(out pause, "일시 정지", Icons.Pause));
    }

    /// <summary>
    /// The strip slides away while its arrow stays, because the two are siblings in the returned
    /// stack. The strip's side padding keeps its buttons clear of the arrow.
    /// </summary>
    static SceneObject BottomBar(
        BunkerCamController camera, out SlidingMenu menu, out List<QuickButton> quick, out Button construct)
    {
        var strip = Ui.Row(Theme.Strip).Justify(Align.Center).Pad(Theme.Target + 20, 0);
        quick = [];
        foreach (var (kind, number) in QuickOrder)
        {
            // The camera goes by the number in the table, not by the place on the bar: the store
            // is second from the left but selects 3.
            strip.AddChild(Ui.Button(kind.Title(), () => camera.SelectBunker(number), BunkerIcons.Of(kind)).Size(128, 48)
                .Holding(FacilityLayout.Badge().As(out var badge)));
            quick.Add(new(kind, badge));
        }
        strip.AddChild(Ui.Button(out construct, "건설", BunkerIcons.Hammer).Size(128, 48).Margin(24, 0, 0, 0));

        var arrow = Ui.IconButton(out _, "메뉴", Icons.Back).At(Anchor.Left, 12);
        // A negative distance slides the strip to the left, by the canvas's full width: on a
        // canvas 1920 wide it moves by -1920. Passing a function lets the width be read when the
        // animation runs, not when the bar is built.
        menu = FacilityLayout.Sliding(strip, arrow, () => -Screen.CanvasSize.X);
        return Ui.Stack(strip, arrow).Height(64).Aligned(Align.Stretch, Align.End);
    }
}
