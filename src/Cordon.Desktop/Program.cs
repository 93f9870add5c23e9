using System.CommandLine;
using Cordon.Content;

namespace Cordon.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save file and the preferences",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes the game's dice fall the same way each time",
            HelpName = "N",
        };
        var scene = new Option<string>("--scene")
        {
            Description = "The scene to start in:"
                + string.Concat(GameContent.Scenes.Select(s => $"\n  {s.Name}: {s.Description}")),
            HelpName = "NAME",
        };
        scene.Validators.Add(result =>
        {
            string name = result.Tokens[^1].Value;
            var names = GameContent.Scenes.Select(s => s.Name).ToList();
            if (!names.Contains(name)) result.AddError($"There is no scene '{name}'. The scenes are {string.Join(", ", names)}.");
        });

        var command = new RootCommand("Cordon (방역선), a turn-based squad survival game.") { dataFolder, seed, scene };
        command.SetAction(given => Launcher.Play(
            GameContent.Options(Path.GetFullPath(given.GetValue(dataFolder)!), given.GetValue(seed) ?? Random.Shared.Next()),
            given.GetValue(scene) ?? GameContent.Scenes[0].Name, Console.Error));

        var parsed = command.Parse(args);
        if (parsed.Errors.Count == 0) return parsed.Invoke();
        Console.Error.WriteLine($"{parsed.Errors[0].Message} The options are --data-dir DIR, --seed N, --scene NAME and --help.");
        return 2;
    }

    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Cordon");
}
