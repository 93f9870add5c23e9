namespace Cordon.Game.DevTools;

/// <summary>
/// Numbered save slots whose records are upgraded, version by version, as they load. The campaign does not use them.
/// </summary>
public static class SaveLoadSystem
{
    /// <summary>In the working folder, not the data folder.</summary>
    public const string SaveFileListPath = "SaveFileList.json";

    public enum Modes { Text, Binary }

    public static Modes CurrentMode { get; private set; }

    /// <summary>The slot files, in the order of their first writing.</summary>
    public static List<string> filePathList { get; private set; } = [];

    /// <summary>The slot saved last. It is set by file name.</summary>
    public static string FilePath { get; private set => field = Files.DataFolder + "\\" + value; } = "";

    public static void Init() => filePathList = LoadList();

    public static void ChangeMode() => CurrentMode = CurrentMode == Modes.Text ? Modes.Binary : Modes.Text;

    public static List<string> LoadList() =>
        Files.Exists(SaveFileListPath) ? JsonFiles.Read<List<string>>(SaveFileListPath, binary: false) : [];

    public static void SaveList() => JsonFiles.Write(SaveFileListPath, filePathList, binary: false);

    /// <summary>Slots leave no gaps: a number past the next free one means that one.</summary>
    public static void Save(SaveDatabase data, int idx)
    {
        FilePath = $"SaveData{Math.Min(idx, filePathList.Count)}.json";
        JsonFiles.Write(FilePath, data, CurrentMode == Modes.Binary);
        if (filePathList.Contains(FilePath)) return;
        filePathList.Add(FilePath);
        SaveList();
    }

    /// <summary>The slot's record at the current version; an empty one of version 0 if there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file is of an unknown version.</exception>
    public static SaveDatabase Load(string path)
    {
        if (!Files.Exists(path)) return new SaveDatabase();
        var data = GetDataFromFile(path);
        while (data.VersionUp() is { } newer) data = newer;
        return data;
    }

    static SaveDatabase GetDataFromFile(string path)
    {
        bool binary = CurrentMode == Modes.Binary;
        return JsonFiles.Read<SaveDatabase>(path, binary).Version switch
        {
            1 => JsonFiles.Read<SaveDataV1>(path, binary),
            2 => JsonFiles.Read<SaveDataV2>(path, binary),
            var version => throw new InvalidDataException($"{path} has the unknown version {version}."),
        };
    }
}
