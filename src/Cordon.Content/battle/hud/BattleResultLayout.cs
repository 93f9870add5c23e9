/*
 * Builds the window shown after a battle, with a page for the surviving fighters and a page for
 * the loot. Build lays both pages into one popup, attaches BattleResultWindow with references to
 * them, and connects the paging buttons to it. Page and Notice give the two pages a common shape.
 * Survivor is not called here but passed as the template for the squad list, and it uses Gauge for
 * its health and experience bars.
 */
namespace Cordon.Content;

static class BattleResultLayout
{
    /// <summary>
    /// Shared by both pages, so the popup keeps its size when one gives way to the other.
    /// </summary>
    const float PageHeight = 452;

    public static SceneObject Build(out BattleResultWindow result)
    {
        // Nothing here hides either page, nor the notice that shares a stack with the survivor
        // rows; what is visible is up to BattleResultWindow, which receives all of them.
        var window = Ui.Popup(960,
            Ui.Row(Ui.Label(out var outcome, Theme.Title with { Size = 36, Color = Theme.Amber }), Ui.Label("전투 결과", Theme.Quiet))
                .Gap(Theme.Margin),
            Page("생존한 대원",
                Ui.Stack(Ui.Column().As(out var rows), Notice(Icons.Warning, "살아 돌아온 대원이 없습니다.").As(out var nobody)),
                Ui.MainButton(out var squadNext, "다음", Icons.Next)).As(out var squad),
            Page("전리품",
                Notice(Icons.Crate, "챙겨 갈 만한 전리품이 없습니다."),
                Ui.Button(out var lootPrev, "이전", Icons.Back),
                Ui.MainButton(out var lootNext, "월드맵으로", Icons.Map)).As(out var loot))
        .With(out result, new()
        {
            squadPanel = squad,
            lootPanel = loot,
            squadContent = rows,
            noSurvivors = nobody,
            outcomeText = outcome,
            squadListPrefab = new("Survivor", Survivor),
        });
        squadNext.Clicked += result.OnClickSquadNextBtn;
        lootPrev.Clicked += result.OnClickLootPrevBtn;
        lootNext.Clicked += result.OnClickLootNextBtn;
        return window;
    }

    /// <summary>
    /// The body grows to fill the fixed height, which keeps the buttons at the bottom however
    /// little the page holds. Buttons are set to a width of 160 here, so callers needn't size them.
    /// </summary>
    static SceneObject Page(string title, SceneObject body, params IEnumerable<SceneObject> buttons) =>
        Ui.Column(Ui.Label(title, Theme.Heading), body.Grow(),
                Ui.Row(buttons.Select(button => button.Width(160))).Justify(Align.End))
            .Gap(12).Height(PageHeight);

    static SceneObject Notice(Picture icon, string text) =>
        Ui.Column(Theme.Well, Ui.Icon(icon, 56, Theme.QuietInk), Ui.Label(text, Theme.Quiet.Centered)).Gap(Theme.Margin)
            .Justify(Align.Center);

    /// <summary>
    /// The template of one row in the squad list. It makes the labels and bars without values and
    /// attaches a BattleResultInfo that refers to them.
    /// </summary>
    static SceneObject Survivor()
    {
        // Each column holds the virus letter above an empty label for its value. The row is kept
        // in a variable because resistList is read back from it below by taking the last child of
        // each column, so the value label must stay last. The list follows the order of
        // Viruses.Letters.
        var resistances = Ui.Row(Viruses.Letters.Select(letter =>
            Ui.Column(Ui.Label(letter, Theme.Strong.In(Theme.Virus(letter)).Centered), Ui.Label("", Theme.Small.Centered)).Gap(0)
                .Width(36)));
        return Ui.Row(Theme.Card,
            Ui.Portrait(out var face),
            Ui.Column(
                Ui.Row(Ui.Label(out var level, Theme.Money), Ui.Label(out var name, Theme.Heading)),
                Ui.Row(Ui.Icon(out var icon, null, 18, Theme.QuietInk), Ui.Label(out var title, Theme.Quiet)).Gap(4))
                .Gap(4).Justify(Align.Center).Width(160),
            Ui.Column(Gauge("체력", Theme.Health, out var health, out var hp),
                Gauge("경험치", Theme.Amber, out var progress, out var exp))
                .Justify(Align.Center).Margin(0, 0, Theme.Margin, 0).Grow(),
            Ui.Column(Ui.Label("감염", Theme.Small),
                    Ui.Stack(Ui.Infections(out var infections, 20), Ui.Label("없음", Theme.Quiet).As(out var none)).Height(36))
                .Gap(4).Width(108),
            Ui.Column(Ui.Label("내성", Theme.Small), resistances.Gap(2)).Gap(4))
        .Gap(Theme.Margin).Height(80)
        .With(new BattleResultInfo
        {
            portrait = face,
            levelText = level,
            characterName = name,
            characterIcon = icon,
            className = title,
            hpBar = health,
            hp = hp,
            expSlider = progress,
            expText = exp,
            virusList = infections,
            uninfected = none,
            resistList = [.. resistances.Children.Select(column => column.Children[^1].Get<Label>())],
        });
    }

    /// <summary>
    /// The caption and the value have fixed widths, so the bars of two gauges set one above the
    /// other start and end in line.
    /// </summary>
    static SceneObject Gauge(string caption, Color color, out Bar bar, out Label value) =>
        Ui.Row(Ui.Label(caption, Theme.Small).Width(44), Ui.Bar(out bar, color).Grow(),
            Ui.Label(out value, Theme.Body.Right).Width(84));
}
