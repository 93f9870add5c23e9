namespace Cordon.Game;

/// <summary>The panel about the picked card: its HP, and a button with a gauge for each virus.</summary>
public sealed class PatientChart : Component
{
    public required MercenaryTag tag;
    public required Meter hp;
    public required Button healButton;
    public required Label recoveryCostTxt;

    // In the order of the viruses.
    public required IReadOnlyList<Image> buttons;
    public required IReadOnlyList<Meter> sliders;
    public required IReadOnlyList<Label> virusTxts;

    public void Show(CharacterStats stats, int stepPrice)
    {
        tag.Show(stats, $"LV{stats.level}");
        hp.Show(stats.currentHp, stats.MaxHp);
        recoveryCostTxt.Text = $"회복 비용 {stepPrice}";
        healButton.Interactable = stats.currentHp < stats.MaxHp;
        foreach (var (gauge, penalty) in sliders.PerVirus(stats)) gauge.Show(penalty.penaltyGauge, penalty.GetMaxGauge());
        foreach (var (label, letter) in virusTxts.Zip(Viruses.Letters))
            label.Text = $"{letter}바이러스\n레벨 {stats.virusPenalty[letter].penaltyLevel}";
    }
}
