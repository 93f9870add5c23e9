namespace Cordon.Game;

/// <summary>A passenger's row in the squad window. Both pages start by saying who it is.</summary>
public abstract class SquadRow : Component
{
    public required SquadRowHead head;

    public virtual void Show(CharacterStats stats)
    {
        head.Level.Text = $"LV{stats.level}";
        head.Face.Picture = stats.character.halfImg;
        head.ClassIcon.Picture = stats.character.icon;
        head.ClassName.Text = stats.character.name;
        head.Name.Text = stats.characterName;
    }
}

public sealed record SquadRowHead(Image Face, Label Name, Label Level, Image ClassIcon, Label ClassName);
