using System.Runtime.CompilerServices;

namespace Cordon.Content;

/// <summary>Scenery for a one-unit tile, foot at the origin. Any number serves as a variant.</summary>
public static partial class Props
{
    const int Variants = 6;

    static readonly MeshShelf<(string Name, uint Variant)> Shelf = new();

    static Mesh Shared(Action<MeshKit> draw, uint variant = 0, [CallerMemberName] string name = "") =>
        Shelf.Get((name, variant), draw);

    static Mesh Varied(int variant, Action<MeshKit, int> draw, [CallerMemberName] string name = "")
    {
        uint kind = (uint)variant % Variants;
        return Shared(kit => draw(kit, (int)kind), kind, name);
    }
}
