namespace Cordon.Game;

/// <summary>What the colliders of the world map know each other by.</summary>
public static class WorldTags
{
    public const string Player = "Player";
    public const string PlayerSight = "PlayerSight";
    public const string Enemy = "Enemy";

    /// <summary>From the innermost zone outwards.</summary>
    public static readonly string[] VirusZones = ["VirusZonePhase1", "VirusZonePhase2", "VirusZonePhase3"];
}
