/*
 * Runs a battle on the Roadblock map with a menu of buttons that open its minor windows. Build
 * lays the HUD, the menu and the windows in one layer, hands the windows to BattleScene, and wires
 * the buttons to a WindowBench component. At the end of each step that component opens the result
 * window if the battle is over, brings the HUD back once neither it nor the action window is
 * active, and decides whether the menu shows.
 */
namespace Cordon.Content;

/// <summary>A test battle in which the minor windows can be opened, over the HUD or in its place.</summary>
sealed class WindowBench : Component
{
    // Each window is at its value in BattleWindows less one, but for the message: the HUD has taken its index.
    const int MsgIndex = (int)BattleWindows.RaderWindow;

    public required BattleMgr battle;
    public required PlayerActionWindow actions;
    public required ResultWindow result;
    public required SceneObject menu;

    BattleBasicWindow Hud => battle.Hud;

    public static void Build(Scene scene)
    {
        var menu = Ui.Row(Theme.Panel,
            Ui.Button(out var message, "메시지"), Ui.Button(out var action, "행동 창"), Ui.Button(out var info, "전투 정보"),
            Ui.Button(out var turn, "턴 알림"), Ui.Button(out var radar, "레이더"), Ui.Button(out var outcome, "결과 창"))
            .At(Anchor.Top, 0, 64);
        scene.Add(Ui.Layer(
            BattleHudLayout.Hud(out var hud),
            menu,
            MinorWindows.Actions(out var actions),
            MinorWindows.Radar(out var radarWindow),
            MinorWindows.Message(out var messageWindow),
            MinorWindows.TurnNotice(out var notice),
            MinorWindows.Info(out var infoWindow),
            MinorWindows.Result(out var result)));
        var battle = BattleScene.Build(scene, FieldMap.Roadblock, hud, actions, infoWindow, notice, result, radarWindow,
            messageWindow);
        var bench = scene.Root.Add(new WindowBench { battle = battle, actions = actions, result = result, menu = menu });

        messageWindow.SetMsgText("이 메시지는 4초 뒤에 사라집니다.");
        // Opened by its raw index, since Open takes one off the value it is given: RaderWindow
        // there leads to the radar, one place below the message.
        message.Clicked += () => battle.battleWindowMgr.Open(MsgIndex, false);
        action.Clicked += bench.OpenActions;
        info.Clicked += () => bench.Open<BattleInfoWindow>(BattleWindows.BattleInfo);
        turn.Clicked += () => bench.Open<TurnNoticeWindow>(BattleWindows.TurnNotice).NoticeTurn(battle.turn);
        radar.Clicked += bench.OpenRadar;
        outcome.Clicked += bench.OpenResult;
        // Closing the window leaves neither it nor the HUD active, which is what OnStepEnd waits
        // for to return to the HUD.
        actions.cancelBtn.OnClick(actions.Close);
        actions.reloadBtn.OnClick(actions.Close);
    }

    protected override void OnStepEnd()
    {
        // The check on the result window keeps it from being opened again on every step after the
        // end.
        if (battle.IsOver && !result.Active) OpenResult();
        if (!battle.IsOver && !Hud.Active && !actions.Active) ReturnToHud();
        // The menu shows only while the HUD is up and takes orders, with no turn notice, tutorial
        // or escape panel in the way.
        menu.Active = Hud is
        {
            Active: true, TakesOrders: true, turnNotice.Active: false, isTutorial: false,
            escapePanel.Active: false
        };
    }

    // The action window leaves its markers and its fighter's aim behind.
    void ReturnToHud()
    {
        // Kept in a local so that the same fighter is tidied up and then selected again once the
        // HUD is shown.
        var fighter = Hud.selectedChar;
        fighter.ReturnMoveTile();
        if (fighter.status == CharacterState.Attack) fighter.WaitPlayer();
        battle.ShowHud();
        Hud.SetSelectedChar(fighter);
    }

    /// <summary>
    /// The cast fails if the manager holds another kind of window at that index, so T must match
    /// the value passed.
    /// </summary>
    T Open<T>(BattleWindows window, bool alone = false) where T : GenericWindow =>
        (T)battle.battleWindowMgr.Open((int)window - 1, alone)!;

    void OpenActions()
    {
        Hud.SetSelectedChar(Hud.selectedChar);
        // Set before the window opens, because the facing pad reads its fighter through curChar.
        actions.curChar = Hud.selectedChar;
        Open<PlayerActionWindow>(BattleWindows.PlayerAction, alone: true).AddActiveList();
        actions.EnableReloadBtn();
    }

    void OpenRadar()
    {
        var fighter = Hud.selectedChar.Object;
        // Needs at least one monster in the list: MinBy throws on an empty sequence of vectors.
        var nearest = battle.monsterMgr.monsters.Select(monster => monster.Object.Position)
            .MinBy(at => Vector3.Distance(at, fighter.Position));
        CameraController.Instance.SetFollowObject(fighter);
        Open<RaderWindow>(BattleWindows.RaderWindow).StartRader(fighter.Position, nearest, MinorWindows.RadarRings);
    }

    /// <summary>
    /// Reached from the menu during a battle and from OnStepEnd after one. Either way Escape comes
    /// before the window is opened and filled.
    /// </summary>
    void OpenResult()
    {
        battle.Escape();
        Open<ResultWindow>(BattleWindows.ResultWindow, alone: true).UpdateCharInfo();
    }
}
