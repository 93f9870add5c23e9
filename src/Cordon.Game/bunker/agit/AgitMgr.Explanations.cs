/*
 * Opens and closes the explanations on the sheet. The statistics panel and the virus panel shut
 * each other out: toggling either one closes the other and clears the pick. The skill window
 * stands apart from both and takes its text from the class of the mercenary on the sheet.
 */
namespace Cordon.Game;

// The sheet's three explanations: statistics, viruses and the class skill.
public sealed partial class AgitMgr
{
    public required AbilityPanel abilityWin;
    public required VirusPanel virusWin;
    public required SceneObject virusPopup, skillInfoWin;
    public required Label skillNameTxt, skillDetailTxt;

    public int selectStat { get; private set; } = -1;
    public int selectVirus { get; private set; } = -1;

    public bool isAbilityWinOpen => abilityWin.Active;
    public bool isVirusWinOpen => virusWin.Active;
    public bool isVirusPopupOpen => virusPopup.Active;

    /// <summary>
    /// The right side is worked out before either panel changes, so the negation sees the old
    /// state: a closed panel opens, and an open one closes.
    /// </summary>
    public void AbilityWin()
    {
        (virusWin.Active, abilityWin.Active) = (false, !isAbilityWinOpen);
        abilityWin.Explain(-1);
    }

    /// <param name="index">0 health, 1 concentration, 2 sensitivity, 3 willpower.</param>
    public void SelectStat(int index) => abilityWin.Explain(selectStat = index);

    public void VirusWin()
    {
        (abilityWin.Active, virusWin.Active) = (false, !isVirusWinOpen);
        virusWin.Explain(-1);
    }

    public void SelectVirus(int index) => virusWin.Explain(selectVirus = index);

    public void VirusPopup() => virusPopup.Active = !isVirusPopupOpen;

    public void OpenSkillWin()
    {
        skillInfoWin.Active = true;
        // Current needs a roster key in currentIndex, so a mercenary must be on the sheet. A class
        // with no text leaves both labels as they are.
        if (Explanations.ClassSkill(Current.character) is { } skill) (skillNameTxt.Text, skillDetailTxt.Text) = skill;
    }

    public void CloseSkillWin() => skillInfoWin.Active = false;
}
