/*
 * Runs the built desktop program as a process of its own and judges it from outside, by its exit
 * code, what it prints and which files it leaves. Tests that need a window start a VirtualDisplay
 * first and hand its name to the game; the refusals of bad options and of a missing display run
 * without one. Game points the program at this instance's temporary folder, while the save folder
 * tests call Launch.Of themselves to choose another. Locals declared with using end in reverse
 * order, so the game is killed before its display, and Dispose deletes the folder last.
 */
namespace Cordon.Tests;

public sealed class DesktopTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    [LinuxFact]
    public void ARealClickOnExitEndsTheProcess()
    {
        Vector2 exit;
        // The game's own controls, built here in the test's process, tell where the button lies.
        // The virtual screen is exactly as large as the window, so the canvas point also serves as
        // the pointer position for xdotool.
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
        // With no display given, the complaint about the option must come before the one about the
        // display, or the single line would lack the expected fault.
        using var game = Game(null, arguments.Split(' '));
        var (code, _, errors) = game.Finish();
        string line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(2, code);
        Assert.All([fault, example], part => Assert.Contains(part, line));
        Assert.DoesNotContain("System.", line);
    }

    /// <remarks>Taken, such a folder lets a whole campaign be played that no save can keep.</remarks>
    [LinuxTheory]
    [InlineData("PlayerData.json", "is a file, not a folder")]
    [InlineData("PlayerData.json/saves", "lies under the file")]
    [InlineData("", "is not a folder")]
    public void ASaveFolderThatCannotBeOneIsRefusedBeforeAWindowOpens(string folder, string fault)
    {
        // An empty case is passed on as it is: Path.Combine would turn it into the data folder
        // itself, which is a usable folder.
        string file = Path.Combine(data.FullName, "PlayerData.json"), given = folder.Length > 0 ? Path.Combine(data.FullName, folder) : "";
        File.WriteAllText(file, "{\"money\":5}");
        using var display = new VirtualDisplay();
        using var game = Launch.Of("Cordon.Desktop", display.Name, "--data-dir", given);

        // A display is there, so a game that accepted the folder would keep running and fail this
        // wait.
        var (code, _, errors) = game.Finish(limitSeconds: 20);
        string line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(2, code);
        Assert.All([$"'{given}' {fault}", "--data-dir needs a folder", "--data-dir saves"], part => Assert.Contains(part, line));
        // The refusal must leave nothing behind: no new folder, no log, and the player's file
        // unchanged.
        Assert.Equal([file], Directory.GetFileSystemEntries(data.FullName));
        Assert.Equal("{\"money\":5}", File.ReadAllText(file));
    }

    [LinuxFact]
    public void ASaveFolderThatIsNotThereYetIsMadeAndPlayedIn()
    {
        string folder = Path.Combine(data.FullName, "new", "saves");
        using var display = new VirtualDisplay();
        using var game = Launch.Of("Cordon.Desktop", display.Name, "--data-dir", folder, "--scene", "Bunker");

        // The bunker saves as it opens.
        string save = Path.Combine(folder, PlayerSaveLoadSystem.DefaultFileName);
        for (int waited = 0; waited < 600 && !File.Exists(save) && !game.HasExited; waited++) Thread.Sleep(100);
        // The message is evaluated even when the assertion holds, so Finish is called only after
        // an exit; on a running game it would wait out its limit and fail.
        Assert.False(game.HasExited, game.HasExited ? game.Finish().Errors : "");
        Assert.True(File.Exists(save));
        Assert.False(File.Exists(Path.Combine(folder, "errors.log")));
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
