using System.CommandLine;
using System.CommandLine.Parsing;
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
        var sceneNames = GameContent.Scenes.Select(s => s.Name).ToList();
        scene.Validators.Add(result =>
        {
            if (!sceneNames.Contains(result.Tokens[^1].Value)) result.AddError($"'{result.Tokens[^1].Value}' is not a scene.");
        });
        Usage[] usages =
        [
            new(dataFolder, "a folder", "a folder for the save", "--data-dir saves"),
            new(seed, "a usable seed", $"a whole number from {int.MinValue} to {int.MaxValue}", "--seed 42"),
            new(scene, "a scene", $"one of the scenes {string.Join(", ", sceneNames)}", "--scene Bunker"),
        ];

        var command = new RootCommand("Cordon (방역선), a turn-based squad survival game.") { dataFolder, seed, scene };
        command.SetAction(given => Launcher.Play(
            GameContent.Options(Path.GetFullPath(given.GetValue(dataFolder)!), given.GetValue(seed) ?? Random.Shared.Next()),
            given.GetValue(scene) ?? GameContent.Scenes[0].Name, Console.Error));

        var parsed = command.Parse(args);
        if (parsed.Errors.Count == 0) return parsed.Invoke();
        Console.Error.WriteLine(Explain(parsed, usages));
        return 2;
    }

    /// <summary>What an option takes, in a word and in full, and how it is written.</summary>
    sealed record Usage(Option Option, string Noun, string Takes, string Example);

    /// <summary>The first mistake, in one line that says what was wrong and what would be right.</summary>
    static string Explain(ParseResult parsed, IEnumerable<Usage> usages)
    {
        if (parsed.Errors[0].SymbolResult is OptionResult { Option: var option } given
            && usages.FirstOrDefault(usage => usage.Option == option) is { } usage)
        {
            return given.Tokens.Count switch
            {
                0 => $"{option.Name} needs {usage.Takes}, for example {usage.Example}.",
                1 => $"'{given.Tokens[0].Value}' is not {usage.Noun}: {option.Name} needs {usage.Takes}, for example {usage.Example}.",
                _ => $"{option.Name} is given more than once; give it once, for example {usage.Example}.",
            };
        }
        string unknown = parsed.UnmatchedTokens.Count > 0 ? $"'{parsed.UnmatchedTokens[0]}' is not an option. " : "";
        return $"{unknown}The options are {string.Join(", ", usages.Select(usage => usage.Option.Name + " " + usage.Option.HelpName))}"
            + $" and --help, for example {string.Join(" ", usages.Skip(1).Select(usage => usage.Example))}.";
    }

    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Cordon");
}
