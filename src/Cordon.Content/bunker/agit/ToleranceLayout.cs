/*
 * Builds the page of one mercenary's stats and of their infection and resistance to each virus.
 * The left panel pairs a base stat with another figure in each row, and the right one has a row
 * per virus letter. The parts that change are collected through out variables and given to a
 * ToleranceMgr on the page. The back button goes to the caller to connect.
 */
namespace Cordon.Content;

static class ToleranceLayout
{
    public static SceneObject Build(out ToleranceMgr toleranceMgr, out Button back)
    {
        // Rows are built inside a lambda, whose own out variables would be lost, so they write
        // their meters straight into this array. The third letter fills gauges[2].
        var gauges = new (Meter Infection, Meter Resistance)[Viruses.Letters.Length];
        var page = FacilityLayout.PageWithBar(out back, Ui.Label("내성", Theme.Heading),
            Ui.Panel(
                RosterLayout.Head(out var tag, 184,
                    Ui.Label(out var exp, Theme.Quiet).Grow(),
                    RosterLayout.Meter(out var hp, "HP", Theme.Health, 10)),
                Pair(Ui.Stat("건강", out var health), Ui.Stat("무게", out var weight)),
                Pair(Ui.Stat("집중력", out var concentration), Ui.Stat("명중률", out var accuracy)),
                Pair(Ui.Stat("예민함", out var sensitivity), Ui.Stat("회피율", out var evasion)),
                Pair(Ui.Stat("정신력", out var willpower), Ui.Stat("크리티컬 확률", out var critical))).Width(480),
            Ui.Panel(
            [
                Ui.Label("감염과 내성", Theme.Heading),
                .. Viruses.Letters.Select((letter, i) => Ui.Row(Theme.Card,
                    Ui.Row(Ui.VirusBadge(letter, 40), Ui.Label($"{letter}바이러스", Theme.Strong)).Gap(12).Width(140),
                    RosterLayout.Meter(out gauges[i].Infection, "감염", Theme.Virus(letter), 10).Grow(),
                    RosterLayout.Meter(out gauges[i].Resistance, "내성", Theme.RestingTab, 10).Grow())
                    .Pad(Theme.Margin).Gap(24).Grow()),
            ]).Grow());
        // The sheet gives the level as a bare number.
        tag.Level.Object.Margin(24, 0, 0, 0).Holding(Ui.Label("LV", Theme.Quiet).At(Anchor.Left, -24).Floating());

        // The base stats go by position, in the order of the left column from top to bottom.
        // Swapping two would put values under the wrong captions.
        return page.With(out toleranceMgr, new ToleranceMgr
        {
            tag = tag,
            hp = hp,
            baseStats = new(health, concentration, sensitivity, willpower),
            expTxt = exp,
            weightTxt = weight,
            accuracyTxt = accuracy,
            criticalTxt = critical,
            evasionTxt = evasion,
            gauges = gauges,
        });
    }

    static SceneObject Pair(SceneObject left, SceneObject right) => Ui.Row(left.Grow(), right.Grow()).Gap(12).Grow();
}
