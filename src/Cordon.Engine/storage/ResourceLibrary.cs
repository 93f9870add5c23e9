using System.Reflection;

namespace Cordon.Engine;

/// <summary>The content of a game by path: pictures, sounds, templates and text files. Both slashes separate folders.</summary>
public sealed class ResourceLibrary
{
    readonly SortedDictionary<string, Lazy<object>> entries = new(StringComparer.Ordinal);

    public ResourceLibrary Add(string path, object resource) => Add(path, () => resource);

    /// <summary>Adds or replaces a resource that is made on first use.</summary>
    public ResourceLibrary Add(string path, Func<object> make)
    {
        entries[Canonical(path)] = new(make);
        return this;
    }

    /// <summary>
    /// Adds each file embedded in the assembly as a <see cref="TextResource"/>, under its path less the extension.
    /// </summary>
    public ResourceLibrary AddEmbeddedTexts(Assembly assembly)
    {
        foreach (string file in assembly.GetManifestResourceNames())
        {
            Add(Path.ChangeExtension(file, null), () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
                return new TextResource(Canonical(file), reader.ReadToEnd());
            });
        }
        return this;
    }

    public object? Find(string path) => entries.GetValueOrDefault(Canonical(path))?.Value;

    /// <summary>Every resource in the folder and below it, in path order.</summary>
    public IEnumerable<object> InFolder(string folder)
    {
        string prefix = Canonical(folder) + "/";
        return entries.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(entry => entry.Value.Value);
    }

    static string Canonical(string path) => path.Replace('\\', '/');
}
