/*
 * Adds experience and the two weapon slots to the common head of a row. It is filled once, when
 * SquadWinMgr builds the equipment page.
 */
namespace Cordon.Game;

public sealed class SquadEquipRow : SquadRow
{
    public required Bar experience;
    public required Slot mainSlot, subSlot;

    public override void Show(CharacterStats stats)
    {
        base.Show(stats);
        experience.Show(stats.currentExp, stats.totalExp);
        mainSlot.Show(stats.weapon.mainWeapon);
        subSlot.Show(stats.weapon.subWeapon);
    }

    public sealed record Slot(Image Picture, Label Kind, SceneObject EmptyNote)
    {
        /// <summary>
        /// An empty slot hides the kind label and shows the note instead, so the label's old text
        /// is never seen.
        /// </summary>
        public void Show(Weapon? weapon)
        {
            Picture.Picture = weapon?.img;
            (Kind.Active, EmptyNote.Active) = (weapon is not null, weapon is null);
            if (weapon is not null) Kind.Text = SquadWinMgr.GetTypeStr(weapon.kind);
        }
    }
}
