using System.CommandLine;

namespace Cordon.Playtest;

/// <summary>Plays many seeds with fresh mercenaries, and prints the figures that the records are tuned by.</summary>
static class BalanceCommand
{
    enum Table { Squad, Lone, Classes, Expeditions }

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "For each monster and level", DefaultValueFactory = _ => 20 };
        var only = new Option<Table[]>("--only") { DefaultValueFactory = _ => Enum.GetValues<Table>() };
        var levels = new Option<int[]>("--level") { Description = "Of the fights' zone", DefaultValueFactory = _ => [1, 2, 3] };
        var command = new Command("balance", "Measure fights and expeditions, without a window") { seeds, only, levels };
        command.SetAction(given =>
        {
            foreach (var table in given.GetRequiredValue(only))
            {
                if (table == Table.Expeditions) PrintExpeditions(given.GetValue(seeds));
                else foreach (int level in given.GetRequiredValue(levels)) PrintFights(table, level, given.GetValue(seeds));
            }
        });
        return command;
    }

    static void PrintFights(Table table, int level, int seeds)
    {
        int fighters = table == Table.Lone ? 1 : SquadWinMgr.MaxFighters;
        CharacterClass?[] classes = table == Table.Classes ? [.. Enum.GetValues<CharacterClass>()] : [null];
        var source = SeedSource();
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
        var trips = Enumerable.Range(0, seeds * Viruses.Letters.Length)
            .Select(run => ExpeditionTrial.Play(source.Next(), fights: 1 + run % 2));
        Print("Expeditions", ExpeditionTrial.Heading, [.. trips], ExpeditionTrial.Summarize,
            trip => $"first virus {trip.FirstVirus}", trip => $"fights: {trip.Fights}");
    }

    // Seeds in a row start with related draws, which would tie the squad's classes to the run's virus.
    static Random SeedSource() => new(1);

    static void Print<T>(
        string title, string heading, List<T> trials, Func<List<T>, string> summarize,
        params Func<T, string>[] groupings)
    {
        Console.WriteLine($"{title,-18}{"runs",5}{heading}");
        foreach (var group in groupings.Append(_ => "all").SelectMany(key => trials.GroupBy(key).OrderBy(rows => rows.Key)))
            Console.WriteLine($"{group.Key,-18}{group.Count(),5}{summarize([.. group])}");
        Console.WriteLine();
    }
}
