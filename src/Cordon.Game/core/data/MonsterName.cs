/*
 * Holds the full object names of seven monsters; "(Clone)" is part of each, so an exact comparison
 * with "WorldMonster_Wolf" alone would not match.
 */
namespace Cordon.Game;

/// <summary>What the world map's monster objects are called.</summary>
public static class MonsterName
{
    public const string Wolf = "WorldMonster_Wolf(Clone)";
    public const string Boar = "WorldMonster_Boar(Clone)";
    public const string Bear = "WorldMonster_Bear(Clone)";
    public const string Tiger = "WorldMonster_Tiger(Clone)";
    public const string Jaguar = "WorldMonster_Jaguar(Clone)";
    public const string Fox = "WorldMonster_Fox(Clone)";
    public const string Spider = "WorldMonster_Spider(Clone)";
}
