namespace Cordon.Game;

/// <summary>Who a row or a sheet is about: the portrait, the personal name and the class.</summary>
public sealed record MercenaryTag(Image Face, Label Name, Image ClassIcon, Label ClassName, Label Level)
{
    /// <param name="level">Each screen words the level its own way.</param>
    public void Show(CharacterStats stats, string level)
    {
        (Face.Picture, ClassIcon.Picture) = (stats.character.halfImg, stats.character.icon);
        (Name.Text, ClassName.Text, Level.Text) = (stats.characterName, stats.Name, level);
    }
}
