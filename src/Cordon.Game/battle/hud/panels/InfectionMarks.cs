namespace Cordon.Game;

/// <summary>One child for each virus, in the order of <see cref="Viruses.Letters"/>, shown while it infects a fighter.</summary>
public sealed class InfectionMarks : Component
{
    /// <summary>Returns whether any is shown.</summary>
    public bool Show(CharacterStats stats)
    {
        bool any = false;
        for (int i = 0; i < Viruses.Letters.Length; i++)
            any |= Object.Children[i].Active = stats.virusPenalty[Viruses.Letters[i]].penaltyLevel > 0;
        return any;
    }
}
