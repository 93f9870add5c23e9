namespace Cordon.Playtest;

/// <summary>
/// Fights the running battle as a sensible player would: close in, face the enemy, shoot the weakest, and keep watch with
/// what is left. It knows where the monsters are, where a person would follow prints and the radar.
/// </summary>
public sealed class BattleBot(Player player)
{
    /// <summary>Percent; for less it would rather turn or close in.</summary>
    const int FairChance = 45;

    /// <summary>Tiles; beyond it a monster is hunted, not waited for.</summary>
    const int WatchDistance = 6;

    static BattleMgr Battle => BattleMgr.Instance;

    static IEnumerable<MonsterChar> Monsters => Battle.monsterMgr.monsters.Where(monster => monster.IsAlive);

    static bool IsOurTurn => Battle is { turn: BattleTurn.Player, IsChangingTurn: false } && Monsters.Any();

    /// <summary>Plays until the result window is open, and says whether the squad has won.</summary>
    public bool Fight(int maxTurns = 60)
    {
        player.AwaitTurn();
        while (!Battle.IsOver)
        {
            if (Battle.turnCount > maxTurns) throw new PlaytestException($"The battle is undecided after {maxTurns} turns.");
            PlayTurn();
        }
        return Battle.playerMgr.playerableChars.Count > 0;
    }

    public void PlayTurn()
    {
        if (Battle.Hud.isTutorial) player.Press("닫기");
        foreach (var fighter in Battle.playerMgr.playerableChars.ToList())
        {
            if (CanAct(fighter)) player.Select(fighter);
            for (bool hasTurned = false; CanAct(fighter) && Act(fighter, ref hasTurned);) AwaitFalls();
        }
        player.EndTurn();
    }

    static bool CanAct(PlayerableChar fighter) =>
        IsOurTurn && fighter is { IsAlive: true, status: CharacterState.Wait } && (fighter.AP > 0 || fighter.HasFreeShot);

    /// <summary>The side whose front sight covers most of the way to the monster.</summary>
    static DirectionType SideToward(PlayerableChar fighter, MonsterChar monster) =>
        TileGrid.Sides.MaxBy(side => Vector3.Dot(side.Step(), monster.tileIdx - fighter.tileIdx));

    /// <summary>Gives one order, and says whether there was one worth giving.</summary>
    bool Act(PlayerableChar fighter, ref bool hasTurned)
    {
        var weapon = fighter.characterStats.weapon;
        if (!weapon.CheckAvailBullet) return Reload(fighter);

        var nearest = Monsters.MinBy(monster => TileGrid.Distance(monster.tileIdx, fighter.tileIdx))!;
        var side = SideToward(fighter, nearest);
        bool isTooFar = TileGrid.Distance(nearest.tileIdx, fighter.tileIdx) > Math.Clamp(weapon.MaxRange, 2, WatchDistance);
        int shotCost = fighter.HasFreeShot ? 0 : weapon.GetWeaponAP();
        var seen = fighter.AP >= shotCost ? Battle.sightMgr.GetMonsterInPlayerSight(fighter) : [];
        var target = seen.MaxBy(monster => (fighter.HitChance(monster) >= FairChance, -monster.monsterStats.currentHp));

        if (target is not null && (hasTurned || fighter.HitChance(target) >= FairChance))
        {
            player.FireAt(target, isSalvo: Battle.Hud.genActionBtns.Count > 0);
        }
        else if (isTooFar && fighter is { isMoved: false, AP: > 0 } && CloseIn(fighter, nearest))
        {
            if (Battle.Hud.Flow == HudFlow.Facing) player.Face(SideToward(fighter, nearest));
            hasTurned = true;
        }
        else if (!hasTurned && fighter.AP > shotCost)
        {
            if (fighter.direction != side) player.Face(side);
            hasTurned = true;
        }
        else if (fighter.AlertShots > 0)
        {
            player.KeepWatch(side);
        }
        else
        {
            return Reload(fighter);
        }
        return true;
    }

    bool Reload(PlayerableChar fighter)
    {
        if (!player.CanPress("재장전") || !fighter.characterStats.weapon.CheckReloadAP(fighter.AP)) return false;
        player.Press("재장전");
        return true;
    }

    /// <summary>Walks toward the weapon's best range, keeping the AP for a shot.</summary>
    bool CloseIn(PlayerableChar fighter, MonsterChar monster)
    {
        var weapon = fighter.characterStats.weapon;
        int range = Math.Clamp(weapon.MaxRange, 2, WatchDistance - 1), budget = Math.Max(1, fighter.AP - weapon.GetWeaponAP());
        var steps = MoveRange.From(monster.currentTile, int.MaxValue, mpPerAp: 1, isBuff: false);

        player.Press("이동");
        var best = fighter.moveList.Select(marker => (marker, tile: marker.parent!))
            .Where(option => option.tile.moveAP <= budget && steps.ContainsKey(option.tile))
            .OrderBy(option => (Math.Abs(steps[option.tile] - range), option.tile.moveAP))
            .FirstOrDefault(option => player.CanPick(option.marker)).tile;
        if (best is null) player.Press("취소");
        else player.WalkTo(best);
        return best is not null;
    }

    // A death ends its killer's turn, and maybe the side's, only when the body has fallen.
    void AwaitFalls() =>
        player.WaitUntil(() => Battle.IsOver || Battle.monsterMgr.monsters.TrueForAll(monster => monster.IsAlive));
}
