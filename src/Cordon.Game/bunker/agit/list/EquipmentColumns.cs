/*
 * Fills a row's two weapon columns, the main and the sub weapon alike.
 */
namespace Cordon.Game;

public sealed record EquipmentColumns((Image Picture, Label Kind) Main, (Image Picture, Label Kind) Sub) : IRosterColumns
{
    public void Show(CharacterStats stats, IHideout hideout)
    {
        Fill(Main, stats.weapon.mainWeapon);
        Fill(Sub, stats.weapon.subWeapon);
    }

    static void Fill((Image Picture, Label Kind) slot, Weapon? weapon)
    {
        slot.Picture.Picture = weapon?.img;
        // Without a weapon the picture is cleared and the label hidden, so the text left from an
        // earlier weapon is not seen.
        slot.Kind.Active = weapon is not null;
        if (weapon is not null) slot.Kind.Text = AgitMgr.GetTypeStr(weapon.kind);
    }
}
