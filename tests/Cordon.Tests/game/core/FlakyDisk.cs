namespace Cordon.Tests;

/// <summary>
/// A disk in memory that, like a full one, refuses every write and rename after a number of them. A refused write leaves
/// half a file. Deleting always works.
/// </summary>
public sealed class FlakyDisk : IDisk
{
    readonly MemoryDisk disk = new();

    public int ChangesLeft { get; set; } = int.MaxValue;
    public Dictionary<string, byte[]> Contents => disk.Contents;

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] bytes)
    {
        disk.Write(path, bytes[..(bytes.Length / 2)]);
        Change(() => disk.Write(path, bytes));
    }

    public void Move(string from, string to) => Change(() => disk.Move(from, to));

    public void Delete(string path) => disk.Delete(path);

    void Change(Action change)
    {
        if (ChangesLeft == 0) throw new IOException("The disk is full.");
        ChangesLeft--;
        change();
    }
}
