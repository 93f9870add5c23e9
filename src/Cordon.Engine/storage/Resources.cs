namespace Cordon.Engine;

/// <summary>Reads the running game's <see cref="ResourceLibrary"/>.</summary>
public static class Resources
{
    static ResourceLibrary library = new();

    /// <summary>The running game's.</summary>
    public static ResourceLibrary Library => library;

    public static T? Find<T>(string path) where T : class => library.Find(path) as T;

    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>Every resource of that type in the folder and below it, in path order. A missing folder holds none.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder) => library.InFolder(folder).OfType<T>();

    internal static void Reset(ResourceLibrary content) => library = content;
}
