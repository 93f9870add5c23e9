namespace Cordon.Game;

/// <summary>A whole jointed figure in one class's costume.</summary>
public sealed class FighterBody : Component
{
    public required AnimationMachine animator;
    public required SceneObject hand;
}
