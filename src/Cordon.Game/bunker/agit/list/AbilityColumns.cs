/*
 * Fills a row's ability columns; the hideout gives a null picture for an unlisted class.
 */
namespace Cordon.Game;

public sealed record AbilityColumns(BaseStats Stats, Image Skill) : IRosterColumns
{
    public void Show(CharacterStats stats, IHideout hideout)
    {
        Stats.Show(stats);
        Skill.Picture = hideout.SkillPicture(stats.character);
    }
}
