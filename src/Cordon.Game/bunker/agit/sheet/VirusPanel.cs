namespace Cordon.Game;

/// <summary>The resistance to each virus. Picking one explains its penalty.</summary>
public sealed class VirusPanel : Component
{
    // In the order of the viruses.
    public required IReadOnlyList<Image> virusImgs;
    public required IReadOnlyList<Label> resistLevelTxts;
    public required IReadOnlyList<Meter> virusSliders;

    public required Label virusExplanationTxt;

    public void Show(CharacterStats stats)
    {
        foreach (var (label, penalty) in resistLevelTxts.PerVirus(stats)) label.Text = $"Lv{penalty.resistLevel}";
        foreach (var (meter, penalty) in virusSliders.PerVirus(stats))
            meter.Show(penalty.resistGauge, penalty.GetMaxReductionGauge());
    }

    /// <param name="picked">-1 for none.</param>
    public void Explain(int picked)
    {
        virusImgs.Highlight(picked, Color.Amber);
        virusExplanationTxt.Text = Explanations.Penalties.ElementAtOrDefault(picked) ?? "";
    }
}
