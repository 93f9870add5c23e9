namespace Cordon.Game;

// Moving, facing, overwatch, reloading, swapping and items, and what all flows share.
public sealed partial class BattleBasicWindow
{
    public required SceneObject actionPanel, cancelBtn;
    public required SceneObject directionBtns, leftDirectionPanel, directionCancelBtn;
    public required SceneObject alertPanel;
    public required Dots attackTimeObj;
    public required BattleItemPanel itemPanel;

    /// <summary>It stays Move through a walk, and Alert after the stance is taken, until the free facing is chosen.</summary>
    public CharacterState state;

    public HudFlow Flow { get; private set; }

    /// <summary>Whether the selected fighter can take an order now.</summary>
    public bool TakesOrders => isTurn && !Battle.IsChangingTurn && selectedChar is { IsAlive: true, IsBusy: false };

    bool FacingIsFree => state is CharacterState.Move or CharacterState.Alert;

    public void OnClickMove()
    {
        if (!Accepts(affordable: selectedChar.AP > 0)) return;
        ShowFlow(HudFlow.Move, CharacterState.Move);
        selectedChar.MoveMode();
    }

    public void OnClickMoveCancel()
    {
        CancelFlow();
        selectedChar.DisplaySightTile();
    }

    /// <summary>The selected fighter has set off to the tile that was picked.</summary>
    public void OnWalkStarted() => ShowFlow(HudFlow.None, CharacterState.Move);

    /// <summary>Offers the facing that follows a walk. A walker that is no longer selected keeps the one it had.</summary>
    public void OnWalkEnded(PlayerableChar walker)
    {
        if (walker == selectedChar && TakesOrders)
        {
            state = CharacterState.Move;
            OnClickDirection();
        }
        else if (isTurn && walker.IsAlive) walker.Face(walker.direction);
        UpdateUI();
    }

    public void OnClickDirection()
    {
        if (!TakesOrders || !(FacingIsFree || selectedChar.AP >= FacingCost)) return;
        ShowFlow(HudFlow.Facing, state);
        SetInfoPanel(false);
    }

    /// <param name="direction">0 to 3: top, bottom, left, right.</param>
    public void OnClickDirectionBtn(int direction)
    {
        selectedChar.Face(TileGrid.Sides[direction]);
        if (!FacingIsFree) selectedChar.AP -= FacingCost;
        OnClickDirectionCancel();
        selectedChar.DisplaySightTile();
        UpdateUI();
    }

    public void OnClickDirectionCancel() => ShowFlow(HudFlow.None);

    public void OnClickAlert()
    {
        // Taking the stance again, with no AP left, would only throw its shots away.
        if (!TakesOrders || selectedChar.status == CharacterState.Alert) return;
        ShowFlow(HudFlow.Alert, CharacterState.Alert);
        attackTimeObj.Show(selectedChar.AlertShots);
    }

    public void OnClickAlertConfirm()
    {
        if (Flow != HudFlow.Alert) return;
        selectedChar.AlertMode();
        OnClickDirection();
        selectedChar.ReturnSightTile();
        UpdateUI();
    }

    public void OnClickAlertCancel() => ShowFlow(HudFlow.None);

    public void OnClickReload()
    {
        if (state != CharacterState.Wait || !TakesOrders) return;
        selectedChar.ReloadWeapon();
        UpdateUI();
    }

    public void OnChangeWeapon()
    {
        if (!TakesOrders) return;
        Weapons.ChangeWeapon();
        selectedChar.ChangeWeaponObject();
        if (Flow == HudFlow.Alert) OnClickAlert();
        if (Flow == HudFlow.Fire) firePanel.SetDmgText(selectedChar);
        if (IsAiming) ListTargets();
        UpdateUI();
    }

    public void OnClickItem()
    {
        if (!TakesOrders) return;
        ShowFlow(HudFlow.Item);
        itemPanel.Init(selectedChar);
    }

    public void OnClickItemCancel() => ShowFlow(HudFlow.None);

    public void OnClickItemConfirm() => OnClickItemCancel();

    // Says why when the order is refused for want of AP or out of turn.
    bool Accepts(bool affordable)
    {
        if (!isTurn || TakesOrders && !affordable) Battle.battlePoolMgr.TextAt(selectedChar.Object.Position).SetText("AP 부족!");
        return TakesOrders && affordable;
    }

    void CancelFlow()
    {
        if (Flow == HudFlow.Move) selectedChar.ReturnMoveTile();
        if (Flow == HudFlow.Facing && FacingIsFree && TakesOrders) selectedChar.Face(selectedChar.direction);
        else if (Flow != HudFlow.None && selectedChar.status is CharacterState.Move or CharacterState.Attack)
            selectedChar.status = CharacterState.Wait;
        ShowFlow(HudFlow.None);
    }

    void ShowFlow(HudFlow flow, CharacterState flowState = CharacterState.Wait)
    {
        (Flow, state) = (flow, flowState);
        actionPanel.Active = moveBtn.Active = flow == HudFlow.None;
        cancelBtn.Active = flow == HudFlow.Move;
        targetPanel.Active = IsAiming;
        firePanel.Active = fireBtns.Active = flow == HudFlow.Fire;
        skillPanel.Active = skillBtns.Active = flow == HudFlow.Skill;
        directionBtns.Active = leftDirectionPanel.Active = flow == HudFlow.Facing;
        directionCancelBtn.Active = !FacingIsFree;
        alertPanel.Active = flow == HudFlow.Alert;
        itemPanel.Active = flow == HudFlow.Item;
    }
}
