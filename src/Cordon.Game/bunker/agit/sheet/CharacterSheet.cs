/*
 * Show overwrites the sheet from one mercenary's statistics and the size of the roster.
 * ShowWeapons is also called alone by the hideout, to update the two weapon slots without filling
 * the rest again. The page number and the paging buttons come from saveId, which counts from 0 and
 * has to agree with the roster key that the hideout pages by.
 */
namespace Cordon.Game;

/// <summary>One mercenary at a glance.</summary>
public sealed class CharacterSheet : Component
{
    public required Label characterName, nameTxt, levelTxt, descriptionTxt, pageTxt, bagNameTxt;
    public required Image characterImg, skillImg;
    public required WeaponSlot mainWeapon, subWeapon;
    public required Meter hp, exp;
    public required Label hpTxt, concentrationTxt, sensitivityTxt, willpowerTxt;
    public required Button previousButton, nextButton;

    // In the order of the viruses.
    public required IReadOnlyList<Label> virusLevelTxt;
    public required IReadOnlyList<SceneObject> virusObj;

    public void Show(CharacterStats stats, int rosterSize, Picture? skill)
    {
        characterName.Text = $"{stats.characterName} (LV.{stats.level})";
        nameTxt.Text = stats.Name;
        levelTxt.Text = $"Level {stats.level} / 분과";
        descriptionTxt.Text = stats.character.description;
        bagNameTxt.Text = $"Lv{stats.bagLevel} 가방";
        characterImg.Picture = stats.character.halfImg;
        skillImg.Picture = skill ?? skillImg.Picture;
        ShowWeapons(stats);
        hp.Show(stats.currentHp, stats.MaxHp);
        exp.Show(stats.currentExp, stats.totalExp);
        hpTxt.Text = $"체력 {stats.currentHp}";
        concentrationTxt.Text = $"집중력 {stats.concentration}";
        sensitivityTxt.Text = $"예민함 {stats.sensivity}";
        willpowerTxt.Text = $"정신력 {stats.willpower}";
        foreach (var (label, penalty) in virusLevelTxt.PerVirus(stats)) label.Text = $"{penalty.penaltyLevel}";
        // Goes by the gauge, so a mark appears as soon as an infection begins, even at level 0.
        // The marks in the roster's list wait for level 1.
        foreach (var (mark, penalty) in virusObj.PerVirus(stats)) mark.Active = penalty.penaltyGauge > 0;

        // With four mercenaries, saveId 0 reads "1 / 4" and turns the previous button off; saveId
        // 3 reads "4 / 4" and turns the next button off.
        pageTxt.Text = $"{stats.saveId + 1} / {rosterSize}";
        previousButton.Interactable = stats.saveId > 0;
        nextButton.Interactable = stats.saveId + 1 < rosterSize;
    }

    public void ShowWeapons(CharacterStats stats)
    {
        mainWeapon.Show(stats.weapon.mainWeapon);
        subWeapon.Show(stats.weapon.subWeapon);
    }
}
