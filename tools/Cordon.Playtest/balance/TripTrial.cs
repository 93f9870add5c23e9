namespace Cordon.Playtest;

/// <summary>One trip of a campaign. The levels are those of the survivor who gained the most, split by where.</summary>
/// <param name="ResistanceXp">Gathered by the whole squad in this trip, per virus letter.</param>
/// <param name="FirstResistance">The trip by whose end somebody first had a resistance level, if any has yet.</param>
sealed record TripTrial(
    int Seed, int Trip, string Virus, int Zones, bool Hospital, int Fights, double ZoneSecondsOut, double ZoneSecondsHome,
    double FromZones, double FromBattle, int Deaths, Dictionary<string, int> ResistanceXp, int? FirstResistance)
{
    public static readonly string Heading =
        $"{"out s",7}{"home s",7}{"zones",7}{"battle",7}{"levels",7}{"≥1 lv",7}{"z≥0.3",7}{"deaths",7}"
        + string.Concat(Viruses.Letters.Select(letter => $"{"xp " + letter,6}"));

    public double Levels => FromZones + FromBattle;

    /// <summary>Medians of the seconds and levels; shares of trips with a level gained and with 0.3 of one from zones.</summary>
    public static string Summarize(List<TripTrial> trips) =>
        $"{Median(trips, trip => trip.ZoneSecondsOut),7:0.0}{Median(trips, trip => trip.ZoneSecondsHome),7:0.0}"
        + $"{Median(trips, trip => trip.FromZones),7:0.00}{Median(trips, trip => trip.FromBattle),7:0.00}"
        + $"{Median(trips, trip => trip.Levels),7:0.00}{trips.Average(trip => trip.Levels >= 1 ? 1 : 0),7:0%}"
        + $"{trips.Average(trip => trip.FromZones >= 0.3 ? 1 : 0),7:0%}{trips.Average(trip => trip.Deaths),7:0.0}"
        + string.Concat(Viruses.Letters.Select(letter => $"{trips.Average(trip => trip.ResistanceXp[letter]),6:0.0}"));

    /// <summary>Per campaign: the trip of the first resistance level, a campaign without one counting as later than all.</summary>
    public static string SummarizeCampaigns(List<List<TripTrial>> campaigns)
    {
        var firsts = campaigns.Select(trips => trips.LastOrDefault()?.FirstResistance ?? int.MaxValue).Order().ToList();
        int median = firsts[firsts.Count / 2];
        return $"first resistance level: median trip {(median == int.MaxValue ? "never" : median)}, "
            + $"by trip {CampaignTrial.Trips} in {firsts.Count(first => first <= CampaignTrial.Trips)} of {firsts.Count}";
    }

    static double Median(List<TripTrial> trips, Func<TripTrial, double> figure)
    {
        var sorted = trips.Select(figure).Order().ToList();
        return sorted.Count == 0 ? 0 : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
