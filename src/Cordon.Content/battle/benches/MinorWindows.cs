/*
 * Builds the small battle windows as trees of controls. Each public method returns the root for
 * the caller to place in a layer, and hands out the window component through its out parameter.
 * The component is given the labels, images or buttons that it drives when it is made, and clicks
 * are then wired to its methods. Nothing is opened here; that is left to the caller.
 */
namespace Cordon.Content;

/// <summary>The layouts of the battle's minor windows.</summary>
static class MinorWindows
{
    /// <summary>
    /// Also passed to StartRader by the bench, so the number of levels asked for matches the arcs
    /// that are drawn.
    /// </summary>
    public const int RadarRings = 3;

    /// <summary>
    /// Sizes both label arrays and the column, so names[i] and stats[i] share row i.
    /// </summary>
    const int ResultRows = 4;

    public static SceneObject Message(out MsgWindow window) =>
        Ui.Row(Theme.Pill, Ui.Icon(Icons.Info, 20, Theme.Amber), Ui.Label(out var text, Theme.Strong))
            .Pad(24, 12).At(Anchor.Bottom, 0, 160).With(out window, new() { msgText = text });

    public static SceneObject TurnNotice(out TurnNoticeWindow window) =>
        HudParts.Banner(out var text).At(Anchor.Top, 0, 144).With(out window, new() { noticeText = text });

    public static SceneObject Info(out BattleInfoWindow window)
    {
        var popup = Ui.Popup(480,
            Ui.TitleRow("전투 정보", out var close),
            Ui.Paragraph("작은 전투 창들을 시험하는 전투입니다. 행동 창은 선택한 대원의 것이 열리며, 공격과 경계는 둘째 턴부터 나옵니다."))
            .With(out window, new());
        close.Clicked += window.Close;
        return popup;
    }

    public static SceneObject Radar(out RaderWindow window)
    {
        // Each arc is wider and higher than the one before: ring 0 runs from (8, 18) to (16, 18),
        // ring 1 from (5, 12) to (19, 12) and ring 2 from (2, 6) to (22, 6). With an alpha of 0
        // they start unseen.
        var arrow = Ui.Stack(Enumerable.Range(0, RadarRings).Select(ring =>
            Ui.Icon(new Icon($"M{8 - 3 * ring} {18 - 6 * ring}Q12 {14 - 8 * ring} {16 + 3 * ring} {18 - 6 * ring}"), 96,
                Theme.Danger.WithAlpha(0))));
        return Ui.Stack(arrow.Size(96)).With(out window, new()
        {
            raderImage = arrow,
            raderLevels = arrow.AllBelow<Image>(),
            alphaSpeed = 2
        });
    }

    public static SceneObject Actions(out PlayerActionWindow window)
    {
        var root = Ui.Stack(
            Ui.Row(Theme.Panel,
                Ui.Label("행동 창", Theme.Heading).Margin(8, 0, 8, 0),
                Ui.Button(out var move, "이동", BattleIcons.Move),
                Ui.Button(out var attack, "공격", Icons.Crosshair),
                Ui.Button(out var alert, "경계", Icons.Eye),
                Ui.Button(out var reload, "재장전", BattleIcons.Reload),
                Ui.Row().As(out var skills),
                Ui.MainButton(out var end, "차례 종료", Icons.Forward),
                Ui.Button(out var cancel, "취소")).At(Anchor.Bottom, 0, Theme.Margin),
            FacingPad.Build(out var pad));
        // The local copy is needed because a lambda, such as the one given to the pad below,
        // cannot capture an out parameter.
        var actions = window = root.Add(new PlayerActionWindow
        {
            buttons = [attack.Object, alert.Object],
            moveBtn = move.Object,
            reloadBtn = reload.Object,
            cancelBtn = cancel.Object,
            turnEndBtn = end.Object,
            directionBtns = pad.Object,
            content = skills,
            activeBtn = new("Skill", Skill),
        });
        // A function rather than a value, because curChar is set later, before each opening of the
        // window.
        pad.Fighter = () => actions.curChar;
        pad.Chosen += actions.OnClickDirectionBtn;
        move.Clicked += actions.OnClickMoveBtn;
        attack.Clicked += actions.OnClickAttackBtn;
        alert.Clicked += actions.OnClickAlertBtn;
        reload.Clicked += actions.OnClickReloadBtn;
        end.Clicked += actions.OnClickTurnEndBtn;
        cancel.Clicked += actions.OnClickCancelBtn;
        return root;
    }

    public static SceneObject Result(out ResultWindow window)
    {
        var (names, stats) = (new Label[ResultRows], new Label[ResultRows]);
        // The lambda runs only as the column enumerates its rows, and that is what fills the two
        // arrays. The window holds the same arrays, not copies.
        var rows = Ui.Column(Enumerable.Range(0, ResultRows).Select(i =>
            Ui.Row(Theme.Card, Ui.Label(out names[i], Theme.Strong).Grow(), Ui.Label(out stats[i])).Pad(Theme.Margin, 0)
                .Height(48)));
        var popup = Ui.Popup(480, Ui.Label("전투 결과", Theme.Title), rows, Ui.MainButton(out var leave, "월드맵으로", Icons.Map))
            .With(out window, new() { nameText = names, stats = stats });
        leave.Clicked += window.SaveSquadInfo;
        return popup;
    }

    /// <summary>
    /// Builds one skill button for the activeBtn template. Each call makes a new button with its
    /// own BattleSkillBtn, which receives the click.
    /// </summary>
    static SceneObject Skill() =>
        Ui.Button(out _, out var caption, "", BattleIcons.Salvo).With(out var skill, new BattleSkillBtn { caption = caption })
            .OnClick(skill.OnClickBtn);
}
