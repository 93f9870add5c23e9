namespace Cordon.Game;

/// <summary>What one window's item list does differently from the next. The defaults are those of the storage.</summary>
public sealed record ItemListStyle
{
    public Func<Item, string> Name { get; init; } = item => item.Name;
    public Func<ItemStack, string> Count { get; init; } = stack => $"{stack.Count}";
    public ItemColumns Columns { get; init; }

    /// <summary>Takes the load and the capacity.</summary>
    public string LoadFormat { get; init; } = "{0}/{1}";

    /// <summary>One for each of <see cref="Ammunition.All"/>, where the counters name their calibre themselves.</summary>
    public IReadOnlyList<string>? AmmunitionFormats { get; init; }

    public Color RestingTab { get; init; } = Color.Bytes(118, 153, 184);
    public Color RestingRow { get; init; } = Color.White;
}

/// <summary>The numbers that follow a row's count.</summary>
public enum ItemColumns
{
    /// <summary>The weight and the selling value of the whole stack.</summary>
    WholeStack,

    /// <summary>The weight and the full price of one unit.</summary>
    OneUnit,
    None,
}
