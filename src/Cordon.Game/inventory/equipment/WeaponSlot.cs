namespace Cordon.Game;

/// <summary>The picture and the name of whatever is in a weapon slot.</summary>
public sealed record WeaponSlot(Image Picture, Label Name)
{
    public void Show(Weapon? weapon)
    {
        Picture.Picture = weapon?.img;
        Name.Text = weapon?.name ?? "비어있음";
    }
}
