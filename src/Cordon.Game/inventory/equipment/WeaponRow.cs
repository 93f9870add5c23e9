namespace Cordon.Game;

/// <summary>A weapon in the equipment window's list, or at the head of its detail panel.</summary>
public sealed class WeaponRow : Component
{
    public required Image background, picture;
    public required Label name, kind, ammunition, count, actionTxt;
    public required SceneObject equippedMarker;
    public required Button action;

    /// <summary>Says that the mercenary's class may not carry it.</summary>
    public required SceneObject barredMark;

    /// <param name="stored">How many the storage has, or null for the equipped one.</param>
    public void Show(Weapon weapon, int? stored)
    {
        picture.Picture = weapon.img;
        name.Text = weapon.name;
        kind.Text = EquipmentMgr.GetTypeStr(weapon.kind);
        ammunition.Text = WeaponDetails.AmmunitionText(weapon);
        equippedMarker.Active = stored is null;
        count.Active = stored is not null;
        count.Text = $"X {stored}";
        actionTxt.Text = stored is null ? "장착 해제" : "장착";
    }

    /// <summary>A picked row offers its action, and cannot be pressed again.</summary>
    public void SetPicked(bool picked)
    {
        background.Color = picked ? Color.Amber : Color.White;
        action.Active = picked;
        Object.Get<Button>().Enabled = !picked;
    }
}
