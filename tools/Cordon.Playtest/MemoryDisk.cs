namespace Cordon.Playtest;

/// <summary>A disk that lives in memory, so that a run leaves nothing behind and never waits for a flush.</summary>
public sealed class MemoryDisk : IDisk
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[] Read(string path) => Contents.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);

    public void Write(string path, byte[] bytes) => Contents[path] = bytes;

    public void Move(string from, string to)
    {
        Contents[to] = Read(from);
        Contents.Remove(from);
    }

    public void Delete(string path) => Contents.Remove(path);
}
