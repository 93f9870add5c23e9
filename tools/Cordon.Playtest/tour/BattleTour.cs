/*
 * Stops at a battle's orders and windows, in three visits that each start a player of their own.
 * VisitOrders plays one battle through to the loot, VisitSpentSalvo checks an emptied magazine,
 * and VisitWornSquad uses the squad that MusterWornSquad sets up. Within a visit an order depends
 * on what was pressed before it, so moving a step changes the stops that follow.
 */
namespace Cordon.Playtest;

sealed class BattleTour : Tour
{
    static BattleMgr Battle => BattleMgr.Instance;

    static BattleBasicWindow Hud => Battle.Hud;

    protected override void Walk()
    {
        VisitOrders();
        VisitSpentSalvo();
        VisitWornSquad();
    }

    void VisitOrders()
    {
        using var player = new Player(SceneNames.Battle);
        var squad = Battle.playerMgr.playerableChars;
        player.Wait(0.5f);
        Stop("battle-start");
        player.Wait(1);
        StopAtFlow(player, "사격", "battle-no-target");
        StopAtFlow(player, "아이템", "battle-no-items");
        StopAtFlow(player, "경계", "battle-overwatch");

        player.Press("이동");
        Stop("battle-move");
        player.WalkTo(Battle.tileMgr.SurfaceAt(new(30, 0, 32))!);
        Stop("battle-facing");
        player.Face(DirectionType.Top);
        StopAtFlow(player, "사격", "battle-fire");
        player.Select(squad[2]);
        // Comes before the fighter turns to the top, while the salvo has no target; after Face,
        // the same order is shown with one.
        StopAtFlow(player, "연사", "battle-salvo-no-target");
        player.Face(DirectionType.Top);
        StopAtFlow(player, "연사", "battle-salvo");

        player.Press("정보");
        player.Click(Battle.monsterMgr.monsters[0].Object.Position + Vector3.UnitY / 2);
        Stop("battle-info");
        player.Select(squad[1]);
        player.KeepWatch(DirectionType.Top);
        Stop("battle-watching");
        player.Press("턴 종료");
        player.Wait(2);
        Stop("battle-enemy-turn");

        // The bot plays the battle to its end, which opens the result window for the next stop.
        new BattleBot(player).Fight();
        Stop("battle-result");
        player.Press("다음");
        Stop("battle-loot");
    }

    // A salvo empties the magazine, and in the next turn, with AP to spare, the salvo has nothing to fire until a reload.
    void VisitSpentSalvo()
    {
        using var player = new Player(SceneNames.Battle);
        // First throws if the squad has nobody of this class.
        var gunner = Battle.playerMgr.playerableChars.First(fighter =>
            fighter.characterStats.character.type == ClassNames.Bombardier);
        player.Wait(1.5f);
        player.Select(gunner);
        player.Face(DirectionType.Top);
        // Needs a monster in the gunner's sight, hence the turn to the top just before: with none,
        // MaxBy gives null.
        var sturdiest = Battle.sightMgr.GetMonsterInPlayerSight(gunner).MaxBy(monster => monster.monsterStats.currentHp)!;
        player.FireAt(sturdiest, isSalvo: true);
        player.EndTurn();
        player.Select(gunner);
        player.Wait(1);
        // The stop below shows a salvo with nothing to fire, so it would be worthless if the
        // gunner could still fire one.
        if (gunner.CanFireSalvo) throw new PlaytestException("The salvo left rounds in the magazine.");
        Stop("battle-salvo-spent");
    }

    void VisitWornSquad()
    {
        using var player = new Player(SceneNames.Battle, prepare: MusterWornSquad);
        // Where a page has no next button, the one into the battle is pressed instead, which ends
        // the tutorial.
        for (int page = 1; page <= Hud.battleTutorial.tutorialImages.Count; page++)
        {
            Stop($"battle-tutorial-{page}");
            player.Press(player.CanPress("다음") ? "다음" : "전투로");
        }
        player.Wait(1);
        player.Press("정보");
        player.Press("아이템");
        player.Press(Hud.itemPanel.itemBases[0]);
        Stop("battle-items");
        player.Press("취소");
        player.Press("정보");
        player.Face(DirectionType.Top);
        StopAtFlow(player, "사격", "battle-many-targets");

        player.Press("후퇴");
        Stop("battle-retreat");
        player.Press("후퇴하기");
        Stop("battle-result-retreat");
    }

    /// <summary>
    /// Cancelling after the stop closes the order, so that the caller can go on to another one.
    /// </summary>
    void StopAtFlow(Player player, string order, string name)
    {
        player.Press(order);
        player.Wait(0.5f);
        Stop(name);
        player.Press("취소");
    }

    static void MusterWornSquad()
    {
        foreach (var (i, stats) in Encounter.Muster(4).Index())
        {
            // Counted from 0, so the first stays whole, the second loses 10 and the third 20.
            stats.currentHp -= 10 * i;
            stats.weapon.subWeapon = ScriptableMgr.Instance.GetEquippable("WEP_0003");
            foreach (string id in ScriptableMgr.Instance.consumableList.Keys) stats.bag[id] = 1;
            // Skips none of the penalties for the first, two for the second, four for the third:
            // the more health one has lost, the fewer infections one carries.
            foreach (var penalty in stats.virusPenalty.Values.Skip(2 * i)) (penalty.penaltyLevel, penalty.penaltyGauge) = (1, 80);
        }
        Encounter.Meet(MonsterType.Bear, 8);
        // VisitWornSquad expects the tutorial pages to open, and counts on this flag being off.
        PlayerDataMgr.Instance.isBattleTutorial = false;
    }
}
