namespace Cordon.Game;

/// <summary>A facility's upgrade window: what the next level brings, and what it costs.</summary>
public sealed class UpgradeWindow : Component
{
    public required Label levelTxt, capacityTxt, materialTxt;
    public required Dots levelDots;

    /// <summary>The window's entry in the side menu.</summary>
    public required Button openButton;

    public required Button upgradeButton, closeButton;

    /// <param name="valueLine">A format of the value now and the next one.</param>
    public void Show(FacilityLevel level, string valueLine)
    {
        levelTxt.Text = level.IsMax ? $"건물 레벨{level.Level}→ -" : $"건물 레벨 {level.Level}→{level.Level + 1}";
        capacityTxt.Text = string.Format(valueLine, level.Value, level.IsMax ? " -" : level.NextValue);
        materialTxt.Text = level.IsMax ? "-" : $"{level.UpgradeCost}";
        levelDots.Show(level.Level);
        upgradeButton.Interactable = !level.IsMax;
    }
}
