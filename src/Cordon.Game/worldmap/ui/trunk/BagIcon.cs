namespace Cordon.Game;

/// <summary>One stack of a passenger's bag, in the trunk window.</summary>
public sealed class BagIcon : Component
{
    public required Image picture;
    public required Label count;
    public required Button button;

    public void Show(ItemStack stack, Action pressed)
    {
        (Object.Name, picture.Picture, count.Text) = (stack.Item.Name, stack.Item.Picture, $"{stack.Count}");
        button.Interactable = stack.Item.Kind == ItemKind.Consumable;
        button.Clicked += pressed;
    }
}
