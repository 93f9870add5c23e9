/*
 * Builds the balance command, whose action walks the chosen tables in turn and writes each to the
 * console. Fights, expeditions and campaigns are played as trials by FightTrial, ExpeditionTrial
 * and CampaignTrial, and their results go to Print, which groups them and has the trial type's own
 * Summarize fill the columns. The zones table plays nothing and writes its own rows from the virus
 * rules. No table draws seeds from another, so leaving some out with --only does not change the
 * seeds of the rest.
 */
using System.CommandLine;

namespace Cordon.Playtest;

/// <summary>Plays many seeds with fresh mercenaries, and prints the figures that the records are tuned by.</summary>
static class BalanceCommand
{
    /// <summary>
    /// The names are the values that --only takes, and their order is the order of a full run.
    /// </summary>
    enum Table { Squad, Lone, Classes, Expeditions, Zones, Campaigns }

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "For each monster and level, or campaigns", DefaultValueFactory = _ => 20 };
        var only = new Option<Table[]>("--only") { DefaultValueFactory = _ => Enum.GetValues<Table>() };
        var levels = new Option<int[]>("--level") { Description = "Of the fights' zone", DefaultValueFactory = _ => [1, 2, 3] };
        var from = new Option<int>("--from") { Description = "The first campaign's number, to share runs out", DefaultValueFactory = _ => 0 };
        var command = new Command("balance", "Measure fights and expeditions, without a window") { seeds, only, levels, from };
        command.SetAction(given =>
        {
            foreach (var table in given.GetRequiredValue(only))
            {
                // Squad, Lone and Classes fall through to the last branch, which alone repeats for
                // each level.
                if (table == Table.Expeditions) PrintExpeditions(given.GetValue(seeds));
                else if (table == Table.Zones) PrintZones();
                else if (table == Table.Campaigns) PrintCampaigns(given.GetValue(seeds), given.GetValue(from));
                else foreach (int level in given.GetRequiredValue(levels)) PrintFights(table, level, given.GetValue(seeds));
            }
        });
        return command;
    }

    static void PrintFights(Table table, int level, int seeds)
    {
        int fighters = table == Table.Lone ? 1 : SquadWinMgr.MaxFighters;
        // A null class leaves the squad unrestricted, and as the single entry it keeps one fight
        // per run in the query below.
        CharacterClass?[] classes = table == Table.Classes ? [.. Enum.GetValues<CharacterClass>()] : [null];
        var source = SeedSource();
        // Runs once, when spread into a list below, so seeds are drawn in the order kind, run,
        // class. With five letters, runs 0 and 5 share a virus but differ in who opens; an even
        // number of letters would tie the two together.
        var fights =
            from kind in Enum.GetValues<MonsterType>()
            from run in Enumerable.Range(0, seeds)
            from only in classes
            let virus = Viruses.Letters[run % Viruses.Letters.Length]
            select FightTrial.Play(source.Next(), kind, virus, level, monstersOpen: run % 2 == 1, fighters, only);

        Func<FightTrial, string>[] groupings = table == Table.Classes
            ? [fight => $"{fight.OnlyClass} x{fighters}"]
            : [fight => $"{fight.Kind}", fight => $"virus {fight.Virus}"];
        Print($"{table}, level {level}", FightTrial.Heading, [.. fights], FightTrial.Summarize, groupings);
    }

    static void PrintExpeditions(int seeds)
    {
        var source = SeedSource();
        // With 20 seeds and five letters this makes 100 trips, even runs with one fight and odd
        // ones with two.
        var trips = Enumerable.Range(0, seeds * Viruses.Letters.Length)
            .Select(run => ExpeditionTrial.Play(source.Next(), fights: 1 + run % 2));
        Print("Expeditions", ExpeditionTrial.Heading, [.. trips], ExpeditionTrial.Summarize,
            trip => $"first virus {trip.FirstVirus}", trip => $"fights: {trip.Fights}");
    }

    /// <summary>Whose gauge a zone raises at infection level 0, without resistance: a dose of the rules on a fresh penalty.</summary>
    static void PrintZones()
    {
        using var game = new Player();
        var records = ScriptableMgr.Instance;
        Console.WriteLine($"{"Zones, level 0",-18}" + string.Concat(Viruses.Letters.Select(letter => $"{letter,5}")) + "   rising");
        foreach (var character in records.characterList.Values)
        {
            var doses = Viruses.Letters.Select(letter =>
            {
                // A new penalty for each pair keeps one dose from adding to another, so the gauge
                // read afterwards is that of a single calculation.
                var penalty = new VirusPenalty(records.GetVirus(letter), character);
                penalty.Calculation(penalty.penaltyLevel + 1, 1, 1);
                return penalty.penaltyGauge;
            }).ToList();
            Console.WriteLine($"{character.name,-18}" + string.Concat(doses.Select(dose => $"{dose,5}")) + $"{doses.Count(dose => dose > 0),9}");
        }
        Console.WriteLine();
    }

    /// <summary>The same campaigns with and without the hospital; the seeds follow the campaign's number.</summary>
    static void PrintCampaigns(int campaigns, int from)
    {
        foreach (bool hospital in new[] { false, true })
        {
            // From 20 with 20 campaigns plays seeds 1020 to 1039, the same ones in both passes.
            // The list is needed because the campaigns are read twice below, and a lazy query
            // would play them again.
            var played = Enumerable.Range(from, campaigns).Select(run => CampaignTrial.Play(1000 + run, hospital)).ToList();
            var trips = played.SelectMany(trips => trips).ToList();
            string title = hospital ? "With hospital" : "No hospital";
            Print(title, TripTrial.Heading, trips, TripTrial.Summarize,
                trip => $"trip {trip.Trip}", trip => $"virus {trip.Virus}", trip => $"zones {trip.Zones}");
            Console.WriteLine($"{title}: {TripTrial.SummarizeCampaigns(played)}");
            Console.WriteLine();
        }
    }

    // Seeds in a row start with related draws, which would tie the squad's classes to the run's virus.
    static Random SeedSource() => new(1);

    static void Print<T>(
        string title, string heading, List<T> trials, Func<List<T>, string> summarize,
        params Func<T, string>[] groupings)
    {
        Console.WriteLine($"{title,-18}{"runs",5}{heading}");
        // Each grouping covers all trials anew, so a trial counts once per grouping and once more
        // in the closing "all" row. Keys sort as text. Without trials there are no groups, so only
        // the heading is printed and no summary meets an empty list.
        foreach (var group in groupings.Append(_ => "all").SelectMany(key => trials.GroupBy(key).OrderBy(rows => rows.Key)))
            Console.WriteLine($"{group.Key,-18}{group.Count(),5}{summarize([.. group])}");
        Console.WriteLine();
    }
}
