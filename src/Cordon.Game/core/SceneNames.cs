namespace Cordon.Game;

/// <summary>The scenes that the game's flows load.</summary>
public static class SceneNames
{
    public const string Title = "Title";
    public const string Bunker = "Bunker";
    public const string WorldMap = "WorldMap_Asset";
    public const string Battle = "BattleMap_Origin";

    /// <summary>Another name for the world map, by which the plain result window asks for it.</summary>
    public const string NonBattleMap = "NonBattleMap";
}
