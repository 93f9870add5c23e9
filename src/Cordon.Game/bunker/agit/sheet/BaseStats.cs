/*
 * Shared by the list's ability columns, the tolerance sheet and the ability panel, so a change
 * here shows in all three.
 */
namespace Cordon.Game;

/// <summary>The labels of the four base statistics.</summary>
public sealed record BaseStats(Label Health, Label Concentration, Label Sensitivity, Label Willpower)
{
    /// <summary>
    /// Health is the current HP, not the maximum.
    /// </summary>
    public void Show(CharacterStats stats) => (Health.Text, Concentration.Text, Sensitivity.Text, Willpower.Text) =
        ($"{stats.currentHp}", $"{stats.concentration}", $"{stats.sensivity}", $"{stats.willpower}");
}
