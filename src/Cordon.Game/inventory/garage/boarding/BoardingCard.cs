/*
 * Fills a list card from a mercenary's stats when BoardingMgr creates it; the manager wires the
 * button and the drag itself, so Show touches neither.
 */
namespace Cordon.Game;

/// <summary>A mercenary who has no seat.</summary>
public sealed class BoardingCard : Component
{
    public required Button button;
    public required DragDrop dragDrop;
    public required Image background, portrait;
    public required Label nameTxt, detailTxt;
    public required Bar health;

    public void Show(CharacterStats stats)
    {
        portrait.Picture = stats.character.halfImg;
        nameTxt.Text = stats.characterName;
        // Without a main weapon the last part reads "비어있음".
        detailTxt.Text = $"{stats.character.name}/LV{stats.level}/{stats.weapon.mainWeapon?.storeName ?? "비어있음"}";
        health.Show(stats.currentHp, stats.MaxHp);
    }
}
