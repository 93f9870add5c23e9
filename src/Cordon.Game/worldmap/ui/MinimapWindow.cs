namespace Cordon.Game;

/// <summary>Marks the HUD's small map, which has no rules.</summary>
public sealed class MinimapWindow : Component;
