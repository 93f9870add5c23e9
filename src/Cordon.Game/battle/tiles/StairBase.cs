namespace Cordon.Game;

/// <summary>A map maker's marker for a stair. The rules do not read it: any step of one level can be climbed.</summary>
public sealed class StairBase : Component
{
    public Vector3 tileIdx;
}
