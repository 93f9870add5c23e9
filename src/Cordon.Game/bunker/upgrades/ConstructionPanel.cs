/*
 * Words a building's current and next level, and at the top level shows dashes and disables the
 * upgrade button.
 */
namespace Cordon.Game;

/// <summary>One building's panel in the construction window.</summary>
public sealed class ConstructionPanel : Component
{
    public required Label currentLevelTxt, nextLevelTxt, upgradeCaption;
    public required Button upgradeButton, closeButton;
    public required WorldPin pin;

    public void Show(FacilityLevel level)
    {
        currentLevelTxt.Text = $"현재레벨 : {level.Level}";
        nextLevelTxt.Text = level.IsMax ? "-" : $"다음레벨 :{level.Level + 1}";
        // Nothing here enables the button again once the top level was shown.
        if (level.IsMax) (upgradeCaption.Text, upgradeButton.Interactable) = ("-", false);
    }
}
