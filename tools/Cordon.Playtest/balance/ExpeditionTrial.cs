/*
 * Plays a new campaign from the title screen through hiring, fights and the return, and keeps its
 * figures as one record. Play drives a Player through Expedition and BattleBot while a step hook
 * counts time in infected zones; Summarize then turns a group of such records into one row under
 * Heading.
 */
namespace Cordon.Playtest;

/// <summary>How the first expedition of a campaign went: four hired, a drive out, some fights and the drive home.</summary>
/// <param name="Infections">The levels that each survivor came home with.</param>
/// <param name="Bill">For the hospital's whole treatment of the survivors.</param>
sealed record ExpeditionTrial(
    string FirstVirus, int Fights, int Wages, double ZoneSeconds, int Deaths, List<double> Infections, int Bill)
{
    /// <summary>
    /// The column widths must match those in Summarize.
    /// </summary>
    public static readonly string Heading =
        $"{"wages",7}{"zone s",8}{"deaths",8}{"infection",11}{"sickest",9}{"worst",7}{"bill",7}{"worst",7}";

    public static ExpeditionTrial Play(int seed, int fights)
    {
        using var player = new Player(seed: seed);
        var expedition = new Expedition(player);
        player.Press("게임 시작");
        var campaign = PlayerDataMgr.Instance;
        // Taken before hiring, so that the wages figure is the net drop in money from here to the
        // return.
        int purse = campaign.saveData.money, zoneSteps = 0;
        expedition.HireUp();
        // A copy, since the deaths are found by comparing its count with the squad that is left.
        var squad = campaign.currentSquad.Values.ToList();
        expedition.SetOut();

        string virus = Driver.Laboratory.virusType;
        // Set only after setting out, so earlier steps are not counted. Paused steps and those in
        // battle are left out too.
        player.AfterStep = () =>
        {
            if (player.SceneName == SceneNames.WorldMap && campaign.virusLevel > 0 && !Clock.IsPaused) zoneSteps++;
        };
        for (int fight = 0; fight < fights && campaign.currentSquad.Count > 0; fight++)
        {
            expedition.StartBattle();
            new BattleBot(player).Fight();
            expedition.LeaveBattle();
        }
        expedition.DriveHome();

        var survivors = campaign.currentSquad;
        return new(virus, fights, purse - campaign.saveData.money, (double)zoneSteps / Clock.StepsPerSecond,
            squad.Count - survivors.Count, [.. survivors.Values.Select(FightTrial.InfectionOf)],
            survivors.Keys.Sum(player.Hub.hospitalMgr.CalculateCost));
    }

    public static string Summarize(List<ExpeditionTrial> trips)
    {
        // The default of 0 keeps the average and maximum from throwing when nobody survived. Trips
        // with infections 1 and 3, and with 2, give an average of 2 but a sickest of 2.5, the mean
        // of 3 and 2.
        var infections = trips.SelectMany(trip => trip.Infections).DefaultIfEmpty().ToList();
        double sickest = trips.Average(trip => trip.Infections.DefaultIfEmpty().Max());
        return $"{trips.Average(trip => trip.Wages),7:0}{trips.Average(trip => trip.ZoneSeconds),8:0}"
            + $"{trips.Average(trip => trip.Deaths),8:0.0}{infections.Average(),11:0.0}{sickest,9:0.0}{infections.Max(),7:0.0}"
            + $"{trips.Average(trip => trip.Bill),7:0}{trips.Max(trip => trip.Bill),7}";
    }
}
