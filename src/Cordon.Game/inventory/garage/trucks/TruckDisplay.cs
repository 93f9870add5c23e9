namespace Cordon.Game;

/// <summary>One truck out of several, between the two arrows that step through them.</summary>
public sealed class TruckDisplay
{
    public required Button left, right;
    public required Label carNameTxt, factsTxt;
    public required Image carImg;

    public static string Facts(Truck truck) => $"좌석 {truck.capacity} · 적재 한도 {truck.weight}";

    public void Show(Truck truck) => (carNameTxt.Text, factsTxt.Text, carImg.Picture) = (truck.name, Facts(truck), truck.img);

    public void ShowPosition(int position, int count) =>
        (left.Interactable, right.Interactable) = (position > 0, position < count - 1);
}
