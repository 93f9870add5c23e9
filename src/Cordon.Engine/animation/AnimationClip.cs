namespace Cordon.Engine;

/// <summary>A movement written as a function: it fills a pose for a point of its length, given from 0 to 1.</summary>
public sealed record AnimationClip(string Name, float Length, Action<Pose, float> Sample)
{
    public bool Loops { get; init; }

    /// <summary>Seconds over which the pose blends in from the one before.</summary>
    public float Blend { get; init; } = 0.12f;

    /// <summary>Seconds for which any trigger but a final one must wait, so that an early event is never lost.</summary>
    public float Insists { get; init; }

    /// <summary>No trigger leads out of it; a death, say.</summary>
    public bool IsFinal { get; init; }
}
