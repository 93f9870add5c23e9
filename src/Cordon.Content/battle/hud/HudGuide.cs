/*
 * Refreshes the HUD's hints at the end of each step from the state of BattleBasicWindow, without
 * keeping any state of its own. It shows or hides the advice plate, dims the action bar, tints the
 * info button, and moves the two rings to the actors they mark. It only reads the window, so a new
 * order flow needs no call to it, just a line in Advice.
 */
namespace Cordon.Content;

/// <summary>Keeps the next step in view: a line of advice, and rings under the fighter and its target.</summary>
sealed class HudGuide : Component
{
    const float BusyAlpha = 0.45f;

    public required BattleBasicWindow hud;
    public required SceneObject plate, quietTurnEnd, fighterRing, targetRing;
    public required Label advice;
    public required UiGroup actionBar;
    public required Image infoButton;

    // The world is not drawn from under the UI.
    protected override void OnStarted() => Scenes.Current.Add(fighterRing, targetRing);

    /// <summary>
    /// The rings are added to the scene and not to the HUD, so they would stay visible if they
    /// weren't switched off here.
    /// </summary>
    protected override void OnDisabled() => fighterRing.Active = targetRing.Active = false;

    protected override void OnStepEnd()
    {
        plate.Active = hud.TakesOrders && !hud.turnNotice.Active;
        if (plate.Active) advice.Text = Advice(hud.selectedChar);
        actionBar.Alpha = hud.TakesOrders ? 1 : BusyAlpha;
        infoButton.Color = hud.infoPanel.Active ? Theme.Amber : Color.White;
        quietTurnEnd.Active = hud.Flow != HudFlow.None;
        Mark(fighterRing, hud.isTurn && hud.selectedChar.IsAlive ? hud.selectedChar : null);
        Mark(targetRing, hud.IsAiming && hud.monsterPanels.Count > 0 ? hud.targetMonster : null);
    }

    /// <summary>
    /// With no actor the ring is hidden and its old position is left alone.
    /// </summary>
    static void Mark(SceneObject ring, Component? actor)
    {
        ring.Active = actor is not null;
        if (actor is not null) ring.Position = actor.Object.Position;
    }

    /// <summary>
    /// The order of the arms decides. Aiming with nobody in sight comes before the other aiming
    /// advice, and info mode before the item arms. The last three serve when no flow has matched: a
    /// fighter with 0 AP but a free shot skips the first of them, and is then told to reload if the
    /// magazine is empty.
    /// </summary>
    string Advice(PlayerableChar fighter) => hud.Flow switch
    {
        HudFlow.Move => "갈 칸을 더블 클릭하세요",
        HudFlow.Facing => "대원 둘레의 화살표로 바라볼 방향을 고르세요",
        HudFlow.Fire or HudFlow.Skill when hud.monsterPanels.Count == 0 => "취소한 뒤 더 다가가거나 적 쪽으로 방향을 돌리세요",
        HudFlow.Fire when fighter.isHMGA1Skill => "연사가 준비되어 있습니다. [발사]를 누르면 탄창을 비웁니다",
        HudFlow.Fire => "표적을 고르고 [발사]를 누르세요",
        HudFlow.Skill => "표적을 고르고 [연사 시작]을 누르세요",
        HudFlow.Alert => "[경계 시작]을 누른 뒤 지킬 방향을 고르세요",
        _ when hud.infoPanel.Active => "정보 모드입니다. 끝내려면 오른쪽 위의 노란 단추를 다시 누르세요",
        HudFlow.Item when hud.itemPanel.emptyNotice.Active => "약은 싸우기 전에 대원의 가방에 넣어 두세요",
        HudFlow.Item => "쓸 아이템을 누르세요",
        _ when fighter.AP <= 0 && !fighter.HasFreeShot => "행동력을 다 썼습니다. 다른 대원을 고르거나 턴을 종료하세요",
        _ when !fighter.characterStats.weapon.CheckAvailBullet => "탄창이 비었습니다. 재장전하거나 무기를 교체하세요",
        _ => "왼쪽에서 대원을, 아래에서 행동을 고르세요",
    };
}
