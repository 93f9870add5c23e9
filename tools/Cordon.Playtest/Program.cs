using System.CommandLine;

namespace Cordon.Playtest;

static class Program
{
    static int Main(string[] args) => new RootCommand("Plays Cordon by script.")
    {
        TourCommand.Create(), ExpeditionCommand.Create(), SoakCommand.Create(), BenchCommand.Create(), BalanceCommand.Create(),
    }.Parse(args).Invoke();
}
