/*
 * Sets up the HUD and carries it through selection, turns and deaths. Init needs the squad and the
 * monsters to exist already, since it makes a bar for each; SetSelectedChar must then run before
 * UpdateUI or an order, which read selectedChar unchecked. StartTurn shows or hides the order
 * buttons by side, and OnClickTurnEnd hands over to the battle. CheckRemoveUI clears up after
 * deaths. All parts share selectedChar, targetMonster and the current flow, which CancelFlow
 * closes before the selection or turn moves on.
 */
namespace Cordon.Game;

/// <summary>The battle's HUD: it shows the squad and the selected fighter, and runs the player's orders as small flows.</summary>
public sealed partial class BattleBasicWindow : GenericWindow
{
    const float TurnNoticeSeconds = 1;

    public required Template<BattleMemberPanel> memberPrefab;
    public required Template<BattleFloatingInfo> battleFloatingInfoPrefab;
    public required SceneObject squadList, CharacterUI;
    public required SceneObject turnNotice, enemyTurn, turnEndBtn, weaponPanel, bottomBtns, rightBtn1, rightBtn2, escapePanel;
    public required Label turnNoticeText;
    public required BattleTutorial battleTutorial;

    public readonly List<BattleMemberPanel> memberList = [];
    public readonly List<BattleFloatingInfo> battleFloatingInfoList = [];

    /// <summary>The fighter that orders go to. The battle selects one before its first step.</summary>
    public PlayerableChar selectedChar = null!;

    /// <summary>
    /// The pending hiding of the turn notice, kept so that the next turn can stop it.
    /// </summary>
    Routine? turnNoticeOff;

    public bool isTurn => Battle.turn == BattleTurn.Player;
    public bool isTutorial => battleTutorial.Active;

    /// <summary>The fighters' names by player index.</summary>
    public List<string> names => Squad.ConvertAll(player => player.characterStats.characterName);

    static BattleMgr Battle => BattleMgr.Instance;
    static List<PlayerableChar> Squad => Battle.playerMgr.playerableChars;

    public void Init()
    {
        ShowFlow(HudFlow.None);
        // The tutorial has to be closed first: OnClickTutorial toggles it, and would shut one that
        // was open.
        infoPanel.Active = enemyTurn.Active = escapePanel.Active = battleTutorial.Active = false;
        if (Battle.playerDataMgr is { isBattleTutorial: false } campaign)
        {
            // Marked as soon as it opens, so a later battle with the same data does not open it
            // again.
            campaign.isBattleTutorial = true;
            OnClickTutorial();
        }
        InitSquad();
        InitFloatingInfo();
    }

    /// <summary>Selects a fighter; in place of one that has fallen, the first that has not.</summary>
    public void SetSelectedChar(PlayerableChar player)
    {
        // With nobody left alive the fallen fighter itself stays selected, and its sight is not
        // displayed.
        if (!player.IsAlive) player = Squad.Find(other => other.IsAlive) ?? player;
        if (selectedChar is not null)
        {
            // Runs while selectedChar is still the former fighter, whose move tiles and status it
            // has to put back.
            CancelFlow();
            selectedChar.ReturnSightTile();
            GetFlotingInfo(selectedChar)?.isSelected = false;
        }
        (selectedChar, targetMonster) = (player, null);
        // Info mode outlasts a change of fighter, so the infection gauges pass to the new one's
        // bar.
        GetFlotingInfo(player)?.isSelected = infoPanel.Active;
        if (player.IsAlive) player.DisplaySightTile();
        UpdateUI();
    }

    public void UpdateUI()
    {
        SetFighterUI(selectedChar.characterStats);
        SetWeaponUI(selectedChar);
        SetActionBtn();
        UpdateMemberUI();
    }

    public void UpdateExtraInfo(PlayerableChar player) =>
        memberList.Find(member => member.player == player)?.extraInfo.UpdateExtraInfo();

    /// <summary>The fighter's floating bar, unless it has fallen and lost it.</summary>
    public BattleFloatingInfo? GetFlotingInfo(PlayerableChar player) =>
        battleFloatingInfoList.Find(info => info.player == player);

    /// <summary>Lets go of the dead: their bars, and their place as the selected fighter or as a target.</summary>
    public void CheckRemoveUI()
    {
        // FindAll returns a separate list, so removing bars does not disturb the loop.
        foreach (var info in battleFloatingInfoList.FindAll(info => info.CheckDestroy()))
        {
            battleFloatingInfoList.Remove(info);
            info.Object.Destroy();
        }
        if (targetMonster is { IsAlive: false }) targetMonster = null;
        // Passing the fallen fighter makes SetSelectedChar look for a living one. That also closes
        // an open aiming flow, so the target list needs redrawing only in the other case.
        if (isTurn && !selectedChar.IsAlive) SetSelectedChar(selectedChar);
        else if (IsAiming && monsterPanels.Exists(row => !row.monster.IsAlive)) ListTargets();
        UpdateMemberUI();
    }

    public void StartTurn(BattleTurn turn)
    {
        bool ours = turn == BattleTurn.Player;
        CancelFlow();
        // SetInfoPanel(false) also displays the living fighter's sight tiles, so it is called only
        // if the panel is really open.
        if (!ours && infoPanel.Active) SetInfoPanel(false);
        turnEndBtn.Active = weaponPanel.Active = bottomBtns.Active = rightBtn1.Active = rightBtn2.Active = ours;
        enemyTurn.Active = false;
        turnNotice.Active = true;
        turnNoticeText.Text = ours ? "플레이어 턴" : "적 턴";
        // An earlier routine still waiting would cut the new notice short: started 0.4 seconds
        // before, it would hide it after 0.6.
        turnNoticeOff?.Stop();
        turnNoticeOff = Run(CoTurnNoticeOff(turn));
    }

    public void OnClickTurnEnd()
    {
        CancelFlow();
        SetInfoPanel(false);
        // Hidden before the turn changes, to take no second click; StartTurn shows it again on the
        // player's turn.
        turnEndBtn.Active = false;
        // Must follow SetInfoPanel(false), which displays these tiles again.
        selectedChar.ReturnSightTile();
        Battle.OnChangeTurn();
    }

    public void OnClickTutorial()
    {
        battleTutorial.Active = !isTutorial;
        battleTutorial.Init();
    }

    public void OnClickTutorialCancel() => battleTutorial.Active = false;

    public void OnClickEsacpe() => escapePanel.Active = !escapePanel.Active;

    public void OnClickEscapeCancel() => escapePanel.Active = false;

    public void OnClickEscapeConfirm() => Battle.Escape();

    void InitSquad()
    {
        foreach (var player in Squad)
        {
            memberList.Add(memberPrefab.Create(squadList));
            memberList[^1].Init(player, this);
        }
    }

    void InitFloatingInfo()
    {
        foreach (var player in Squad) NewBar().Init(player);
        // A monster keeps a reference to its bar, whereas a fighter's is looked up through
        // GetFlotingInfo.
        foreach (var monster in Battle.monsterMgr.monsters) (monster.info = NewBar()).Init(monster);

        BattleFloatingInfo NewBar()
        {
            battleFloatingInfoList.Add(battleFloatingInfoPrefab.Create(CharacterUI));
            return battleFloatingInfoList[^1];
        }
    }

    void UpdateMemberUI()
    {
        foreach (var member in memberList) member.UpdateUI();
    }

    /// <summary>
    /// The lasting enemy-turn sign appears only as the brief notice goes, and stays off on the
    /// player's turn.
    /// </summary>
    IEnumerator<Wait> CoTurnNoticeOff(BattleTurn turn)
    {
        yield return Wait.Seconds(TurnNoticeSeconds);
        enemyTurn.Active = turn == BattleTurn.Enemy;
        turnNotice.Active = false;
    }
}
