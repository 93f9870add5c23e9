namespace Cordon.Game;

/// <summary>Who a row or a sheet is about: the portrait, the personal name and the class.</summary>
public sealed record MercenaryTag(Image Face, Label Name, Label Level, Image ClassIcon, Label ClassTitle, Label ClassName)
{
    /// <param name="level">Each screen words the level its own way.</param>
    public void Show(CharacterStats stats, string level)
    {
        (Face.Picture, ClassIcon.Picture) = (stats.character.halfImg, stats.character.icon);
        (Name.Text, Level.Text) = (stats.characterName, level);
        (ClassTitle.Text, ClassName.Text) = (stats.character.Title, stats.Name);
    }
}
