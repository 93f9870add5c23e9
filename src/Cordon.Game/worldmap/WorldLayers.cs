namespace Cordon.Game;

/// <summary>The physics layers of the world map.</summary>
public static class WorldLayers
{
    public const int Ground = 1 << 1;
    public const int Obstacle = 1 << 2;
    public const int Player = 1 << 3;
    public const int VirusZone = 1 << 4;
    public const int MonsterArea = 1 << 5;
    public const int EliteMonster = 1 << 6;
    public const int Facilities = 1 << 7;
    public const int Mask = 1 << 8;

    /// <summary>How far the map's rays reach.</summary>
    public const float RayLength = 1000;
}
