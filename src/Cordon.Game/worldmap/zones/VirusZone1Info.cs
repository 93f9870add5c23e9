namespace Cordon.Game;

/// <summary>Times the truck's stay in the innermost zone. The doses are <see cref="GetVirusPenalty"/>'s business.</summary>
public sealed class VirusZone1Info : Component
{
    public float timer;

    /// <summary>Whole seconds of this stay.</summary>
    public float decreaseTimer;

    protected override void OnContactStayed(Collider other)
    {
        if (other.Object.Tag != WorldTags.Player) return;
        timer += Clock.Delta;
        if (timer > 1) (timer, decreaseTimer) = (0, decreaseTimer + 1);
    }

    protected override void OnContactEnded(Collider other)
    {
        if (other.Object.Tag != WorldTags.Player) return;
        Log.Debug("플레이어가 나갔습니다.");
        (timer, decreaseTimer) = (0, 0);
    }
}
