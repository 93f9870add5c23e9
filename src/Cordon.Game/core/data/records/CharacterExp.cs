namespace Cordon.Game;

public sealed class CharacterExp : DataRecord
{
    public int level;

    /// <summary>Experience needed to leave the level.</summary>
    public int totalExp;
}
