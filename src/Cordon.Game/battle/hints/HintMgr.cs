namespace Cordon.Game;

/// <summary>What gives an unseen monster away: its prints, and the radar.</summary>
public sealed class HintMgr : Component
{
    const int MaxRings = 3;

    public readonly List<HintBase> hintList = [];
    public required Picture footprintSprite, bloodSprite;
    public required Template footprint, bloodprint;

    /// <summary>It shows one ring by itself; its first two children are the second and the third.</summary>
    public required Template arrowPrefab;

    /// <summary>Seconds of the pause after each monster's turn.</summary>
    public float maxDelayTime = 3;

    /// <summary>Seconds that a radar arrow and its sound last, long enough to be read whatever the pause.</summary>
    public float radarSeconds = 3;

    static BattleMgr Battle => BattleMgr.Instance;

    /// <summary>3 for a monster just out of sight, down to 0 for one out of hearing.</summary>
    public static int Rings(int distance, int sight, int audible) =>
        Enumerable.Range(1, MaxRings).Count(band => distance < sight + band * audible);

    public void Init()
    {
        if (Battle.startTurn == BattleTurn.None) return;
        EventBusMgr.Subscribe(Battle.startTurn == BattleTurn.Enemy ? EventType.StartEnemy : EventType.StartPlayer, CheckLifeTime);
    }

    public void AddPrint(HintType hintType, DirectionType directionType, Vector3 tileIdx, MonsterChar monster)
    {
        var (template, rotation) = hintType == HintType.Bloodprint
            ? (bloodprint, Quaternion.Identity)
            : (footprint, Rotations.Euler(90, directionType.Yaw(), 0));
        var hint = template.Create(tileIdx + TileGrid.Lying, rotation, Object).Get<HintBase>();
        hint.Init(directionType, monster);
        hintList.Add(hint);
    }

    public void CheckLifeTime(object[] empty)
    {
        foreach (var hint in hintList.FindAll(hint => hint.CheckLifeTime(Battle.turnCount)))
        {
            hintList.Remove(hint);
            hint.currentTile.RemoveHint(hint);
            hint.Object.Destroy();
        }
    }

    /// <summary>Points from the nearest fighter who hears the monster toward it.</summary>
    public void CheckRader(MonsterChar monster)
    {
        var listener = Battle.playerMgr.playerableChars
            .Where(fighter => fighter.IsAlive && RingsFor(fighter) > 0)
            .MinBy(DistanceTo);
        if (listener is null) return;

        CameraController.Instance.SetCameraTrs(listener.Object);
        var toward = (monster.Object.Position - listener.Object.Position).Flat().Unit();
        var arrow = arrowPrefab.Create(listener.Object.Position + toward, Rotations.Facing(toward));
        for (int extra = 0; extra < MaxRings - 1; extra++) arrow.Children[extra].Active = extra + 1 < RingsFor(listener);
        After(radarSeconds, arrow.Destroy);
        Battle.battlePoolMgr.CreateRaderSound().PlayFor(radarSeconds);

        int DistanceTo(PlayerableChar fighter) => TileGrid.Distance(fighter.tileIdx, monster.tileIdx);
        int RingsFor(PlayerableChar fighter) => Rings(DistanceTo(fighter), fighter.SightDistance, fighter.audibleDistance);
    }

    public void UpdateInfo(SceneObject hitObject)
    {
        if (hintList.Exists(hint => hint.Object == hitObject)) Battle.Hud.SetInfoText(Info.Hint, hitObject);
    }
}
