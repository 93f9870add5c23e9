namespace Cordon.Content;

/// <summary>A beast's parts. The jaw hangs from the head, and the rest from the body.</summary>
sealed record Anatomy(BeastPart Body, BeastPart Head, BeastPart Jaw, BeastPart Tail, BeastPart[] Legs)
{
    /// <summary>The legs stick out sideways and row, instead of swinging under the body.</summary>
    public bool Sprawls { get; init; }

    /// <summary>The height of the body's middle when it lies dead.</summary>
    public required float FallenHeight { get; init; }
}

/// <summary>A mesh around its joint, and where that joint is on its parent.</summary>
readonly record struct BeastPart(Vector3 Place, Mesh Mesh)
{
    public static BeastPart Of(Vector3 place, Action<MeshKit> shapes, float scale = 1)
    {
        var kit = new MeshKit();
        using (kit.At(default, default, scale)) shapes(kit);
        return new(place, kit.Build());
    }
}
