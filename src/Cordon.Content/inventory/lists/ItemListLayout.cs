/*
 * Builds the panel of an item list: a title with the load, filter tabs, column headings, scrolling
 * rows with a hint for the empty case, and ammunition counters. Build gathers the references into
 * an ItemList and gives it a row template instead of rows. Headings and rows both pass through
 * Cells with the same ItemColumns, so they stay aligned. A click on a tab goes to the list's
 * PressTab with the tab's index.
 */
namespace Cordon.Content;

/// <summary>The panel of an <see cref="ItemList"/>. It needs a width of 440, or 580 with all its columns.</summary>
public static class ItemListLayout
{
    const float RowHeight = 52, PictureWidth = 80, CountWidth = 64, WeightWidth = 72, ValueWidth = 88;

    /// <summary>
    /// The order matters, since a name's position is the index PressTab receives, and a list with
    /// fewer tabs takes the first ones.
    /// </summary>
    static readonly string[] TabNames = ["전체", "전투", "소모", "기타"];

    /// <param name="tabs">How many of the four filter tabs it has.</param>
    /// <param name="totals">Whether the load and the ammunition show.</param>
    /// <param name="loadOnPlate">For a load label that the rules turn black.</param>
    public static SceneObject Build(out ItemList list, ItemListStyle style, string title, Picture icon,
        string empty = "물품이 없습니다.", int tabs = 4, bool totals = true, bool loadOnPlate = false)
    {
        // The count must be from 0 to 4, because a larger one makes the slice of TabNames throw.
        // Each image lands in the slot of its tab as the row is filled.
        var tabImages = new Image[tabs];
        var tabRow = Ui.Row(TabNames[..tabs].Select((name, i) => Ui.Button(out _, name).Tintable(out tabImages[i]).Grow()));
        var panel = Ui.Panel(
            Ui.Row(
                Ui.Icon(icon, 22, Theme.QuietInk),
                Ui.Label(out var heading, Theme.Heading, title).Grow(),
                Load(out var load, out var loadBar, loadOnPlate).As(out var loadBox)).Height(36),
            tabRow,
            Headings(style.Columns),
            Ui.Stack(
                Ui.Scroll(Ui.Column().Gap(4)).As(out var rows),
                Ui.Hint(icon, empty).As(out var emptyLine)).Grow(),
            AmmunitionRow(style, out var counters).As(out var footer));
        // With no tabs the row is hidden, not left out. The same goes for the load and the
        // counters when totals is false: their labels still exist, so the ItemList gets references
        // to them either way.
        tabRow.Active = tabs > 0;
        footer.Active = loadBox.Active = totals;

        // A lambda can't capture an out parameter, so the click handlers below use the local
        // built, which refers to the same list.
        var built = list = new ItemList
        {
            style = style,
            rowTemplate = new("ItemRow", () => Row(style.Columns)),
            scroll = rows.Get<ScrollList>(),
            emptyLine = emptyLine,
            tabs = tabImages,
            title = heading,
            load = load,
            loadBar = loadBar,
            ammunition = counters,
        };
        foreach (var (index, tab) in tabRow.Children.Index()) tab.OnClick(() => built.PressTab(index));
        return panel.Gap(Theme.Gap).Named(title).With(list);
    }

    /// <summary>A counter for each of <see cref="Ammunition.All"/>.</summary>
    static SceneObject AmmunitionRow(ItemListStyle style, out Label[] counters)
    {
        // The local labels stands in for the out parameter inside the lambda; both names refer to
        // one array, in the order of Ammunition.All.
        var labels = counters = new Label[Ammunition.All.Count];
        return Ui.Row(Ammunition.All.Select((calibre, i) => Counter(style, calibre, out labels[i]))).Gap(4);
    }

    /// <summary>
    /// Either branch creates the load label, so it is assigned in both cases; only the plate and
    /// the text style differ.
    /// </summary>
    static SceneObject Load(out Label load, out Bar bar, bool onPlate) => Ui.Row(
        Ui.Icon(Icons.Weight, 20, Theme.QuietInk),
        Ui.Bar(out bar, Theme.RestingTab).Width(80),
        onPlate
            ? Ui.Stack(Theme.LightPlate, Ui.Label(out load, Theme.Dark.In(Color.Black).Centered)).Pad(12, 0).Height(32)
            : Ui.Label(out load, Theme.Strong.Right));

    /// <summary>A list that words its own counters names the calibre in them.</summary>
    static SceneObject Counter(ItemListStyle style, Ammunition calibre, out Label count) => style.AmmunitionFormats is null
        ? Ui.Rounds(Theme.Well, calibre, out count).Grow()
        : Ui.Row(Theme.Well, Ui.Label(out count, Theme.Small.In(Theme.Ink))).Pad(0).Justify(Align.Center).Height(36).Grow();

    static SceneObject Headings(ItemColumns columns)
    {
        // This changes only the captions. Whoever fills the rows has to supply amounts for one
        // unit to match them.
        bool perUnit = columns == ItemColumns.OneUnit;
        return Cells(columns,
            Ui.Label("물품", Theme.Small),
            Ui.Label("수량", Theme.Small.Right),
            Ui.Label(perUnit ? "개당 무게" : "무게", Theme.Small.Right),
            Ui.Label(perUnit ? "개당 가격" : "가치", Theme.Small.Right)).Margin(0, 4, 8, 0);
    }

    /// <summary>
    /// Runs once for each row the template makes. The picture's height of 52 - 8 = 44 keeps it
    /// clear of the row's edges.
    /// </summary>
    static SceneObject Row(ItemColumns columns) =>
        Cells(columns,
            Ui.Row(Ui.Image(out var picture).Size(PictureWidth, RowHeight - 8), Ui.Label(out var name, Theme.Strong).Grow()),
            Ui.Label(out var count, Theme.Strong.Right),
            Ui.Label(out var weight, Theme.Body.In(Theme.QuietInk).Right),
            Ui.Label(out var value, Theme.Money.Right with { Size = 16 }))
        .Height(RowHeight).Skinned(Theme.Card).Tintable(out var plate)
        .With(new ItemRow { background = plate, picture = picture, name = name, count = count, weight = weight, value = value });

    static SceneObject Cells(ItemColumns columns, SceneObject item, SceneObject count, SceneObject weight, SceneObject value)
    {
        // With ItemColumns.None the weight and value cells are hidden but still built, so an
        // ItemRow has its labels in each mode. As headings come through here too, their captions
        // vanish along with the cells.
        weight.Active = value.Active = columns != ItemColumns.None;
        return Ui.Row(item.Grow(), count.Width(CountWidth), weight.Width(WeightWidth), value.Width(ValueWidth)).Pad(8, 0, 12, 0);
    }
}
