namespace Cordon.Game;

/// <summary>Shows a model only on a map whose fog is switched off.</summary>
public sealed class TurnOnFog : Component
{
    public required FogOfWarScript fog;
    public required Model myMesh;

    protected override void OnStarted() => myMesh.Visible = !fog.Enabled;
}
