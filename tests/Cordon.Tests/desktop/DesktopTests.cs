namespace Cordon.Tests;

public sealed class DesktopTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    [LinuxFact]
    public void ARealClickOnExitEndsTheProcess()
    {
        Vector2 exit;
        using (var player = new Player())
            exit = Screen.ToCanvas(player.Controls.Single(c => c.Object.Name == "게임 종료").Frame.ScreenCenter);

        using var display = new VirtualDisplay();
        using var game = Game(display.Name);
        // The window takes clicks some time after it appears.
        for (int tries = 0; tries < 120 && !game.HasExited; tries++)
            display.Xdotool($"mousemove {exit.X:0} {exit.Y:0} click 1 sleep 0.4");

        Assert.Equal((0, "", ""), game.Finish());
        Assert.False(File.Exists(Path.Combine(data.FullName, "errors.log")));
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLine() => AssertRefused(Game(null), "no display");

    [Theory]
    [InlineData("--scene Nowhere", "'Nowhere' is not a scene", "--scene Bunker")]
    [InlineData("--seed many", "'many' is not a usable seed", "--seed 42")]
    [InlineData("--seed 99999999999", "from -2147483648 to 2147483647", "--seed 42")]
    [InlineData("--seed 1 --seed 2", "more than once", "--seed 42")]
    [InlineData("--scene", "--scene needs one of the scenes Title, Bunker", "--scene Bunker")]
    [InlineData("--fullscreen", "'--fullscreen' is not an option", "--data-dir DIR")]
    public void ABadOptionSaysWhatItTakesWithAnExample(string arguments, string fault, string example)
    {
        using var game = Game(null, arguments.Split(' '));
        var (code, _, errors) = game.Finish();
        string line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(2, code);
        Assert.All([fault, example], part => Assert.Contains(part, line));
        Assert.DoesNotContain("System.", line);
    }

    public void Dispose() => data.Delete(recursive: true);

    Launch Game(string? display, params string[] arguments) =>
        Launch.Of("Cordon.Desktop", display, ["--data-dir", data.FullName, .. arguments]);

    static void AssertRefused(Launch game, string expected)
    {
        using (game)
        {
            var (code, _, errors) = game.Finish();
            Assert.NotEqual(0, code);
            Assert.Contains(expected, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
    }
}
