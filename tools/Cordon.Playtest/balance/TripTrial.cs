namespace Cordon.Playtest;

/// <summary>
/// One trip of a campaign. The levels are those of the survivor who gained the most, split by where; a trip that nobody
/// survived has none, and its levels count in no median.
/// </summary>
/// <param name="ResistanceXp">Gathered by the whole squad in this trip, per virus letter.</param>
/// <param name="FirstResistance">The trip by whose end somebody first had a resistance level, if any has yet.</param>
/// <param name="OnSheet">On the trip of the first resistance level, whether the tolerance sheet showed it.</param>
/// <param name="Best">The most resistance experience that one mercenary has in one virus at the end of the trip, and its class.</param>
sealed record TripTrial(
    int Seed, int Trip, string Virus, int Zones, bool Hospital, int Fights, double ZoneSecondsOut, double ZoneSecondsHome,
    double FromZones, double FromBattle, int Deaths, int Survivors, Dictionary<string, int> ResistanceXp, int? FirstResistance, bool? OnSheet, (string Class, int Xp) Best)
{
    public static readonly string Heading =
        $"{"out s",7}{"home s",7}{"wiped",7}{"zones",7}{"battle",7}{"levels",7}{"≥1 lv",7}{"z≥0.3",7}{"deaths",7}"
        + string.Concat(Viruses.Letters.Select(letter => $"{"xp " + letter,6}"));

    public double Levels => FromZones + FromBattle;

    /// <summary>Medians of the seconds and levels; shares of trips with a level gained and with 0.3 of one from zones.</summary>
    public static string Summarize(List<TripTrial> trips)
    {
        var lived = trips.FindAll(trip => trip.Survivors > 0);
        return $"{Median(trips, trip => trip.ZoneSecondsOut),7:0.0}{Median(trips, trip => trip.ZoneSecondsHome),7:0.0}"
        + $"{1 - (double)lived.Count / trips.Count,7:0%}"
        + $"{Median(lived, trip => trip.FromZones),7:0.00}{Median(lived, trip => trip.FromBattle),7:0.00}"
        + $"{Median(lived, trip => trip.Levels),7:0.00}{Share(lived, trip => trip.Levels >= 1),7:0%}"
        + $"{Share(lived, trip => trip.FromZones >= 0.3),7:0%}{trips.Average(trip => trip.Deaths),7:0.0}"
        + string.Concat(Viruses.Letters.Select(letter => $"{trips.Average(trip => trip.ResistanceXp[letter]),6:0.0}"));
    }

    static double Share(List<TripTrial> trips, Func<TripTrial, bool> holds) =>
        trips.Count == 0 ? 0 : (double)trips.Count(holds) / trips.Count;

    /// <summary>Per campaign: the trip of the first resistance level, a campaign without one counting as later than all.</summary>
    public static string SummarizeCampaigns(List<List<TripTrial>> campaigns)
    {
        var firsts = campaigns.Select(trips => trips.LastOrDefault()?.FirstResistance ?? int.MaxValue).Order().ToList();
        int median = firsts[firsts.Count / 2];
        var best = campaigns.Select(trips => trips.Max(trip => trip.Best.Xp)).Order().ToList();
        var classes = campaigns.Where(trips => trips.LastOrDefault()?.FirstResistance is not null)
            .GroupBy(trips => trips.MaxBy(trip => trip.Best.Xp)!.Best.Class).Select(group => $"{group.Key} {group.Count()}");
        return $"best resistance xp of a campaign: median {best[best.Count / 2]}, quartiles {best[best.Count / 4]} and {best[3 * best.Count / 4]}; "
            + $"first resistance level: median trip {(median == int.MaxValue ? "never" : median)}, "
            + $"by trip {CampaignTrial.Trips} in {firsts.Count(first => first <= CampaignTrial.Trips)} of {firsts.Count}, "
            + $"shown on the tolerance sheet in {campaigns.Sum(trips => trips.Count(trip => trip.OnSheet == true))}; "
            + $"by the class of the most resistant: {string.Join(", ", classes)}; not on the sheet: "
            + string.Join(" ", campaigns.SelectMany(trips => trips.Where(trip => trip.OnSheet == false).Select(trip => trip.Seed)));
    }

    static double Median(List<TripTrial> trips, Func<TripTrial, double> figure)
    {
        var sorted = trips.Select(figure).Order().ToList();
        return sorted.Count == 0 ? 0 : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
