/*
 * Show writes the numbers, while Explain sets the colours and the text, so a pick can change
 * without the statistics at hand. The picked index runs through statImgs, the rows of feeds and
 * Explanations.Stats alike. These three must keep the same order, and feeds needs a row for each
 * entry of statImgs.
 */
namespace Cordon.Game;

/// <summary>The four base statistics and the eight that follow from them. A picked one lights up those it feeds.</summary>
public sealed class AbilityPanel : Component
{
    static readonly Color Blue = Color.Bytes(0, 112, 192), LightBlue = Color.Bytes(217, 231, 253);

    public required BaseStats baseStats;

    /// <summary>Health, concentration, sensitivity and willpower.</summary>
    public required IReadOnlyList<(Image Plate, Image Icon)> statImgs;

    public required (Image Plate, Label Value) hp, weight, mp, sight, accuracy, avoid, cri, criResist;
    public required Label statExplanationTxt;

    public void Show(CharacterStats stats)
    {
        baseStats.Show(stats);
        hp.Value.Text = $"{stats.currentHp}";
        weight.Value.Text = $"{stats.Weight + ScriptableMgr.Instance.bagList[Inventory.StarterId].weight}";
        mp.Value.Text = "3";
        sight.Value.Text = $"{stats.sightDistance}";
        accuracy.Value.Text = $"{stats.accuracy}";
        avoid.Value.Text = $"{stats.avoidRate}";
        cri.Value.Text = $"{stats.critRate}";
        criResist.Value.Text = $"{stats.critResistRate}";
    }

    /// <param name="picked">-1 for none.</param>
    public void Explain(int picked)
    {
        (Image, Label)[][] feeds = [[hp, weight, criResist], [accuracy, sight], [avoid, mp], [cri]];
        // Repaints all the tiles, so the previous pick goes out without being remembered.
        foreach (var (index, (plate, icon)) in statImgs.Index())
        {
            (plate.Color, icon.Color) = index == picked ? (Color.Amber, Blue) : (Color.White, Color.Black);
            // Each tile stands in one row only, so a later pass cannot undo the highlight. With 1
            // picked, accuracy and sight turn light blue and the other six turn white.
            foreach (var (tile, value) in feeds[index])
                (tile.Color, value.Color) = index == picked ? (LightBlue, Blue) : (Color.White, Color.White);
        }
        // An index outside the texts, such as -1, empties the label.
        statExplanationTxt.Text = Explanations.Stats.ElementAtOrDefault(picked) ?? "";
    }
}
