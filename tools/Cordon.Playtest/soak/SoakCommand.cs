/*
 * Builds the soak command, which plays one Soak with the given seed and minutes, and prints the
 * failure, if any, before the summary.
 */
using System.CommandLine;

namespace Cordon.Playtest;

static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 30 };
        var command = new Command("soak", "Play at random, without a window, until something breaks") { seed, minutes };
        command.SetAction(given =>
        {
            using var soak = new Soak(given.GetValue(seed));
            string? failure = soak.Run(given.GetValue(minutes));
            if (failure is not null) Console.WriteLine(failure);
            Console.WriteLine(soak.Summary);
            // The exit code tells a calling script whether the soak held.
            return failure is null ? 0 : 1;
        });
        return command;
    }
}
