namespace Cordon.Game;

/// <summary>Gives a spawned monster the records of its kind, and the virus of the zones that it stands in.</summary>
public sealed class SetMonsterStat : Component
{
    /// <summary>The kinds in the order of their record ids.</summary>
    public static readonly string[] Kinds = ["Wolf", "Boar", "Bear", "Tiger", "Jaguar", "Fox", "Spider"];

    const int MaxVirusLevel = 3;

    public required MonsterStats monsterStats;
    public string id = "", nonBattleId = "";

    public static string TemplateName(string kind) => $"WorldMonster_{kind}";

    public void Init()
    {
        GetMonster();
        SetMonster();
    }

    public void GetMonster()
    {
        int number = Array.FindIndex(Kinds, kind => Object.Name == $"{TemplateName(kind)}(Clone)") + 1;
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
