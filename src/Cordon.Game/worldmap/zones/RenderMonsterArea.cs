namespace Cordon.Game;

/// <summary>Keeps a spawn area's marker hidden until the truck first touches it.</summary>
public sealed class RenderMonsterArea : Component
{
    public required Model renderer;

    protected override void OnCreated() => renderer.Visible = false;

    protected override void OnContactBegan(Collider other) => renderer.Visible |= other.Object.Tag == WorldTags.Player;
}
