/*
 * Builds the panels, prompts and rings that Hud puts together into the battle window. A builder
 * returns the scene object to be placed and gives back, through out parameters, the components and
 * buttons that Hud has to store or wire. Prompt, Caption, Answers and Shelf are the shared shapes;
 * the others fill such shapes with fixed text and attach the component that is to drive them. The
 * tutorial's paging buttons are connected here, while the cancel, close and end-of-turn buttons
 * are left for Hud to connect.
 */
namespace Cordon.Content;

public static partial class BattleHudLayout
{
    // One for each kind of consumable, so that no bag hides any.
    const int ItemButtons = 17;

    /// <summary>
    /// One mesh serves both of the HUD's rings, which differ only in the Tint that Ring gives the
    /// model.
    /// </summary>
    static readonly Mesh RingMesh = new MeshKit().Ring(new(0, 0.08f, 0), 0.44f, 0.53f, Color.White, 32).Build();

    /// <summary>
    /// Starts hidden, and HudGuide.Mark shows it only while there is an actor for it to lie under.
    /// </summary>
    static SceneObject Ring(Color color) =>
        new SceneObject("Ring").With(new Model(RingMesh, Finish.Translucent) { Tint = color, Shaded = false, Order = 10 })
            .Hidden();

    /// <summary>
    /// The text column grows and so pushes the answers to the far end. The height equals
    /// HudParts.ActionHeight, which keeps a prompt level with the action tiles that it stands in
    /// for.
    /// </summary>
    static SceneObject Prompt(Picture icon, string title, string explanation, params IEnumerable<SceneObject> answers) =>
        Ui.Row(Theme.Panel,
            Ui.Icon(icon, 32, Theme.Amber).Margin(0, 0, 8, 0),
            Ui.Column(Ui.Label(title, Theme.Heading), Ui.Label(explanation, Theme.Quiet)).Gap(2).Justify(Align.Center).Grow())
        .Holding(answers).Pad(Theme.Margin, 0).Height(88).Aligned(Align.Stretch, Align.End);

    static SceneObject Caption(string title, string explanation) =>
        Ui.Column(Ui.Label(title, Theme.Heading), Ui.Paragraph(explanation, Theme.Small)).Pad(8, 0).Gap(4).Justify(Align.Center)
            .Width(120);

    /// <summary>
    /// Justified to the end, so that a lone button, as in ItemPanel, sits where the lower of two
    /// would.
    /// </summary>
    static SceneObject Answers(params IEnumerable<SceneObject> buttons) => Ui.Column(buttons).Justify(Align.End).Width(104);

    // A row of cards that scrolls sideways, and what stands in its place while it has none.
    static SceneObject Shelf(out SceneObject cards, out SceneObject empty, string emptyText)
    {
        var view = Ui.Scroll(cards = Ui.Row(), horizontal: true);
        // The notice shares a stack with the scroll view and nothing here switches it, so the
        // caller must pass it on to whatever knows when the shelf is empty.
        return Ui.Stack(view, Ui.Label(emptyText, Theme.Quiet.Centered).As(out empty)).Grow().With(new WholeCards(view, cards));
    }

    static SceneObject FirePanel(out BattleFirePanel panel) =>
        Ui.Column(
            Ui.Label("피해량", Theme.Small), Ui.Label(out var damage, Theme.Heading).Margin(0, 0, 0, 6),
            Ui.Label("치명타 확률", Theme.Small), Ui.Label(out var crit, Theme.Heading))
        .Pad(8, 0).Gap(0).Justify(Align.Center).Width(104)
        .With(out panel, new() { dmgText = damage, critRateText = crit });

    static SceneObject ItemPanel(out BattleItemPanel panel, out Button cancel)
    {
        var shelf = Shelf(out var cards, out var empty, "가방에 쓸 수 있는 아이템이 없습니다.");
        // The tiles have to be in place before the panel is made, because itemBases is gathered
        // from what lies below the cards at that moment.
        cards.Holding(Enumerable.Range(0, ItemButtons).Select(_ => HudParts.Item()));
        return Ui.Row(Theme.Panel, shelf, Answers(Ui.Button(out cancel, "취소")))
            .With(out panel, new() { itemBases = cards.AllBelow<BattleItem>(), emptyNotice = empty });
    }

    static SceneObject InfoPanel(out BattleInfoPanel panel) =>
        Ui.Panel(
            Ui.Row(Ui.Icon(Icons.Info, 18, Theme.Amber), Ui.Label("정보 모드", Theme.Quiet.In(Theme.Amber))),
            Ui.Paragraph("몬스터, 발자국, 혈흔, 바이러스 칸이나 아이템을 클릭하면 설명이 나옵니다.", Theme.Quiet).As(out var placeholder),
            Ui.Image(out var picture).Height(96),
            Ui.Label(out var title, Theme.Heading),
            Ui.Paragraph(out var text))
        .Width(272)
        .With(out panel, new() { infoImage = picture, infoImageTitle = title, explainText = text, placeholder = placeholder });

    // Amber while nothing else is asked of the player; the quiet face covers it while a flow has the amber action.
    static SceneObject TurnEnd(out Button button, out SceneObject quiet) =>
        Ui.MainButton(out button, "턴 종료", Icons.Forward).Height(56).Aligned(Align.Stretch, Align.End).Holding(
            Ui.Row(Theme.Button, Ui.Icon(Icons.Forward, 20), Ui.Label("턴 종료", Theme.Strong)).Justify(Align.Center).Floating()
                .As(out quiet));

    static SceneObject Tutorial(out BattleTutorial tutorial, out Button close)
    {
        var popup = Ui.Popup(TutorialSheet.Width + 48,
            Ui.TitleRow("전투 교범", out close),
            Ui.Image(out var page).Height(TutorialSheet.Height),
            Ui.Row(
                Ui.Button(out var previous, "이전", Icons.Back).Width(128),
                Ui.Label(out var number, Theme.Strong.Centered).Grow(),
                Ui.MainButton(out var next, "다음", Icons.Next).Width(128),
                Ui.MainButton(out var done, "전투로", Icons.Tick).Width(128)))
            .With(out tutorial, new()
            {
                tutorialImage = page,
                pageIdxText = number,
                tutorialImages = BattleTutorialPages.All,
                prevBtn = previous,
                nextBtn = next.Object,
                doneBtn = done.Object,
            });
        // Paging concerns the tutorial alone and is wired here; the close and done buttons call
        // the HUD's own handler, so Hud wires those.
        previous.Clicked += tutorial.OnClickPrevPage;
        next.Clicked += tutorial.OnClickNextPage;
        return popup;
    }
}
