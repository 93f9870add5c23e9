namespace Cordon.Engine;

/// <summary>Fades a UI object and all under it, or lets the pointer through them.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;

    private protected override void OnAdded() => Object.Get<Frame>().Group = this;
}
