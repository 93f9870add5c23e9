namespace Cordon.Game;

/// <summary>One of the selected fighter's two weapons, with an icon for each round that is loaded.</summary>
public sealed class BattleWeaponSlot : Component
{
    public required Image picture;
    public required Label countText;
    public required Dots rounds;

    public void Show(Weapon? weapon, int loaded)
    {
        picture.Picture = weapon?.img;
        countText.Text = weapon is null ? "" : $"{loaded}/{weapon.bullet}";
        float width = weapon?.bulletType switch { 1 => 15, 2 => 13, 3 => 7, 4 => 9, 5 => 11, _ => 0 };
        foreach (var round in rounds.Object.Children) round.Frame!.Resize(width, 2 * width);
        rounds.Show(weapon is null ? 0 : loaded);
    }
}
