/*
 * Assembles the battle window in one pass and connects it to its logic. Hud first builds the scene
 * objects from the inside out: the fighter's panel, the stack of orders, then the window that
 * holds them with the squad list, notices and popups. It then adds BattleBasicWindow and HudGuide
 * to that window, handing them the parts they drive, and last subscribes the window's handlers to
 * the buttons. That order matters, since the handlers are methods of a component which itself
 * needs the finished parts.
 */
namespace Cordon.Content;

/// <summary>The battle's whole UI: the HUD and the result window.</summary>
public static partial class BattleHudLayout
{
    // The bottom edge holds the selected fighter, then the orders, then the end of the turn.
    const float FighterWidth = 376, TurnEndWidth = 136, BottomHeight = 128;

    public static SceneObject Build(out BattleBasicWindow hud, out BattleResultWindow result) =>
        Ui.Layer(Hud(out hud), BattleResultLayout.Build(out result));

    /// <summary>
    /// The out variables declared deep inside the nested calls stay in scope to the end of the
    /// method, which is how the wiring below reaches parts such as hp or fireConfirm without
    /// searching the tree for them. A part without an out variable can be reached only by its place
    /// or name.
    /// </summary>
    internal static SceneObject Hud(out BattleBasicWindow hud)
    {
        // Only the slot of the other weapon is clickable, since a click there swaps the two; the
        // held weapon's slot just shows its state. The class icon is made with no picture and is
        // handed on as classImage to be filled in.
        var fighter = Ui.Column(Theme.Panel,
            Ui.Row(
                Ui.Icon(out var classIcon, null, 22),
                Ui.Label(out var level, Theme.Money),
                Ui.Label(out var name, Theme.Heading),
                Ui.Bar(out var health, Theme.Health).Grow(),
                Ui.Label(out var hp, Theme.Quiet)).Pad(4, 0),
            Ui.Row(
                HudParts.WeaponSlot(out var held, Theme.Well, Ui.Label("사용 중", Theme.Small.Right)).Grow(),
                HudParts.WeaponSlot(out var other, Theme.Button,
                        Ui.Row(Ui.Icon(Icons.Swap, 14), Ui.Label("교체", Theme.Small)).Gap(2))
                    .Grow().Named("무기 교체").Clickable(out var swap)).Grow())
            .Gap(6).Size(FighterWidth, BottomHeight);

        // Move stands outside the inner row, which is handed on as actionPanel, so hiding that row
        // would leave Move in place. Fire, alert and reload sit in slots that hold their position
        // while the order is not on offer. The skills row begins empty and is passed on as
        // btnListObj. The UiGroup covers the whole bar, so HudGuide can dim it with one value.
        var actionBar = Ui.Row(
            HudParts.Action(out var move, "이동", BattleIcons.Move),
            Ui.Row(
                HudParts.Slot(HudParts.Action(out var fire, "사격", Icons.Crosshair)),
                HudParts.Slot(HudParts.Action(out var alert, "경계", Icons.Eye)),
                HudParts.Action(out var facing, "방향", BattleIcons.Facing),
                HudParts.Slot(HudParts.Action(out var reload, "재장전", BattleIcons.Reload)),
                HudParts.Action(out var item, "아이템", Icons.FirstAid),
                Ui.Row().As(out var skills)).As(out var actions))
            .At(Anchor.BottomLeft).With(out var barFade, new UiGroup());

        // The action bar and the panels of the separate orders share one stack, and so the same
        // space. Targeting has one panel for both plain fire and the salvo: the target shelf is
        // common to them, while firePanel with fireBtns and skillPanel with skillBtns are handed
        // on separately so that either pair can be shown. A new order's panel belongs directly in
        // this stack, because its children are read below as covers for the floating bars.
        var orders = Ui.Stack(
            actionBar,
            Prompt(BattleIcons.Move, "이동", "밝은 칸일수록 행동력이 적게 듭니다.", Ui.Button(out var moveCancel, "취소")).As(out var movePanel),
            Prompt(BattleIcons.Facing, "방향", "바라보는 쪽은 더 멀리 보고 쏠 수 있습니다.", Ui.Button(out var facingCancel, "취소"))
                .As(out var facingPanel),
            Prompt(Icons.Eye, "경계", "남은 행동력을 모두 대응 사격에 씁니다.",
                Ui.Column(Ui.Label("대응 사격", Theme.Small), Ui.Dots(out var shots, PlayerableChar.ApPerTurn, 12, sockets: true))
                    .Gap(4).At(Anchor.Center),
                Ui.Button(out var alertCancel, "취소"),
                Ui.MainButton(out var alertConfirm, "경계 시작")).As(out var alertPanel),
            Ui.Row(Theme.Panel,
                FirePanel(out var firePanel),
                Caption("연사", "탄창이 빌 때까지 한 적에게 쏩니다.").As(out var skillPanel),
                Shelf(out var targets, out var noTarget, "시야에 적이 없습니다."),
                Answers(Ui.MainButton(out var fireConfirm, "발사"), Ui.Button(out var fireCancel, "취소")).As(out var fireBtns),
                Answers(Ui.MainButton(out var skillConfirm, "연사 시작"), Ui.Button(out var skillCancel, "취소")).As(out var skillBtns))
                .As(out var targetPanel),
            ItemPanel(out var itemPanel, out var itemCancel));

        // The banner and the advice plate share the same spot at the top, and HudGuide keeps the
        // plate away while the banner is up. Both of them, like the layer of floating bars, have
        // BlocksPointer off, so that they don't take clicks meant for the field. The info panel's
        // top offset of 68 leaves room for the row of icon buttons above it.
        var window = Ui.Stack(
            Ui.Stack().With(new UiGroup { BlocksPointer = false }).As(out var bars),
            Ui.Column().At(Anchor.TopLeft, Theme.Margin, Theme.Margin).As(out var squad),
            Ui.Row(Theme.Pill, Ui.Icon(Icons.Warning, 20, Theme.Danger), Ui.Label("적이 움직이는 중", Theme.Strong))
                .Pad(24, 10).At(Anchor.Bottom, 0, Theme.Margin).As(out var enemyTurn),
            HudParts.Banner(out var notice).At(Anchor.Top, 0, Theme.Margin).With(new UiGroup { BlocksPointer = false })
                .As(out var banner),
            Ui.Row(
                Ui.IconButton(out var info, "정보", Icons.Info),
                Ui.IconButton(out var help, "도움말", Icons.Help),
                Ui.IconButton(out var escape, "후퇴", Icons.Exit)).At(Anchor.TopRight, Theme.Margin, Theme.Margin),
            InfoPanel(out var infoPanel).At(Anchor.TopRight, Theme.Margin, 68),
            Ui.Row(fighter, orders.Grow(), Ui.Stack(TurnEnd(out var turnEnd, out var quietTurnEnd)).Width(TurnEndWidth))
                .Gap(Theme.Margin).Height(BottomHeight).Aligned(Align.Stretch, Align.End).Margin(Theme.Margin),
            Ui.Row(Theme.Pill, Ui.Icon(BattleIcons.Mouse, 18, Theme.Amber), Ui.Label(out var advice))
                .Pad(20, 9).At(Anchor.Top, 0, Theme.Margin).With(new UiGroup { BlocksPointer = false }).As(out var guide),
            FacingPad.Build(out var pad),
            Ui.Confirmation("후퇴하시겠습니까?", "전투를 그만두고 트럭으로 돌아갑니다. 임무 경험치는 받지 못합니다.", "후퇴하기", out var flee)
                .As(out var escapePanel),
            Tutorial(out var tutorial, out var closeTutorial));

        // Takes the panels one by one rather than the orders stack as a whole: BarFade skips
        // covers that are not live, so a closed panel hides no bar, whereas the stack spans the
        // full width between its neighbours. With six orders in the stack this gives eight covers.
        // The array is filled once, so a panel added to the stack later would not count.
        SceneObject[] bottomPanels = [fighter, .. orders.Children, turnEnd.Object];
        // The prefabs hold factories, so the parts of a list entry are made when one is called
        // for. The factory for floating bars captures bottomPanels, which makes every bar test
        // against the same covers. The skill button's template has no icon, and skillSprite
        // supplies the picture separately.
        hud = window.Add(new BattleBasicWindow
        {
            memberPrefab = new("Member", HudParts.Member),
            battleFloatingInfoPrefab = new("FloatingInfo", () => HudParts.FloatingBar(bottomPanels)),
            monsterPanelPrefab = new("Target", HudParts.Target),
            actionBtnPrefab = new("Skill", () => HudParts.Action(out _, "연사", null)),
            monsterSprite = stats => ActorPictures.Monster(stats.monster.name, stats.virus?.name),
            virusSprite = Viruses.Letters.ToDictionary(letter => letter, Icons.Virus),
            skillSprite = BattleIcons.Salvo,
            squadList = squad,
            CharacterUI = bars,
            turnNotice = banner,
            turnNoticeText = notice,
            enemyTurn = enemyTurn,
            turnEndBtn = turnEnd.Object,
            weaponPanel = fighter,
            bottomBtns = orders,
            rightBtn1 = info.Object,
            rightBtn2 = escape.Object,
            escapePanel = escapePanel,
            battleTutorial = tutorial,
            hpText = hp,
            hpBar = health,
            levelText = level,
            nameText = name,
            classImage = classIcon,
            heldWeapon = held,
            otherWeapon = other,
            changeWeaponBtn = swap.Object,
            btnListObj = skills,
            fireBtn = fire,
            alertBtn = alert,
            directionBtn = facing,
            reloadBtn = reload,
            itemBtn = item,
            actionPanel = actions,
            moveBtn = move,
            cancelBtn = movePanel,
            directionBtns = pad.Object,
            leftDirectionPanel = facingPanel,
            directionCancelBtn = facingCancel.Object,
            alertPanel = alertPanel,
            attackTimeObj = shots,
            itemPanel = itemPanel,
            firePanel = firePanel,
            targetPanel = targetPanel,
            monsterListPanel = targets,
            notMonsterPanel = noTarget,
            fireBtns = fireBtns,
            fireConfirmBtn = fireConfirm.Object,
            skillPanel = skillPanel,
            skillBtns = skillBtns,
            skillConfirmBtn = skillConfirm.Object,
            infoPanel = infoPanel.Object,
            battleinfoPanel = infoPanel,
        });
        // Despite its name, barFade is the action bar's UiGroup and has nothing to do with the
        // BarFade component.
        window.Add(new HudGuide
        {
            hud = hud,
            plate = guide,
            advice = advice,
            actionBar = barFade,
            infoButton = info.Object.Get<Image>(),
            quietTurnEnd = quietTurnEnd,
            fighterRing = Ring(Theme.Amber),
            targetRing = Ring(Theme.Danger),
        });

        move.SetAP(0);
        // A lambda can't capture an out parameter, hence the local copy. The lambda reads
        // selectedChar at each call, so the pad follows the selection without being told of a
        // change.
        var bound = hud;
        pad.Fighter = () => bound.selectedChar;
        // The pad passes the index of the side, 0 to 3 in the order of TileGrid.Sides, and the
        // handler has to read it in that same order.
        pad.Chosen += hud.OnClickDirectionBtn;
        move.button.Clicked += hud.OnClickMove;
        moveCancel.Clicked += hud.OnClickMoveCancel;
        fire.button.Clicked += hud.OnClickFire;
        fireConfirm.Clicked += hud.OnClickFireConfirm;
        fireCancel.Clicked += hud.OnClickFireCancel;
        skillConfirm.Clicked += hud.OnClickSkillConfirm;
        skillCancel.Clicked += hud.OnClickSkillCancel;
        alert.button.Clicked += hud.OnClickAlert;
        alertConfirm.Clicked += hud.OnClickAlertConfirm;
        alertCancel.Clicked += hud.OnClickAlertCancel;
        facing.button.Clicked += hud.OnClickDirection;
        facingCancel.Clicked += hud.OnClickDirectionCancel;
        reload.button.Clicked += hud.OnClickReload;
        item.button.Clicked += hud.OnClickItem;
        itemCancel.Clicked += hud.OnClickItemCancel;
        swap.Clicked += hud.OnChangeWeapon;
        turnEnd.Clicked += hud.OnClickTurnEnd;
        info.Clicked += hud.OnClickInfo;
        help.Clicked += hud.OnClickTutorial;
        closeTutorial.Clicked += hud.OnClickTutorialCancel;
        // doneBtn is kept as a scene object and not as a Button, so it is wired through OnClick.
        // It shares its handler with the close button: finishing the tutorial and dismissing it do
        // the same.
        tutorial.doneBtn.OnClick(hud.OnClickTutorialCancel);
        escape.Clicked += hud.OnClickEsacpe;
        flee.Clicked += hud.OnClickEscapeConfirm;
        // The confirmation hands out only its confirming button, so the other one is looked up by
        // name. The string has to match the name that the cancel button carries there.
        escapePanel.FindObject(part => part.Name == "취소")!.OnClick(hud.OnClickEscapeCancel);
        return window;
    }
}
