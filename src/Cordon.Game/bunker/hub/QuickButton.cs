namespace Cordon.Game;

/// <summary>A facility's button in the bottom bar.</summary>
public sealed record QuickButton(BunkerKinds Kind, SceneObject Badge);
