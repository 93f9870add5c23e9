namespace Cordon.Game;

public sealed partial class MonsterChar
{
    const int MpPerTile = 2, DestinationTries = 50;

    /// <summary>This turn's walk is over.</summary>
    public bool isMoved;

    Routine? walk;

    public bool IsWalking => walk is { IsRunning: true };

    /// <summary>Toward the target, or at random without a living one.</summary>
    public void Move(PlayerableChar? target)
    {
        if (target is { IsAlive: true }) MoveTarget(target.currentTile);
        else MoveRandomTile();
    }

    public void MoveEscape()
    {
        int reach = Reach;
        var away = tileIdx - (lastAttacker?.tileIdx ?? tileIdx);
        WalkToOneOf(mayStay: true, () =>
        {
            int across = Rng.Between(0, reach);
            var cell = tileIdx + new Vector3(MathF.Sign(away.X) * across, 0, MathF.Sign(away.Z) * (reach - across));
            Log.Debug($"{cell}");
            return cell;
        });
    }

    /// <summary>For each fighter, whether it is on watch over this monster's tile.</summary>
    public bool[] CheckFrontSight() =>
    [
        .. Battle.playerMgr.playerableChars.Select(fighter => fighter is { IsAlive: true, status: CharacterState.Alert }
            && Battle.sightMgr.GetFrontSight(fighter).Any(tile => tile.tileBase == currentTile)),
    ];

    int Reach => monsterStats.Mp * monsterStats.currentAp / MpPerTile;

    void MoveTarget(TileBase dest)
    {
        var path = Battle.pathMgr.FindPath(currentTile, dest);

        // No two share a tile, so where another monster has the place to strike from, this one goes round to a free side.
        if (!IsInReach(currentTile, dest) && path.FirstOrDefault(tile => IsInReach(tile, dest))?.Monster is not null)
        {
            var detour = Battle.pathMgr.FindPath(currentTile, dest, avoid: tile => tile != dest && tile.charObj is not null);
            if (detour.Count > 0) path = detour;
        }
        walk = Run(CoMove(path, dest));
    }

    void MoveRandomTile()
    {
        int reach = Reach;
        WalkToOneOf(mayStay: false, () =>
        {
            int dx = Rng.Between(-reach, reach);
            return tileIdx + new Vector3(dx, 0, (Rng.Chance(50) ? 1 : -1) * (reach - Math.Abs(dx)));
        });
    }

    /// <summary>Draws cells until one is a floor tile. If none is, or no way leads there, the monster stays put.</summary>
    void WalkToOneOf(bool mayStay, Func<Vector3> drawCell)
    {
        var dest = Enumerable.Range(0, DestinationTries)
            .Select(_ => Battle.tileMgr.SurfaceAt(drawCell()))
            .FirstOrDefault(tile => tile is not null && (mayStay || tile != currentTile));
        if (dest is null) isMoved = true;
        else walk = Run(CoMove(Battle.pathMgr.FindPath(currentTile, dest), dest));
    }

    bool IsInReach(TileBase from, TileBase dest) => TileGrid.Distance(from.tileIdx, dest.tileIdx) == monsterStats.AtkRange;

    // One AP buys a group of tiles and is paid on the first of them. The last AP is spent without a step.
    IEnumerator<Wait> CoMove(Queue<TileBase> path, TileBase dest)
    {
        int tilesPerAp = Math.Max(1, (monsterStats.Mp + 1) / MpPerTile);
        int printSpacing = monsterStats.Mp switch { <= 1 => 1, <= 3 => 2, _ => 3 };
        int sincePrint = 1, paidTiles = 0;
        animator.SetBool("Run", true);
        while (IsAlive && path.TryPeek(out var next) && (IsPassing || !IsInReach(currentTile, dest)))
        {
            if (++sincePrint >= printSpacing)
            {
                sincePrint = 0;
                CreateHint(HintType.Footprint, next.tileIdx);
            }
            if (paidTiles == 0)
            {
                monsterStats.currentAp = Math.Max(0, monsterStats.currentAp - 1);
                paidTiles = tilesPerAp;
                if (monsterStats.currentAp == 0 && !IsPassing) break;
            }
            Battle.sightMgr.InitMonsterSight(this);
            LookForTarget();

            if (next.Fighter is not null) EndTurn();
            if (!TryClaimWay(path.Take(paidTiles + Math.Max(0, monsterStats.currentAp - 1) * tilesPerAp))) break;
            paidTiles--;
            yield return Run(MoveTile(path.Dequeue()));
        }
        FinishWalk();
    }

    IEnumerator<Wait> MoveTile(TileBase next)
    {
        Face(next.tileIdx);
        yield return Run(CoMoveChar(next));
        RefreshDisplay();
        bool[] watchers = CheckFrontSight();
        if (IsAlive && watchers.Contains(true)) EventBusMgr.Publish(EventType.DetectAlert, watchers, this);
    }

    void FinishWalk()
    {
        isMoved = true;
        animator.SetBool("Run", false);
        if (!IsAlive) return;

        // Each step traces the view before it is taken, so the last tile has not been looked out from yet.
        Battle.sightMgr.InitMonsterSight(this);
        if (!isCoAttack) animator.SetTrigger("Idle");
        if (monsterStats.currentHp < monsterStats.originMaxHp) CreateHint(HintType.Bloodprint, tileIdx);
        RefreshDisplay();
    }

    void CreateHint(HintType hintType, Vector3 nextIdx)
    {
        Battle.hintMgr.AddPrint(hintType, TileGrid.SideOf(tileIdx, nextIdx), tileIdx, this);
        RefreshDisplay();
    }

    void RefreshDisplay()
    {
        bool isSeen = Battle.sightMgr.GetSightDisplay(currentTile);
        currentTile.EnableDisplay(isSeen);
        Show(isSeen);
    }
}
