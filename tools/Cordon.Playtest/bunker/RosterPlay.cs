namespace Cordon.Playtest;

/// <summary>Getting mercenaries, by play or by decree.</summary>
public static class RosterPlay
{
    const string LongestName = "남궁찬솔";

    /// <summary>From the overview, hires the pub's first candidates and comes back.</summary>
    public static void Hire(this Player player, int count)
    {
        player.Enter(BunkerKinds.Pub);
        player.Press("용병 모집");
        foreach (var row in player.Hub.pubMgr.characterObjs.Take(count)) player.Press(row.ticked);
        player.Press("선택 고용");
        // The pub says so when the money runs out.
        if (player.CanPress("확인")) player.Press("확인");
        player.Leave();
    }

    /// <summary>Fills the largest hideout with every class, in every state of health. For a player's preparation.</summary>
    public static void EnlistVeterans()
    {
        var campaign = PlayerDataMgr.Instance;
        campaign.saveData.SetLevel(Facility.Agit, FacilityLevel.Max);
        campaign.AddCharacter(campaign.LevelOf(Facility.Agit).Value);
        foreach (var (key, stats) in campaign.currentSquad)
        {
            while (stats.level < CharacterStats.MaxLevel - key) stats.GetExp(stats.totalExp);
            stats.currentExp = stats.totalExp * (key % 4 + 1) / 5;
            stats.currentHp = stats.MaxHp * (key % 3 + 1) / 3;
            foreach (var (index, penalty) in stats.virusPenalty.Values.Index())
            {
                penalty.resistLevel = index;
                penalty.resistGauge = penalty.MaxResistGauge * 3 / 10;
                if (index % 3 >= key % 4) (penalty.penaltyLevel, penalty.penaltyGauge) = (VirusPenalty.maxLevel - index, 90);
            }
        }
        campaign.currentSquad[0].characterName = campaign.saveData.characterName[0] = LongestName;
        campaign.SetWeapon(campaign.currentSquad[0], WeaponStats.WeaponType.Sub, campaign.equippableList["WEP_0004"]);
    }
}
