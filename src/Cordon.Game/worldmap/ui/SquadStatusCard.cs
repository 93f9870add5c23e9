namespace Cordon.Game;

/// <summary>One passenger in the HUD's strip.</summary>
public sealed class SquadStatusCard : Component
{
    public required Image face, health;
    public required InfectionBadges infections;
}
