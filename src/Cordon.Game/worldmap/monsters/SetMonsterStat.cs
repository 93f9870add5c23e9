namespace Cordon.Game;

/// <summary>Gives a spawned monster the records of its kind, and the virus of the zones that it stands in.</summary>
public sealed class SetMonsterStat : Component
{
    /// <summary>Of a zone's virus, and so of the world map's bands: one for each zone that overlaps.</summary>
    public const int MaxVirusLevel = 3;

    // In the order of their record ids.
    static readonly string[] Names =
    [
        MonsterName.Wolf, MonsterName.Boar, MonsterName.Bear, MonsterName.Tiger, MonsterName.Jaguar, MonsterName.Fox,
        MonsterName.Spider,
    ];

    public required MonsterStats monsterStats;
    public string id = "", nonBattleId = "";

    public void Init()
    {
        GetMonster();
        SetMonster();
    }

    public void GetMonster()
    {
        int number = Array.IndexOf(Names, Object.Name) + 1;
        (id, nonBattleId) = ($"MON_{number:0000}", $"NBM_{number:0000}");
        monsterStats.monster = ScriptableMgr.Instance.GetMonster(id);
        monsterStats.nonBattleMonster = ScriptableMgr.Instance.GetWorldMonster(nonBattleId);
    }

    public void SetMonster()
    {
        var zones = Physics.Overlap(Object.Position, Object.WorldScale.X, WorldLayers.VirusZone);
        foreach (var zone in zones)
        {
            if (zone.Object.FindAbove<LaboratoryInfo>() is { } lab)
                monsterStats.virus = ScriptableMgr.Instance.GetVirus(lab.virusType);
        }
        monsterStats.virusLevel = Math.Clamp(zones.Count, 1, MaxVirusLevel);
    }
}
