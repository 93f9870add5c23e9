namespace Cordon.Game;

/// <summary>Shows, of its children, those whose virus has made a character ill. Each child is named by its letter.</summary>
public sealed class InfectionBadges : Component
{
    /// <summary>Returns whether any is shown.</summary>
    public bool Show(CharacterStats stats)
    {
        bool any = false;
        for (int i = 0; i < Object.Children.Count; i++)
            any |= Object.Children[i].Active = stats.virusPenalty[Object.Children[i].Name].penaltyLevel >= 1;
        return any;
    }
}
