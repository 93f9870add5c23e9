namespace Cordon.Playtest;

/// <summary>Leaves the campaign as the world map does when it hands a fight over to the battle.</summary>
public static class Encounter
{
    /// <summary>Hires that many random mercenaries, seats them and picks them all as fighters.</summary>
    public static List<CharacterStats> Muster(int count)
    {
        var campaign = PlayerDataMgr.Instance;
        campaign.AddCharacter(count);
        foreach (var (key, stats) in campaign.currentSquad)
            (campaign.boardingSquad[key], campaign.battleSquad[key]) = (key, stats);
        return [.. campaign.currentSquad.Values];
    }

    /// <param name="count">In place of the number that the kind's record would draw.</param>
    public static void Meet(
        MonsterType kind, int? count = null, int virusLevel = 1, bool monstersOpen = false, string virus = "P")
    {
        var (campaign, records) = (PlayerDataMgr.Instance, ScriptableMgr.Instance);
        var record = records.GetWorldMonster(records.worldMonsterList.Values.First(known => known.name == $"{kind}").id);
        if (count is { } exactly) record.battleMinNum = record.battleMaxNum = exactly;
        campaign.worldMonster = new() { monsterStat = new() { nonBattleMonster = record, virus = records.GetVirus(virus) } };
        (campaign.virusLevel, campaign.isMonsterAtk, campaign.isBattleTutorial) = (virusLevel, monstersOpen, true);
    }
}
