/*
 * Fills a row from a stack in its list's style, and keeps the stack so that ItemList can find the
 * row by item id.
 */
namespace Cordon.Game;

/// <summary>One line of an <see cref="ItemList"/>.</summary>
public sealed class ItemRow : Component
{
    public required Image background, picture;
    public required Label name, count, weight, value;

    public ItemStack Stack { get; private set; }

    internal void Show(ItemStack stack, ItemListStyle style)
    {
        var item = stack.Item;
        // Columns of None also counts as whole stack, so both texts are filled even then.
        bool perUnit = style.Columns == ItemColumns.OneUnit;
        Stack = stack;
        background.Color = style.RestingRow;
        picture.Picture = item.Picture;
        name.Text = style.Name(item);
        count.Text = style.Count(stack);
        weight.Text = $"{(perUnit ? item.Weight : stack.Weight)}";
        value.Text = $"{(perUnit ? item.Price : stack.SellValue)}";
    }
}
