/*
 * Builds the bunker, laboratory, legend and menu pop-ups, which WorldMapUi registers under their
 * ids. Window puts the content in a popup of common width and attaches the component that opens
 * and closes it, and ClosedBy then adds closing to chosen buttons. Actions go to the PopUpMgr
 * passed in, while buttons that must also reach the truck are handed out for WorldMapUi.Bind.
 * Handlers on one button run in the order they were attached, so the order of wiring counts.
 */
namespace Cordon.Content;

/// <summary>The map's small pop-ups. Time runs on behind them.</summary>
static class WorldPopupsLayout
{
    const float Width = 480;

    static readonly Picture BunkerPicture = new ModelPicture(() => Props.BunkerEntrance, 25, 20, 2.4f);
    static readonly Picture LaboratoryPicture = new ModelPicture(() => Props.Laboratory, 25, 20, 2.4f);

    /// <summary>
    /// MoveToBunker is attached to the enter button here, so it runs before the truck's Park, which
    /// Bind adds later.
    /// </summary>
    public static GenericWindow Bunker(PopUpMgr popUps, out Button enter) => Window(
        Ui.Label("벙커", Theme.Title),
        Illustration(BunkerPicture),
        Ui.Paragraph("원정을 마치고 벙커로 돌아갈까요? 연구소와 몬스터의 위치는 출발할 때마다, 전투가 끝날 때마다 달라집니다."),
        Ui.Row(
            Ui.Button("취소", popUps.CloseBunkerPopup).Grow(),
            Ui.MainButton(out enter, "벙커로 들어가기").OnClick(popUps.MoveToBunker).Grow()));

    /// <summary>
    /// Both buttons act through PopUpMgr alone, so none is handed out. WorldMapUi registers the one
    /// window under two ids.
    /// </summary>
    public static GenericWindow Laboratory(PopUpMgr popUps) => Window(
        Ui.Label("연구소", Theme.Title),
        Illustration(LaboratoryPicture),
        Ui.Paragraph("바이러스가 새어 나와 감염된 짐승들이 모여드는 곳입니다. 문은 안에서 용접되어 있고, 두드려도 대답이 없습니다."),
        Ui.Row(Ui.Button("문 두드리기", popUps.MoveToLab).Grow(), Ui.MainButton("돌아서기", popUps.CloseLaboratoryPopup).Grow()));

    /// <summary>
    /// The close button comes out of the title row inside the argument list and is wired by the
    /// ClosedBy at the end.
    /// </summary>
    public static GenericWindow Legend() => Window(
        Ui.TitleRow("지도 표식", out var close),
        Ui.Column(
            Entry(WorldIcons.Heading, Theme.Amber, "트럭", "지금 있는 곳과 향하는 쪽"),
            Entry(WorldIcons.Home, Theme.Ink, "벙커", "눌러서 돌아갈 수 있는 곳"),
            Entry(WorldIcons.Flask, Theme.Virus("P"), "연구소", "바이러스 구역의 중심"),
            Entry(WorldIcons.Ring, Theme.Ink, "시야", "몬스터가 보이는 범위"),
            Entry(WorldIcons.DashedRing, Theme.Danger, "서식지", "몬스터가 돌아다니는 범위"),
            Entry(WorldIcons.Tracks, Theme.QuietInk, "바퀴 자국", "트럭이 방금 지나온 길"))).ClosedBy(close);

    public static GenericWindow Menu(PopUpMgr popUps, out Button resetTimer)
    {
        var menu = Window(
            Ui.TitleRow("메뉴", out var close),
            Ui.Column(
                Ui.Button(out var home, "벙커로 귀환", WorldIcons.Home),
                Ui.Button(out resetTimer, "주행 시간 초기화", Icons.Swap)),
            Ui.Divider(),
            Ui.DangerButton(out var restart, "처음부터 다시 하기", Icons.Warning));
        // The question lies over the menu that asks it, and either answer closes both.
        var confirmation = Ui.Confirmation(
            "처음부터 다시 할까요?",
            "이어하기 기록과 트럭의 위치를 지웁니다. 지금 하는 게임은 그대로 계속되고, 다음에 실행할 때 새 게임이 시작됩니다.",
            "기록 지우기", out var confirm);
        // As a child of the menu's object, the question disappears with the menu, so closing the
        // menu is enough to close both.
        menu.Object.Holding(confirmation);
        home.Clicked += menu.StartDoubleWindow;
        restart.Clicked += () => confirmation.Active = true;
        confirm.Clicked += popUps.Restart;
        // The cancel button is found by its name, which must match the one Ui.Confirmation gives
        // it, or the lookup returns null.
        confirmation.FindObject(part => part.Name == "취소")!.OnClick(menu.Close);
        // The restart button is left out because its question needs the menu to stay open. For
        // home and confirm, Close comes after the actions attached above; for resetTimer it comes
        // before the TimerReset that Bind adds.
        return menu.ClosedBy(close, home, resetTimer, confirm);
    }

    /// <summary>
    /// Add returns the component, not the scene object, so callers reach the object through the
    /// window's Object.
    /// </summary>
    static NonBattlePopUps Window(params IEnumerable<SceneObject> content) => Ui.Popup(Width, content).Add(new NonBattlePopUps());

    static NonBattlePopUps ClosedBy(this NonBattlePopUps window, params Button[] buttons)
    {
        foreach (var button in buttons) button.Clicked += window.Close;
        return window;
    }

    static SceneObject Illustration(Picture picture) => Ui.Stack(Theme.PortraitBack, Ui.Image(picture)).Pad(12).Height(180);

    /// <summary>
    /// The fixed name width of 96 lines up the meanings in all entries.
    /// </summary>
    static SceneObject Entry(Picture icon, Color color, string name, string meaning) =>
        Ui.Row(Theme.Card, Ui.Icon(icon, 24, color), Ui.Label(name, Theme.Strong).Width(96), Ui.Label(meaning, Theme.Quiet))
            .Pad(12, 10).Gap(12);
}
