namespace Cordon.Game;

/// <summary>
/// The item list of every window: filter tabs, rows, the load and the ammunition totals. It shows what it is given and
/// changes no stock. A filter is 0 for all kinds, or else the number of an <see cref="ItemKind"/>.
/// </summary>
public sealed class ItemList : Component
{
    public required ItemListStyle style;
    public required Template<ItemRow> rowTemplate;
    public required ScrollList scroll;
    public required SceneObject emptyLine;
    public required IReadOnlyList<Image> tabs;
    public required Label title, load;
    public required Bar loadBar;

    /// <summary>In the order of <see cref="Ammunition.All"/>.</summary>
    public required IReadOnlyList<Label> ammunition;

    readonly List<ItemRow> rows = [];

    /// <summary>Carries the tab's filter. The window answers by drawing the list again.</summary>
    public event Action<int>? TabPressed;

    public int Filter { get; private set; }
    public IReadOnlyList<ItemRow> Rows => rows;

    public void PressTab(int filter) => TabPressed?.Invoke(filter);

    /// <summary>Lists a container. Pressing a row hands its item's id to <paramref name="select"/>.</summary>
    public void Show(ItemContainer container, int filter, Action<string> select)
    {
        Clear(filter);
        foreach (var stack in container.Stacks) Add(stack, () => select(stack.Item.Id));
        ShowTotals(container);
    }

    /// <summary>Takes all rows away and turns to a filter.</summary>
    public void Clear(int filter = 0)
    {
        if (filter != Filter) scroll.Offset = 0;
        Filter = filter;
        foreach (var (index, tab) in tabs.Index()) tab.Color = index == filter ? Color.Red : style.RestingTab;
        scroll.Content.DestroyChildren();
        rows.Clear();
        emptyLine.Active = true;
    }

    /// <summary>Appends a row, unless the filter hides its kind. Without <paramref name="pressed"/> it is no button.</summary>
    public ItemRow? Add(ItemStack stack, Action? pressed)
    {
        if (Filter != 0 && Filter != (int)stack.Item.Kind) return null;
        var row = rowTemplate.Create(scroll.Content);
        row.Show(stack, style);
        if (pressed is not null) row.Object.Add(new Button()).Clicked += pressed;
        rows.Add(row);
        emptyLine.Active = false;
        return row;
    }

    /// <summary>The load and the ammunition count everything, whatever the filter. No container shows zeros.</summary>
    public void ShowTotals(ItemContainer? container)
    {
        var (weight, capacity) = (container?.Load ?? 0, container?.Capacity ?? 0);
        load.Text = string.Format(style.LoadFormat, weight, capacity);
        loadBar.Show(weight, capacity);
        foreach (var (index, calibre) in Ammunition.All.Index())
            ammunition[index].Text = string.Format(style.AmmunitionFormats?[index] ?? "{0}", container?.Count(calibre.Id) ?? 0);
    }

    public ItemRow? RowOf(string? id) => rows.Find(row => row.Stack.Item.Id == id);

    /// <summary>Turns one row red, or none, and lets the others rest.</summary>
    public void Highlight(ItemRow? picked)
    {
        foreach (var row in rows) row.background.Color = row == picked ? Color.Red : style.RestingRow;
        if (picked is not null) scroll.Reveal(picked.Object);
    }

    protected override void OnEnabled() => scroll.Offset = 0;
}
