namespace Cordon.Game;

/// <summary>One line of a stock or a bag. Its weight and value are those of the whole stack.</summary>
public readonly record struct ItemStack(Item Item, int Count)
{
    public int Weight => Limits.Product(Count, Item.Weight);
    public int SellValue => Limits.Product(Count, Item.SellValue);
}
