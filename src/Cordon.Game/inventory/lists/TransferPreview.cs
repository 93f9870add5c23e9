namespace Cordon.Game;

/// <summary>In the quantity pop-up: the weight of the chosen units, and how much more the other side can take.</summary>
public sealed record TransferPreview(Label Weight, Label Room)
{
    /// <summary>The weight is red when the move would be refused.</summary>
    public void Show(ItemStack chosen, ItemContainer target)
    {
        Weight.Text = $"{chosen.Weight}";
        Weight.Color = target.HasRoomFor(chosen.Item.Id, chosen.Count) ? Color.White : Color.Red;
        Room.Text = $"{Math.Max(0, target.Capacity - target.Load)}";
    }
}
