/*
 * Fills a survivor's row from its character stats in a single pass; only the name comes from the
 * caller.
 */
namespace Cordon.Game;

/// <summary>One survivor's row in the result window.</summary>
public sealed class BattleResultInfo : Component
{
    public required Label levelText, expText, className, characterName, hp;
    public required Bar expSlider, hpBar;
    public required Image portrait, characterIcon;
    public required InfectionBadges virusList;
    public required SceneObject uninfected;
    public required Label[] resistList;

    public void Init(PlayerableChar player, string name)
    {
        var stats = player.characterStats;
        levelText.Text = $"LV{stats.level}";
        expSlider.Show(stats.currentExp, stats.totalExp);
        expText.Text = $"{stats.currentExp}/{stats.totalExp}";
        (portrait.Picture, characterIcon.Picture) = (stats.character.halfImg, stats.character.icon);
        (className.Text, characterName.Text) = (stats.character.Title, name);
        hp.Text = $"{stats.currentHp}/{stats.MaxHp}";
        hpBar.Show(stats.currentHp, stats.MaxHp);
        // One call both draws the badges and decides the notice, which is active just when Show
        // returns false.
        uninfected.Active = !virusList.Show(stats);
        // Labels are matched to viruses by position and Zip stops at the shorter side, so
        // resistList has to follow the order of Viruses.Letters.
        foreach (var (letter, label) in Viruses.Letters.Zip(resistList))
            label.Text = $"Lv {stats.virusPenalty[letter].resistLevel}";
    }
}
