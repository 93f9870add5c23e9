/*
 * Builds the pop-ups and side panels that lie over the bunker: the locked area notice, pause,
 * options, quests and map. Each method returns the panel and hands out the buttons that its caller
 * has to connect, while actions that need no hub, such as quitting or showing the locks, are
 * connected on the spot. Option and Note are the shared row shapes.
 */
namespace Cordon.Content;

// The panels that the hub shows and hides.
static partial class HubLayout
{
    /// <summary>
    /// The position is the page number given to the tutorial, so the order must match its pages.
    /// These are not the camera's numbers in QuickOrder: the store is 6 here and 3 there.
    /// </summary>
    static readonly BunkerKinds[] TutorialOrder =
    [
        BunkerKinds.None, BunkerKinds.Agit, BunkerKinds.Storage, BunkerKinds.CarCenter,
        BunkerKinds.Hospital, BunkerKinds.Pub, BunkerKinds.Store, BunkerKinds.Garage,
    ];

    public static SceneObject LockPopup(out Button close) => Ui.Popup(460,
        Ui.Icon(Icons.Lock, 56, Theme.Amber),
        Ui.Label("봉쇄 구역", Theme.Title.Centered),
        Ui.Paragraph("오염된 지하수가 스며들어 격벽을 내린 구역입니다.\n지상의 바이러스가 사라지기 전에는 열 수 없습니다.", Theme.Body.Centered),
        Ui.MainButton(out close, "확인")).Hidden();

    /// <summary>
    /// Each help button has two handlers: the first chooses the page by its index, the second opens
    /// the tutorial.
    /// </summary>
    static SceneObject PausePanel(BunkerTutorialMgr tutorial, out Button resume, out Button options) => Ui.Popup(560,
        Ui.Label("일시 정지", Theme.Title),
        Ui.MainButton(out resume, "계속하기", Icons.Play).Height(52),
        Ui.Row(Ui.Button(out options, "설정", BunkerIcons.Sliders).Grow(), Ui.Button("게임 종료", Runtime.Quit, Icons.Exit).Grow()),
        Ui.Label("진행 상황은 바뀔 때마다 저절로 저장됩니다.", Theme.Small),
        Ui.Divider(),
        Ui.Label("도움말", Theme.Heading),
        Ui.Grid(4, TutorialOrder.Select((kind, index) =>
            Ui.Button(kind.Title(), () => tutorial.Setting(index), BunkerIcons.Of(kind))
                .OnClick(tutorial.Open).Named($"{kind.Title()} 도움말"))));

    /// <summary>
    /// Erasing progress takes two steps: the reset button merely shows the confirmation, and its
    /// confirm button does the work.
    /// </summary>
    static SceneObject OptionPanel(LockMgr locks, out Button close)
    {
        var confirmation = Ui.Confirmation("처음부터 다시 시작할까요?",
            "게임을 끝내고 다음에 실행하면 새 게임이 시작됩니다. 지금의 대원과 물자는 이어서 할 수 없습니다.", "초기화", out var confirm);
        var popup = Ui.Popup(600,
            Ui.TitleRow("설정", out close),
            Option("봉쇄 구역 표시", Ui.Label("잠긴 구역의 자물쇠를 보이거나 숨깁니다.", Theme.Quiet),
                Ui.Button("보이기", locks.OpenLockImg), Ui.Button("숨기기", locks.CloseLockImg)),
            Option("처음부터 다시", Ui.Label(out var state, Theme.Quiet, "대원도 돈도 남지 않았다면 새로 시작하세요."),
                Ui.DangerButton(out var reset, "진행 초기화").Width(200)),
            Ui.Row(Ui.Spacer(), Ui.MainButton("게임 종료", Runtime.Quit, Icons.Exit).Width(200)).Hidden().As(out var quit));
        reset.Clicked += () => confirmation.Active = true;
        confirm.Clicked += () =>
        {
            // The running game isn't restarted here. The text says that the new game begins at the
            // next launch, and the hidden quit button appears so the player can leave at once.
            PlayerDataMgr.Instance.DeleteAll();
            (state.Text, state.Color, quit.Active) = ("다음에 실행할 때 새 게임이 시작됩니다.", Theme.Amber, true);
        };
        // The confirmation is held by the pop-up, so the hub has a single object to show and hide.
        return popup.Holding(confirmation);

        // The text column grows, which pushes the buttons to the right end of the row.
        static SceneObject Option(string title, SceneObject note, params SceneObject[] buttons) =>
            Ui.Row(Theme.Card, [Ui.Column(Ui.Label(title, Theme.Strong), note).Gap(4).Grow(), .. buttons]).Pad(Theme.Margin);
    }

    static SceneObject QuestPanel(out Button close) => Ui.Panel(
            Ui.TitleRow("임무", out close),
            Note(Icons.Mug, "분대를 꾸린다", "선술집에서 용병을 고용합니다."),
            Note(Icons.Truck, "지상으로 나간다", "차고에서 대원을 태우고 출발합니다."),
            Note(Icons.Crosshair, "감염체를 사냥한다", "싸워서 경험을 쌓고 레벨을 올립니다."),
            Note(Icons.FirstAid, "살아서 돌아온다", "병원에서 상처와 감염을 치료합니다."))
        .Gap(Theme.Gap).Width(368).At(Anchor.TopRight, 12, Theme.TopBar + 64);

    /// <summary>
    /// The picture is a square of RegionMap.Side, and the 400 added to the width is shared by the
    /// notes, the gap and the padding.
    /// </summary>
    static SceneObject MapPanel(out Button close) => Ui.Popup(RegionMap.Side + 400,
        Ui.TitleRow("작전 지도", out close),
        Ui.Row(
            Ui.Image(RegionMap.Picture).Size(RegionMap.Side),
            Ui.Column(
                Note(BunkerIcons.Shelter, "벙커", "분지의 한가운데에 있습니다.\n출정은 여기서 시작해 여기서 끝납니다.").Grow(),
                Note(WorldIcons.Flask, "연구소", "네 곳 가운데 한 곳에서 바이러스가 샙니다.\n장소와 종류는 출발할 때마다,\n전투가 끝날 때마다 달라집니다.").Grow(),
                Note(Icons.Truck, "도로", "모든 연구소로 이어집니다.\n도로에서는 트럭이 두 배로 빠릅니다.").Grow(),
                Note(Icons.Warning, "숲과 호수", "트럭이 지나가지 못합니다.\n목적지를 누르면 알아서 돌아갑니다.").Grow())
                .Grow().Height(RegionMap.Side)).Gap(Theme.Margin));

    /// <summary>
    /// The detail is a paragraph so that it can run over several lines beside its icon.
    /// </summary>
    static SceneObject Note(Picture icon, string title, string detail) => Ui.Row(Theme.Card,
        Ui.Icon(icon, 26, Theme.Amber),
        Ui.Column(Ui.Label(title, Theme.Strong), Ui.Paragraph(detail, Theme.Small with { Size = 14 }))
            .Gap(4).Justify(Align.Center).Grow()).Pad(12).Gap(12);
}
