namespace Cordon.Game;

/// <summary>Runs a battle: starts its managers, alternates the sides, clears away the dead and ends it.</summary>
public sealed partial class BattleMgr : Component
{
    const int HudWindow = 0, ResultWindow = 1;

    // Puts the change of side into a later step, after whatever asked for it has returned.
    const float TurnChangeDelay = 0.001f;

    public required BattleSetting setting;
    public required TileMgr tileMgr;
    public required BattlePlayerMgr playerMgr;
    public required BattleMonsterMgr monsterMgr;
    public required WindowManager battleWindowMgr;
    public required SightMgr sightMgr;
    public required PathMgr pathMgr;
    public required HintMgr hintMgr;
    public required BattlePoolMgr battlePoolMgr;
    public required MultiTouch touchMgr;
    public required Template playerPrefab;

    public readonly CommandMgr commandMgr = new();

    /// <summary>None in a test battle.</summary>
    public PlayerDataMgr? playerDataMgr;

    /// <summary>The side that opens each cycle, and the side whose turn it is.</summary>
    public BattleTurn startTurn, turn;

    /// <summary>Completed cycles.</summary>
    public int turnCount;
    public int fieldVirusLevel;
    public bool uiInfoMode;

    public static BattleMgr Instance { get; private set; } = null!;

    public BattleBasicWindow Hud => (BattleBasicWindow)battleWindowMgr.GetWindow(HudWindow);

    /// <summary>The side has ended its turn, and the next has not begun yet.</summary>
    public bool IsChangingTurn { get; private set; }

    /// <summary>Brings the HUD to the front, but never over the result.</summary>
    public void ShowHud()
    {
        if (!IsOver) battleWindowMgr.Open(HudWindow, true);
    }

    /// <summary>Asks for the change of side. Asking again before it has come changes nothing.</summary>
    public void OnChangeTurn(object[]? empty = null)
    {
        if (IsChangingTurn) return;
        IsChangingTurn = true;
        Run(CoChangeTurn());
    }

    public void ChangeUIMode(bool enabled)
    {
        uiInfoMode = enabled;
        if (!enabled) monsterMgr.NonSelectedMonster();
    }

    protected override void OnCreated() => (Instance, playerDataMgr) = (this, PlayerDataMgr.Existing);

    protected override void OnStarted()
    {
        Clock.Scale = 1;
        setting.Init();
        tileMgr.Init();
        playerMgr.Init();
        monsterMgr.Init();
        ShowHud();
        Hud.Init();
        sightMgr.Init();
        pathMgr.Init();
        hintMgr.Init();

        turn = startTurn;
        EventBusMgr.Subscribe(EventType.ChangeTurn, OnChangeTurn);
        EventBusMgr.Subscribe(EventType.DestroyChar, DestroyChar);
        SelectFirstFighter();
        StartSide();
        Hud.StartTurn(turn);
        sightMgr.UpdateFog();
    }

    protected override void OnStep()
    {
        if (turn == BattleTurn.Enemy) monsterMgr.UpdateTurn();
        else if (turn == BattleTurn.Player && uiInfoMode && touchMgr.Picked) Inspect(touchMgr.PickRay);
    }

    // Walks and shots under way are seen out first, so the two sides never move at once.
    IEnumerator<Wait> CoChangeTurn()
    {
        yield return Wait.Seconds(TurnChangeDelay);
        while (playerMgr.IsAnyBusy || monsterMgr.IsAnyWalking) yield return Wait.Step;
        IsChangingTurn = false;
        ChangeTurn();
    }

    void ChangeTurn()
    {
        if (turn == BattleTurn.None) return;
        ShowHud();
        turn = turn == BattleTurn.Player ? BattleTurn.Enemy : BattleTurn.Player;
        Hud.StartTurn(turn);
        StartSide();
        if (turn == startTurn) turnCount++;
    }

    void StartSide()
    {
        if (turn == BattleTurn.Enemy) EventBusMgr.Publish(EventType.StartEnemy);
        if (turn != BattleTurn.Player) return;
        EventBusMgr.Publish(EventType.StartPlayer);
        SelectFirstFighter();
    }

    void SelectFirstFighter()
    {
        if (playerMgr.playerableChars.Find(fighter => fighter.IsAlive) is { } first) Hud.SetSelectedChar(first);
    }

    void Inspect(Ray ray)
    {
        if (Physics.Cast(ray, BattleLayers.Inspectable) is not { } hit) return;
        monsterMgr.UpdateInfo(hit.Object);
        hintMgr.UpdateInfo(hit.Object);
    }
}
