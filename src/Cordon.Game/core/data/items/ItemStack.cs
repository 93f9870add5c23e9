namespace Cordon.Game;

/// <summary>One line of a stock or a bag. Its weight and value are those of the whole stack.</summary>
public readonly record struct ItemStack(Item Item, int Count)
{
    public int Weight => Count * Item.Weight;
    public int SellValue => Count * Item.SellValue;
}
