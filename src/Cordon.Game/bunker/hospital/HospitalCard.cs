/*
 * Shows one mercenary's level, experience, HP, infections and treatment price. HospitalMgr creates
 * the card, wires its controls and calls Show again at every redraw, so the card keeps no stats
 * itself.
 */
namespace Cordon.Game;

public sealed class HospitalCard : Component
{
    public required Image background;
    public required Button button, treatButton;
    public required Toggle ticked;
    public required MercenaryTag tag;
    public required Meter exp, hp;
    public required IReadOnlyList<SceneObject> infectionMarks;
    public required Label costTxt;

    public void Show(CharacterStats stats, int cost)
    {
        tag.Show(stats, $"LV{stats.level}");
        exp.Show(stats.currentExp, stats.totalExp);
        hp.Show(stats.currentHp, stats.MaxHp);
        // A gauge above 0 lights the mark even at level 0.
        foreach (var (mark, penalty) in infectionMarks.PerVirus(stats))
            mark.Active = penalty.penaltyLevel != 0 || penalty.penaltyGauge != 0;
        costTxt.Text = $"G {cost}";
        treatButton.Interactable = cost != 0;
    }
}
