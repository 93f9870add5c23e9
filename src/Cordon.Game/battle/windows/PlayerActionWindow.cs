namespace Cordon.Game;

/// <summary>A plain menu of orders for one fighter.</summary>
public sealed class PlayerActionWindow : GenericWindow
{
    /// <summary>The orders that are held back until the first cycle of turns is over.</summary>
    public required List<SceneObject> buttons;

    public required SceneObject moveBtn, reloadBtn, cancelBtn, turnEndBtn, directionBtns, content;
    public required Template<BattleSkillBtn> activeBtn;

    /// <summary>Whoever opens the window names the fighter first.</summary>
    public PlayerableChar? curChar;

    bool inited;

    PlayerableChar Fighter => curChar ?? throw new InvalidOperationException("The action window has no fighter.");

    public override void Open()
    {
        base.Open();
        OnActiveDirectionBtns(true, false);
        if (BattleMgr.Instance.turnCount == 0) buttons.ForEach(button => button.Active = false);
        if (!inited) EventBusMgr.Subscribe(EventType.EndPlayer, CloseTurnEnd);
        inited = true;
    }

    public override void Close()
    {
        base.Close();
        content.DestroyChildren();
    }

    public void CloseTurnEnd(object[] empty) => Close();

    public void OnActiveDirectionBtns(bool enableBtns, bool enableDir)
    {
        foreach (var button in buttons) button.Active = enableBtns;
        moveBtn.Active = reloadBtn.Active = turnEndBtn.Active = cancelBtn.Active = enableBtns;
        directionBtns.Active = enableDir;
    }

    /// <summary>Puts the facing buttons in place of the orders, and leaves a way back.</summary>
    public void AskDirection()
    {
        OnActiveDirectionBtns(false, true);
        cancelBtn.Active = true;
    }

    public void EnableReloadBtn()
    {
        var weapons = Fighter.characterStats.weapon;
        reloadBtn.Active = weapons.WeaponBullet < weapons.curWeapon?.bullet;
    }

    public void AddActiveList()
    {
        if (curChar is null) return;
        foreach (var skill in curChar.characterStats.skillMgr.activeSkills.OfType<ActiveSkill>())
        {
            var button = activeBtn.Create(content);
            button.Object.Name = button.caption.Text = skill.skillName;
            (button.owner, button.skill) = (curChar, skill);
        }
    }

    /// <summary>The window lists no buffs.</summary>
    public void AddBuffList() { }

    public void OnClickMoveBtn()
    {
        Fighter.MoveMode();
        OnActiveDirectionBtns(false, false);
        cancelBtn.Active = true;
    }

    public void OnClickAttackBtn()
    {
        Fighter.AttackMode();
        AskDirection();
    }

    public void OnClickAlertBtn()
    {
        Fighter.AlertMode();
        AskDirection();
    }

    /// <param name="direction">0 to 3: top, bottom, left, right. Turning is free here.</param>
    public void OnClickDirectionBtn(int direction)
    {
        Close();
        Fighter.Face(TileGrid.Sides[direction]);
        cancelBtn.Active = true;
    }

    public void OnClickCancelBtn() => Fighter.SetNonSelected();

    public void OnClickTurnEndBtn() => Fighter.EndPlayer();

    public void OnClickReloadBtn()
    {
        Fighter.ReloadWeapon();
        Fighter.SetNonSelected();
    }
}
