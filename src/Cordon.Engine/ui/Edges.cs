namespace Cordon.Engine;

/// <summary>A margin or a padding, in canvas units. A single number converts to the same on all sides.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public static implicit operator Edges(float all) => new(all, all, all, all);

    internal float Before(int axis) => axis == 0 ? Left : Top;

    internal float Sum(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}
