/*
 * Shows a mercenary as a card that MemberList creates, fills once and repaints when the pick
 * changes.
 */
namespace Cordon.Game;

/// <summary>A mercenary in a list from which the player picks.</summary>
public class MemberCard : Component
{
    public required Image background, portrait, classIcon;
    public required Label nameTxt, classTxt, levelTxt;
    public required Button selectButton;

    public void Show(CharacterStats stats, Action select)
    {
        (portrait.Picture, classIcon.Picture) = (stats.character.halfImg, stats.character.icon);
        (nameTxt.Text, classTxt.Text, levelTxt.Text) = (stats.characterName, stats.Name, $"Lv {stats.level}");
        // Adds a handler without removing earlier ones, so call Show once per card; MemberList
        // creates new cards each time.
        selectButton.Clicked += select;
    }

    public void SetPicked(bool picked) => background.Color = picked ? Color.Red : Color.White;
}
