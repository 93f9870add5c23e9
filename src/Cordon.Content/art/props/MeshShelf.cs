using System.Collections.Concurrent;

namespace Cordon.Content;

/// <summary>Meshes that are built on first use and then shared. They are drawn in centimetres, a hundred to the unit.</summary>
sealed class MeshShelf<TKey> where TKey : notnull
{
    public const float Centimetre = 0.01f;

    readonly ConcurrentDictionary<TKey, Mesh> meshes = [];

    public Mesh Get(TKey key, Action<MeshKit> draw) => meshes.GetOrAdd(key, Build, draw);

    static Mesh Build(TKey key, Action<MeshKit> draw)
    {
        var kit = new MeshKit();
        using (kit.At(Vector3.Zero, scale: Centimetre)) draw(kit);
        return kit.Build();
    }
}
