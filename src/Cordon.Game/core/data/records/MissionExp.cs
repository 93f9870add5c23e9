namespace Cordon.Game;

/// <summary>What each survivor earns for a battle, by the virus level of the zone.</summary>
public sealed class MissionExp : DataRecord
{
    public int classType, missionId, battleLocation, exp;
}
