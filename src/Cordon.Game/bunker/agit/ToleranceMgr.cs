/*
 * Fills its labels and gauges from the mercenary at currentIndex whenever the window is enabled.
 * The hideout has to set the key before it shows the window. Nothing here watches the roster, so a
 * change made while the window is open appears only after another Refresh.
 */
namespace Cordon.Game;

/// <summary>The tolerance sheet: a mercenary's statistics, and infection and resistance for each virus.</summary>
public sealed class ToleranceMgr : Component
{
    public required MercenaryTag tag;
    public required Meter hp;
    public required BaseStats baseStats;
    public required Label expTxt, weightTxt, accuracyTxt, criticalTxt, evasionTxt;

    /// <summary>In the order of the viruses.</summary>
    public required IReadOnlyList<(Meter Infection, Meter Resistance)> gauges;

    /// <summary>A roster key, or -1. Set by the hideout.</summary>
    public int currentIndex = -1;

    public SceneObject toleranceWin => Object;

    public void Refresh()
    {
        // No mercenary has the key -1, so the lookup below would fail; the labels keep their old
        // contents.
        if (currentIndex == -1) return;
        var stats = PlayerDataMgr.Instance.currentSquad[currentIndex];
        tag.Show(stats, $"{stats.level}");
        expTxt.Text = $"XP: {stats.currentExp}/\n       {stats.totalExp}";
        hp.Show(stats.currentHp, stats.MaxHp, $"{stats.currentHp} / {stats.MaxHp}");
        baseStats.Show(stats);
        weightTxt.Text = $"{stats.Weight}";
        accuracyTxt.Text = $"{stats.accuracy}";
        criticalTxt.Text = $"{stats.critRate}";
        evasionTxt.Text = $"{stats.avoidRate}";
        // Gauges and penalties are paired by position, so a gauge out of order would show another
        // virus's numbers.
        foreach (var ((infection, resistance), penalty) in gauges.PerVirus(stats))
        {
            // Infection and resistance each have a level, a gauge and a maximum of their own, so
            // the two maxima must not be swapped.
            Show(infection, penalty.penaltyLevel, penalty.penaltyGauge, penalty.GetMaxGauge());
            Show(resistance, penalty.resistLevel, penalty.resistGauge, penalty.GetMaxReductionGauge());
        }
    }

    protected override void OnEnabled() => Refresh();

    /// <summary>
    /// Level 2 with 30 of 100 reads "LV2 (30/100)".
    /// </summary>
    static void Show(Meter meter, int level, int gauge, int max) => meter.Show(gauge, max, $"LV{level} ({gauge}/{max})");
}
