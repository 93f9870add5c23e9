/*
 * Plays the game from end to end. A separate process plays an expedition on a virtual display, and
 * a second launch over the same data folder must print the same text; a seeded random player must
 * get through its run without a failure.
 */
namespace Cordon.Tests;

public sealed class WholeGameTests
{
    [LinuxFact]
    public void AnExpeditionPlayedInTheWindowIsAllThereAtTheNextLaunch()
    {
        var data = Directory.CreateTempSubdirectory();
        using var display = new VirtualDisplay();

        string played = Play(), resumed = Play("--resume");

        // Keeps two equal but empty outputs from passing.
        Assert.Contains("seat", played);
        Assert.Equal(played, resumed);
        data.Delete(recursive: true);

        string Play(params string[] options)
        {
            using var game = Launch.Of("Cordon.Playtest", display.Name, ["expedition", data.FullName, .. options]);
            var (code, output, errors) = game.Finish(limitSeconds: 600);
            Assert.True(code == 0, errors);
            return output;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheRandomPlayerBreaksNothing(int seed)
    {
        using var soak = new Soak(seed);
        string? failure = soak.Run(minutes: 20);

        Assert.True(failure is null, failure);
        // At least one outcome must have been reached, or a run that got nowhere would pass.
        Assert.True(soak.Won + soak.Lost + soak.Escaped > 0, soak.Summary);
    }
}
