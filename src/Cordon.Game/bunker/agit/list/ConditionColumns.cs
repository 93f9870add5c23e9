/*
 * Fills a row's health, infection marks and resistance levels, pairing the last two with the
 * viruses by position.
 */
namespace Cordon.Game;

public sealed record ConditionColumns(Meter Hp, IReadOnlyList<SceneObject> InfectionMarks, IReadOnlyList<Label> Resistances)
    : IRosterColumns
{
    public void Show(CharacterStats stats, IHideout hideout)
    {
        Hp.Show(stats.currentHp, stats.MaxHp);
        // Goes by level: at level 0 there is no mark, whatever the gauge says.
        foreach (var (mark, penalty) in InfectionMarks.PerVirus(stats)) mark.Active = penalty.penaltyLevel >= 1;
        foreach (var (label, penalty) in Resistances.PerVirus(stats)) label.Text = $"Lv {penalty.resistLevel}";
    }
}
