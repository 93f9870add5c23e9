/*
 * Runs the fighters' side of a battle by answering events that Init subscribes to. The start of a
 * turn readies each living fighter, then applies viruses: doses from monsters first, penalties
 * after. The end of a fighter's action may pass the turn on, and a sighting makes fighters shoot,
 * reload or call a miss. The order of playerableChars matters, since sightings and the sight
 * manager refer to fighters by index.
 */
namespace Cordon.Game;

/// <summary>The player's side. The fighters are its children.</summary>
public sealed class BattlePlayerMgr : Component
{
    /// <summary>Infection levels, over all viruses, that a fighter bears without losing health.</summary>
    const int BearableLevels = 2;

    public readonly List<PlayerableChar> playerableChars = [];
    public PlayerableChar? selectChar;

    public bool IsAnyBusy => playerableChars.Exists(static fighter => fighter.IsBusy);

    static BattleMgr Battle => BattleMgr.Instance;

    public void Init()
    {
        playerableChars.Clear();
        playerableChars.AddRange(Object.AllBelow<PlayerableChar>());
        foreach (var fighter in playerableChars) fighter.Init();
        EventBusMgr.Subscribe(EventType.StartPlayer, StartTurn);
        EventBusMgr.Subscribe(EventType.EndPlayer, CheckEndTurn);
        EventBusMgr.Subscribe(EventType.DetectAlert, DetectAlert);
    }

    public void StartTurn(object[] empty)
    {
        foreach (var fighter in playerableChars.Where(fighter => fighter.IsAlive))
        {
            fighter.StartTurn();
            CalculateVirusAllChar(fighter);
        }
    }

    public void CheckEndTurn(object[] empty)
    {
        // Dead fighters do not hold up the turn, whatever AP they have left, and an empty list
        // passes it too. The check of the turn keeps an event in another turn from changing it.
        if (Battle.turn == BattleTurn.Player && playerableChars.TrueForAll(fighter => fighter.AP <= 0 || !fighter.IsAlive))
            EventBusMgr.Publish(EventType.ChangeTurn);
    }

    public void DetectAlert(object[] param)
    {
        // The event carries a bool for each fighter, in list order, and then the monster seen.
        var monster = (MonsterChar)param[1];
        foreach (var (fighter, isWatching) in playerableChars.Zip((bool[])param[0]))
        {
            // A monster in alertList has had its answer, so a fighter does not react at every
            // further step it takes in view.
            bool hasAnswered = fighter.alertList.Contains(monster);
            if (isWatching && !hasAnswered && fighter.attackCount > 0) React(fighter, monster);
            else if (!isWatching && hasAnswered && !fighter.missList.Contains(monster)) CallMiss(fighter, monster);
        }
    }

    public void RemovePlayer(PlayerableChar player)
    {
        player.ReturnSightTile();
        player.ReturnMoveTile();
        player.LeaveTile();
        // The index is read while the fighter is still listed; after the removal IndexOf would
        // give -1.
        Battle.sightMgr.RemovePlayerAt(playerableChars.IndexOf(player));
        playerableChars.Remove(player);
        player.Object.Destroy();
        // Comes after the fighter has left both the sight manager and the list.
        Battle.sightMgr.UpdateFog(player);
    }

    // The monster got away from this watcher, though another still sees it; said once, not at every step it takes.
    static void CallMiss(PlayerableChar fighter, MonsterChar monster)
    {
        fighter.missList.Add(monster);
        Battle.battlePoolMgr.TextAt(monster.Object.Position).SetMiss();
    }

    static void React(PlayerableChar fighter, MonsterChar monster)
    {
        // Noted before the weapon is checked, so a reload also counts as the answer to this
        // monster, though it leaves attackCount as it was.
        fighter.alertList.Add(monster);
        if (!fighter.characterStats.weapon.CheckAvailBullet)
        {
            fighter.ReloadWeapon();
            return;
        }
        fighter.attackCount--;
        Battle.Hud.UpdateExtraInfo(fighter);
        fighter.PlayAttackAnim(monster, isReaction: true);
    }

    static void CalculateVirusAllChar(PlayerableChar character)
    {
        // Doses go first, so that any level they raise already counts in this turn's penalties.
        CalCulateVirusByMonster(character);
        CalculateVirusPenaly(character);
    }

    /// <summary>Each virus in the air gives one dose, at the highest level that reaches the fighter.</summary>
    static void CalCulateVirusByMonster(PlayerableChar character)
    {
        var buffs = character.characterStats.buffMgr;
        // If monsters with virus 3 reach the fighter at levels 1 and 2, and one with virus 5 at
        // level 1, the doses are virus 3 at level 2 and virus 5 at level 1.
        var doses = Battle.monsterMgr.monsters
            .Where(monster => monster is { IsAlive: true, monsterStats.virus: not null })
            .Select(monster => (Virus: monster.monsterStats.virus!, Level: character.GetVirusLevel(monster)))
            .Where(dose => dose.Level > 0)
            .GroupBy(dose => dose.Virus.id, (_, same) => same.MaxBy(dose => dose.Level));
        foreach (var (virus, level) in doses)
            character.Expose(virus, level, buffs.Product(Stat.Virus), buffs.Product(Stat.Reduction));
    }

    static void CalculateVirusPenaly(PlayerableChar character)
    {
        int sum = 0;
        foreach (var penalty in character.characterStats.virusPenalty.Values.Where(penalty => penalty.penaltyLevel > 0))
        {
            sum += penalty.penaltyLevel;
            // Each debuff is given a life of one turn, and is added anew at every start of turn
            // while the level stays above 0.
            foreach (var stat in StatsSappedBy(penalty.virus.penaltyType))
                character.characterStats.buffMgr.Addbuff(new(stat, penalty.virus.stat_Dec, lifeTurn: 1, isIncrease: false));
        }
        // The whole sum is dealt, not the excess: levels 2 and 1 give 3 damage, while 1 and 1 give
        // none.
        if (sum > BearableLevels) character.GetDamage(sum);
    }

    /// <summary>
    /// A type not listed saps no stat, but its level still counts towards the damage.
    /// </summary>
    static Stat[] StatsSappedBy(VirusPenalyType type) => type switch
    {
        VirusPenalyType.DmgDec => [Stat.Damage],
        VirusPenalyType.HpDec => [Stat.Hp],
        VirusPenalyType.MpDec => [Stat.Mp],
        VirusPenalyType.AccuracyDec => [Stat.Accuracy],
        VirusPenalyType.All => [Stat.Damage, Stat.Hp, Stat.Mp, Stat.Accuracy],
        _ => [],
    };
}
