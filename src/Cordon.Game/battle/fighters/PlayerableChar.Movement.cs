namespace Cordon.Game;

public sealed partial class PlayerableChar
{
    /// <summary>The AP cost of each tile of the last move range. A new range is a new map, so a walk keeps its own.</summary>
    public Dictionary<TileBase, int> moveDics = [];
    public readonly List<MoveTile> moveList = [];

    bool isWalking;

    public void MoveMode()
    {
        ReturnMoveTile();
        if (IsBusy || status is not (CharacterState.Wait or CharacterState.Move)) return;
        status = CharacterState.Move;
        FloodFillMove();
    }

    public void ReturnMoveTile()
    {
        foreach (var marker in moveList) marker.Object.Get<ReturnToPool>().Return();
        moveList.Clear();
    }

    protected override void OnStep()
    {
        if (!Battle.touchMgr.DoubleTap || status != CharacterState.Move || IsBusy || Battle.turn != BattleTurn.Player) return;
        var marker = Physics.Cast(Battle.touchMgr.PickRay, BattleLayers.MoveMarkers)?.Object.Get<MoveTile>();
        if (marker is not { parent: { } tile } || !LooksFree(tile) || !moveList.Contains(marker)) return;

        ReturnMoveTile();
        ReturnSightTile();
        Battle.ShowHud();
        Battle.Hud.OnWalkStarted();
        ActionMove(tile);
    }

    void FloodFillMove()
    {
        ReturnSightTile();
        int mpPerAp = Weapons.MpPerAp + characterStats.movePoint + Buffs.Sum(Stat.Mp);
        moveDics = MoveRange.From(currentTile, AP, mpPerAp, Buffs.Has(Stat.MaxMPLimit));
        foreach (var (tile, cost) in moveDics)
        {
            tile.moveAP = cost;
            if (!LooksFree(tile)) continue;
            var marker = Pools.CreateMoveTile().LaidOn(tile).Get<MoveTile>();
            marker.Init(tile, cost);
            moveList.Add(marker);
        }
    }

    // A monster under the fog is not given away by a gap in the markers. A walk toward it stops on the last free tile
    // before it, as any walk does that runs into a monster.
    static bool LooksFree(TileBase tile) => tile.charObj is null || tile.Monster is { IsShown: false };

    void ActionMove(TileBase tileBase)
    {
        (isMoved, isWalking) = (true, true);
        turning?.Stop();
        CameraController.Instance.SetFollowObject(Object);
        Run(CoMove(Battle.pathMgr.FindPath(currentTile, tileBase), moveDics, moveDics[tileBase]));
    }

    IEnumerator<Wait> CoMove(Queue<TileBase> path, Dictionary<TileBase, int> costs, int price)
    {
        var running = Pools.CreateRunningSound();
        running.Get<SoundSource>().Play();
        while (path.Count > 0)
        {
            bool isBlocked = !TryClaimWay(path);
            if (isBlocked || path.Count <= 2)
            {
                animator.SetBool("Run Stop", true);
                animator.SetBool("Run", false);
            }
            if (isBlocked)
            {
                yield return Wait.Step;
                break;
            }
            yield return Run(MoveTile(path.Dequeue()));
            Battle.sightMgr.UpdateFog(this);
        }
        running.Get<ReturnToPool>().Return();

        // The shortest way may cross rough ground that the cheapest goes round; being stopped there never costs extra.
        FinishWalk(Math.Min(price, costs.GetValueOrDefault(currentTile, price)));
    }

    IEnumerator<Wait> MoveTile(TileBase next)
    {
        Object.Yaw = YawOf(TileGrid.SideOf(tileIdx, next.tileIdx));
        if (!animator.GetBool("Run Stop")) animator.SetBool("Run", true);
        yield return Run(CoMoveChar(next));
        Pools.PlayParticle(Pools.CreateFootStep(), Object.Position);
    }

    void FinishWalk(int cost)
    {
        isWalking = false;
        AP -= cost;
        if (cost == ApPerTurn) characterStats.InvokePassives(PassiveCase.FullApMove);
        animator.SetBool("Run Stop", false);
        animator.SetBool("Idle", true);
        CameraController.Instance.SetFollowObject(null);
        Battle.ShowHud();
        Battle.Hud.OnWalkEnded(this);
    }
}
