namespace Cordon.Desktop;

/// <summary>Appends each distinct error to a file, once, since a faulty hook fails again in every step.</summary>
sealed class ErrorLog(string path)
{
    readonly HashSet<string> written = [];

    public void Write(string error)
    {
        if (!written.Add(error)) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, $"{DateTime.Now:s} {error}{Environment.NewLine}");
        }
        catch (Exception failure) when (Files.IsDiskError(failure))
        {
            Console.Error.WriteLine(error);
        }
    }
}
