namespace Cordon.Game;

/// <summary>The physics layers of the battle. Each kind of click looks at its own, so nothing else can swallow it.</summary>
public static class BattleLayers
{
    public const int None = 0;
    public const int MoveMarkers = 1 << 1;

    /// <summary>What info mode can pick: virus markers, and monsters and hints while they are out of the fog.</summary>
    public const int Inspectable = 1 << 2;
}
