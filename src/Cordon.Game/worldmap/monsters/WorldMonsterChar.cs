namespace Cordon.Game;

/// <summary>A monster on the world map.</summary>
public sealed class WorldMonsterChar : Component
{
    public required MonsterStats monsterStat;
}
