namespace Cordon.Engine;

/// <summary>The file operations that the engine needs, so that tests can keep files in memory or make them fail.</summary>
public interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites the file, and its folder, and returns once the bytes are on the medium.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames in one atomic move, replacing whatever is at the destination.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
