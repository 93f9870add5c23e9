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
    [InlineData("--scene Nowhere", SceneNames.Title)]
    [InlineData("--seed many", "--seed N")]
    [InlineData("--fullscreen", "--data-dir")]
    public void ABadOptionGetsOneLineWithTheChoices(string arguments, string expected) =>
        AssertRefused(Game(null, arguments.Split(' ')), expected);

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
