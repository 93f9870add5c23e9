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
        Usage[] usages =
        [
            new(dataFolder, "a folder", "a folder for the save", "--data-dir saves", NotAFolder),
            new(seed, "a usable seed", $"a whole number from {int.MinValue} to {int.MaxValue}", "--seed 42"),
            new(scene, "a scene", $"one of the scenes {string.Join(", ", sceneNames)}", "--scene Bunker",
                name => sceneNames.Contains(name) ? null : $"'{name}' is not a scene"),
        ];
        foreach (var usage in usages) usage.Check();

        var command = new RootCommand("Cordon (방역선), a turn-based squad survival game.") { dataFolder, seed, scene };
        command.SetAction(given => Launcher.Play(
            GameContent.Options(Path.GetFullPath(given.GetValue(dataFolder)!), given.GetValue(seed) ?? Random.Shared.Next()),
            given.GetValue(scene) ?? GameContent.Scenes[0].Name, Console.Error));

        var parsed = command.Parse(args);
        if (parsed.Errors.Count == 0) return parsed.Invoke();
        Console.Error.WriteLine(Explain(parsed, usages));
        return 2;
    }

    /// <summary>
    /// What an option takes, in a word and in full, and how it is written. <paramref name="Fault"/>, if any, says what is wrong
    /// with a value that parses but cannot be used, and is null for one that can.
    /// </summary>
    sealed record Usage(Option Option, string Noun, string Takes, string Example, Func<string, string?>? Fault = null)
    {
        public string? FaultOf(string value) => Fault?.Invoke(value);

        /// <summary>Makes a value with a fault a mistake, like one that does not parse.</summary>
        public void Check()
        {
            if (Fault is null) return;
            Option.Validators.Add(result =>
            {
                if (result.Tokens.Count == 1 && FaultOf(result.Tokens[0].Value) is { } fault) result.AddError(fault + ".");
            });
        }
    }

    /// <summary>The first mistake, in one line that says what was wrong and what would be right.</summary>
    static string Explain(ParseResult parsed, IEnumerable<Usage> usages)
    {
        if (parsed.Errors[0].SymbolResult is OptionResult { Option: var option } given
            && usages.FirstOrDefault(usage => usage.Option == option) is { } usage)
        {
            return given.Tokens.Count switch
            {
                0 => $"{option.Name} needs {usage.Takes}, for example {usage.Example}.",
                1 => $"{usage.FaultOf(given.Tokens[0].Value) ?? $"'{given.Tokens[0].Value}' is not {usage.Noun}"}: "
                    + $"{option.Name} needs {usage.Takes}, for example {usage.Example}.",
                _ => $"{option.Name} is given more than once; give it once, for example {usage.Example}.",
            };
        }
        string unknown = parsed.UnmatchedTokens.Count > 0 ? $"'{parsed.UnmatchedTokens[0]}' is not an option. " : "";
        return $"{unknown}The options are {string.Join(", ", usages.Select(usage => usage.Option.Name + " " + usage.Option.HelpName))}"
            + $" and --help, for example {string.Join(" ", usages.Skip(1).Select(usage => usage.Example))}.";
    }

    /// <summary>
    /// Why a save cannot be kept in this folder, or null if it can. A folder that is not there yet is made at the first save, but
    /// not in place of a file, nor below one.
    /// </summary>
    static string? NotAFolder(string folder)
    {
        if (folder.Length == 0) return "'' is not a folder";
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        for (string? path = full; path is not null && !Directory.Exists(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path)) return path == full ? $"'{folder}' is a file, not a folder" : $"'{folder}' lies under the file '{path}'";
        }
        return null;
    }

    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Cordon");
}
