/*
 * Shows a truck as a row of TruckList, which calls Show on creating it and Highlight later, when
 * the selection changes.
 */
namespace Cordon.Game;

public sealed class TruckListRow : Component
{
    public required Button button;
    public required Image background, picture;
    public required Label name, facts, price;
    public required SceneObject ownedMark, priceTag;

    Color resting;

    public void Show(Truck truck, bool owned)
    {
        (picture.Picture, name.Text, facts.Text) = (truck.img, truck.name, TruckDisplay.Facts(truck));
        (ownedMark.Active, priceTag.Active, price.Text) = (owned, !owned, $"G {truck.price}");
        // Keeps the ownership colour, because Highlight paints over the background and needs it to
        // undo the red.
        background.Color = name.Color = picture.Color = resting = owned ? Color.White : Color.Grey;
    }

    public void Highlight(bool picked) => background.Color = picked ? Color.Red : resting;
}
