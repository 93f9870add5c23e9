namespace Cordon.Content;

/// <summary>Collects still scenery in squares of ground, each a mesh of its own, so that those out of view are skipped.</summary>
sealed class ChunkedKit(float size)
{
    readonly Dictionary<(int, int), MeshKit> kits = [];

    public MeshKit At(Vector3 point)
    {
        var square = ((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Z / size));
        return kits.GetValueOrDefault(square) ?? (kits[square] = new MeshKit());
    }

    public Mesh[] Build() => [.. kits.Values.Select(kit => kit.Build())];
}
