namespace Cordon.Playtest;

/// <summary>
/// The stages of a round of the game, as a sensible player plays them. Those in the bunker go from overview to overview.
/// </summary>
public sealed class Expedition(Player player)
{
    const int SquadSize = 4;

    readonly Driver driver = new(player);

    static PlayerDataMgr Campaign => PlayerDataMgr.Instance;

    /// <summary>From the bunker to the bunker. Returns whether the battle was won.</summary>
    public bool GoRound()
    {
        HireUp();
        SetOut();
        StartBattle();
        bool won = new BattleBot(player).Fight();
        LeaveBattle();
        driver.DriveHome();
        return won;
    }

    public void HireUp()
    {
        player.SkipStory();
        int wanted = Math.Min(SquadSize - Campaign.currentSquad.Count, player.Hub.pubMgr.characterObjs.Count);
        if (wanted > 0) player.Hire(wanted);
    }

    /// <summary>Buys a weapon that somebody can carry and hands it to them. Returns false if the store has none.</summary>
    public bool BuyAndEquip()
    {
        var rows = player.OpenStore().storeList.Rows;
        var (row, owner) = rows
            .SelectMany(offer => Campaign.currentSquad.Values.Select(stats => (offer, stats)))
            .FirstOrDefault(pair => pair.offer.Stack.Item.Record is Weapon weapon && pair.stats.character.CanCarry(weapon));
        if (row?.Stack.Item.Record is not Weapon bought)
        {
            player.Leave();
            return false;
        }
        player.Choose(row, 1);
        player.Press("구매");
        player.Leave();

        var equipment = player.OpenEquipment(owner.saveId);
        player.Press(bought.type == "1" ? "주무기" : "보조무기");
        player.Press(equipment.menuObjs[EquipmentMgr.TabKinds.ToList().FindIndex(kinds => kinds.Contains(bought.kind))]);
        player.Press(player.All<WeaponRow>()
            .Last(listed => listed.name.Text == bought.name && listed.Object.IsWithin(equipment.scroll.Object)));
        player.Press("장착");
        player.Leave();
        return owner.weapon.mainWeapon == bought || owner.weapon.subWeapon == bought;
    }

    public void PackBag(int key, string itemId)
    {
        player.Choose(player.OpenBag(key).storageList.RowOf(itemId), 1);
        player.Press("옮기기");
        player.Leave();
    }

    /// <summary>Seats the squad, loads the cargo and leaves for the world map.</summary>
    public void SetOut(params (string Id, int Count)[] cargo)
    {
        player.Enter(BunkerKinds.Garage);
        player.SeatSquad();
        if (cargo.Length > 0) player.LoadTrunk(cargo);
        player.Depart();
    }

    public void StartBattle()
    {
        driver.Hunt();
        driver.StartBattle();
    }

    /// <summary>Pages through the result, back to the world map.</summary>
    public void LeaveBattle()
    {
        while (player.SceneName == SceneNames.Battle) player.Press(player.CanPress("다음") ? "다음" : "월드맵으로");
    }

    public void DriveHome() => driver.DriveHome();

    /// <summary>Gives these patients the hospital's whole treatment.</summary>
    public void Heal(params IEnumerable<int> keys)
    {
        player.Enter(BunkerKinds.Hospital);
        player.Press("치료");
        foreach (int key in keys)
        {
            var treat = player.Hub.hospitalMgr.characterObjs[key].treatButton;
            if (treat.Interactable) player.Press(treat);
        }
        player.Leave();
    }
}
