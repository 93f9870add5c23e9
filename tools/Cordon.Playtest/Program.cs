using System.CommandLine;
using Cordon.Desktop;

namespace Cordon.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        // As the game does: a mistake in the records ends the run before any game is played on them.
        if (Launcher.RefuseDamagedRecords(GameContent.Options(Player.DataFolder, 0), _ => { }, Console.Error) is { } refused)
            return refused;
        return new RootCommand("Plays Cordon by script.")
        {
            TourCommand.Create(), ExpeditionCommand.Create(), SoakCommand.Create(), BenchCommand.Create(),
            BalanceCommand.Create(),
        }.Parse(args).Invoke();
    }
}
