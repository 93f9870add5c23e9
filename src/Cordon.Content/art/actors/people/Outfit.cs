namespace Cordon.Content;

/// <summary>A person's colours and build, and the gear that is drawn over each bare part, in that part's own space.</summary>
sealed record Outfit(Color Skin, Color Hair, Color Coat, Color Trousers)
{
    /// <summary>Scales the width of the trunk and the limbs.</summary>
    public float Bulk { get; init; } = 1;

    /// <summary>How far the brows dip toward the nose. Without a frown, the mouth smiles.</summary>
    public float Frown { get; init; } = 0.005f;

    public Color Eyes { get; init; } = 0x3A2A20;
    public Color? Gloves { get; init; }
    public bool RolledSleeves { get; init; }

    public required Action<MeshKit> Head { get; init; }
    public required Action<MeshKit> Chest { get; init; }
    public Action<MeshKit>? Hips { get; init; }
    public Action<MeshKit>? UpperArm { get; init; }
    public Action<MeshKit>? Shin { get; init; }

    /// <summary>The right shoulder, in the chest's space.</summary>
    public Vector3 Shoulder => new(0.2f * Bulk, 0.305f, 0);
}
