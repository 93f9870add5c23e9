namespace Cordon.Game;

/// <summary>Shows, of its children, those whose virus has made a character ill. Each child is named by its letter.</summary>
public sealed class InfectionBadges : Component
{
    public void Show(CharacterStats stats)
    {
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Active = stats.virusPenalty[Object.Children[i].Name].penaltyLevel >= 1;
    }
}
