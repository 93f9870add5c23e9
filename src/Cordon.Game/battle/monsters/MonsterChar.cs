namespace Cordon.Game;

/// <summary>A monster on the field. It carries out what its state machine asks of it.</summary>
public sealed partial class MonsterChar : BattleTile
{
    const float DetectSeconds = 1, DetectHeight = 2, DetectTilt = 40;

    public required MonsterStats monsterStats;

    /// <summary>It must not be under <see cref="renList"/>, or the fog would restart it.</summary>
    public required AnimationMachine animator;

    /// <summary>What the fog hides.</summary>
    public required List<SceneObject> renList;

    /// <summary>Its position on its side when the battle began.</summary>
    public int monsterIdx;
    public readonly BattleMonsterFSM fsm = new();
    public PlayerableChar? target, lastAttacker;

    /// <summary>Taken since its last turn began.</summary>
    public int cumulativeDmg;
    public string ownerName = "";
    public BattleFloatingInfo? info;

    public bool IsAlive => monsterStats.currentHp > 0;

    /// <summary>It is out of the fog.</summary>
    public bool IsShown { get; private set; }

    /// <summary>It has been hurt badly enough to flee.</summary>
    public bool IsfatalDmg => monsterStats.EscapeHpDec * monsterStats.monster.maxHp < cumulativeDmg * 100;

    public bool IsNullTarget => target is not { IsAlive: true };

    public override void Init()
    {
        base.Init();
        monsterStats.Init();
        fsm.Init(this);
        SetOwnerName();
    }

    public void StartTurn()
    {
        monsterStats.StartTurn();
        (isMoved, cumulativeDmg) = (false, 0);
    }

    public void MonsterUpdate() => fsm.Update();

    /// <summary>Its walk or its death may outlast its turn, and must not end another's.</summary>
    public void EndTurn()
    {
        if (Battle.monsterMgr.curMonster == this) EventBusMgr.Publish(EventType.EndEnemy);
    }

    public void SetTarget(PlayerableChar? player)
    {
        target = player;
        if (player is null) return;
        var marker = Pools.CreateDetect();
        marker.Position = Object.Position with { Y = tileIdx.Y + DetectHeight };
        marker.Rotation = Rotations.Euler(DetectTilt, 0, 0);
        marker.Get<ReturnToPool>().Return(DetectSeconds);
        if (Battle.sightMgr.GetMonsterInPlayerSight(Object)) Pools.CreateDetectSound().PlayFor(DetectSeconds);
    }

    public void LookForTarget()
    {
        if (IsNullTarget) SetTarget(Battle.sightMgr.GetPlayerInMonsterSight(this));
    }

    public void Show(bool isShown)
    {
        IsShown = isShown;
        Object.Layer = isShown ? BattleLayers.Inspectable : BattleLayers.None;
        foreach (var part in renList) part.Active = isShown;
        info?.Active = isShown;
    }

    public void SetOwnerName() => ownerName = monsterStats.monster.name switch
    {
        "Bear" => "곰",
        "Boar" => "멧돼지",
        "Fox" => "여우",
        "Jaguar" => "재규어",
        "Spider" => "거미",
        "Tiger" => "호랑이",
        "Wolf" => "늑대",
        _ => "",
    };

    void Face(Vector3 idx) => Object.Yaw = TileGrid.SideOf(tileIdx, idx).Yaw();
}
