using System.Text;

namespace Cordon.Engine;

/// <summary>Whole-file reads and writes. Both '\' and '/' separate folders, on every platform.</summary>
public static class Files
{
    static IDisk disk = new LocalDisk();

    /// <summary>The per-user folder for the game's own files.</summary>
    public static string DataFolder { get; private set; } = "";

    public static bool Exists(string path) => disk.Exists(Native(path));

    public static byte[] ReadBytes(string path) => disk.Read(Native(path));

    public static string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path)).TrimStart('\uFEFF');

    /// <summary>
    /// Writes beside the file and renames, so that a failure or a kill leaves the old file or the new one, whole.
    /// A draft that could not be finished is removed, if the disk allows it.
    /// </summary>
    public static void Replace(string path, byte[] bytes)
    {
        string target = Native(path), draft = target + ".tmp";
        try
        {
            disk.Write(draft, bytes);
            disk.Move(draft, target);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>As UTF-8 without a byte-order mark.</summary>
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    public static void Move(string from, string to) => disk.Move(Native(from), Native(to));

    public static void Delete(string path) => disk.Delete(Native(path));

    static void TryDelete(string nativePath)
    {
        try
        {
            if (disk.Exists(nativePath)) disk.Delete(nativePath);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A full disk still lets most systems delete; where it does not, the next save overwrites the draft.
        }
    }

    /// <summary>Whether an exception means that the disk refused, as opposed to a fault in the code.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static void Reset(string dataFolder, IDisk newDisk) => (DataFolder, disk) = (dataFolder, newDisk);

    static string Native(string path) => path.Replace('\\', '/').Replace('/', Path.DirectorySeparatorChar);
}
