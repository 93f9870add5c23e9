namespace Cordon.Content;

/// <summary>Shrinks a fallen body away as its clip ends, when the rules take it off the field.</summary>
sealed class Vanishing(AnimationMachine animator) : Component
{
    const float Seconds = 0.18f;

    Vector3 size;

    protected override void OnStarted() => size = Object.LocalScale;

    protected override void OnStepEnd()
    {
        if (animator.Current is { IsFinal: true, Length: var end })
            Object.LocalScale = size * (1 - 0.95f * Motion.Rise(animator.Time, end - Seconds, end));
    }
}
