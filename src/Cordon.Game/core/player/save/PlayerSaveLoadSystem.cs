using Newtonsoft.Json;

namespace Cordon.Game;

/// <summary>Reads and writes the save file. Errors are thrown; the game saves by <see cref="PlayerDataMgr.Save"/>.</summary>
public static class PlayerSaveLoadSystem
{
    public const string DefaultFileName = "PlayerData.json";

    static string filePath = "";

    public enum Modes { Text, Binary }

    public static Modes CurrentMode { get; set; }

    /// <summary>The path of the last save. It is set by the file's name alone.</summary>
    public static string FilePath
    {
        get => filePath;
        set => filePath = PathOf(value);
    }

    public static void Save(PlayerSaveData data)
    {
        FilePath = DefaultFileName;
        Log.Debug(FilePath);
        // The preferences go first: a save without their "Continue" would not be continued.
        Preferences.Flush();
        JsonFiles.Write(FilePath, data, CurrentMode == Modes.Binary);
    }

    /// <summary>An empty record, without lists, if there is no such file.</summary>
    public static PlayerSaveData Load(string path) =>
        Files.Exists(path) ? JsonFiles.Read<PlayerSaveData>(path, CurrentMode == Modes.Binary) : new();

    public static void Delete(string path) => Files.Delete(path);

    public static string ToJson(PlayerSaveData data) => JsonConvert.SerializeObject(data);

    /// <summary>Renames the save file to a name that is not taken, and returns that name.</summary>
    internal static string SetAside()
    {
        for (int number = 1; ; number++)
        {
            string name = Path.ChangeExtension(DefaultFileName, $"old{number}.json");
            if (Files.Exists(PathOf(name))) continue;
            Files.Move(PathOf(DefaultFileName), PathOf(name));
            return name;
        }
    }

    static string PathOf(string fileName) => Files.DataFolder + "\\" + fileName;
}
