namespace Cordon.Game;

// The two flows that pick a monster: a single shot, and the machine gunner's salvo.
public sealed partial class BattleBasicWindow
{
    public required Template<BattleMonsterPanel> monsterPanelPrefab;
    public required BattleFirePanel firePanel;
    public required SceneObject targetPanel, monsterListPanel, notMonsterPanel, fireBtns, fireConfirmBtn, skillPanel, skillBtns;
    public required SceneObject skillConfirmBtn;

    /// <summary>A monster's picture, by its kind and its virus.</summary>
    public required Func<MonsterStats, Picture> monsterSprite;

    public readonly List<BattleMonsterPanel> monsterPanels = [];

    /// <summary>One of the monsters that the selected fighter sees now; it goes with a new list or a new fighter.</summary>
    public MonsterChar? targetMonster;

    public bool IsAiming => Flow is HudFlow.Fire or HudFlow.Skill;

    public void OnClickFire()
    {
        if (!Accepts(CanAffordShot)) return;
        ShowFlow(HudFlow.Fire, CharacterState.Attack);
        SetInfoPanel(false);
        firePanel.SetDmgText(selectedChar);
        selectedChar.AttackMode();
        ListTargets();
    }

    public void OnClickFireConfirm() => ConfirmTarget(OnClickFireCancel);

    public void OnClickFireCancel() => CancelFlow();

    public void OnClickSkill()
    {
        if (!TakesOrders) return;
        ShowFlow(HudFlow.Skill, CharacterState.Attack);
        selectedChar.HMG_A1_Skill();
        ListTargets();
    }

    public void OnClickSkillConfirm() => ConfirmTarget(OnClickSkillCancel);

    /// <summary>The salvo stays armed until the turn ends.</summary>
    public void OnClickSkillCancel()
    {
        CancelFlow();
        SetInfoPanel(false);
    }

    public void SetTarget(MonsterChar monster)
    {
        targetMonster = monster;
        foreach (var row in monsterPanels) row.picked.Active = row.monster == monster;
        CameraController.Instance.SetCameraTrs(monster.Object);
    }

    void ListTargets()
    {
        monsterListPanel.DestroyChildren();
        monsterPanels.Clear();
        targetMonster = null;
        var seen = Battle.sightMgr.GetMonsterInPlayerSight(selectedChar);
        foreach (var monster in seen)
        {
            monsterPanels.Add(monsterPanelPrefab.Create(monsterListPanel));
            monsterPanels[^1].Init(selectedChar, monster, this);
        }
        notMonsterPanel.Active = seen.Count == 0;
        fireConfirmBtn.Active = skillConfirmBtn.Active = seen.Count > 0;
        if (seen.Count > 0) SetTarget(seen[0]);
    }

    void ConfirmTarget(Action closeFlow)
    {
        if (state != CharacterState.Attack) return;
        // A squad-mate's shot may have killed the target since the list was drawn up. Only what the fighter sees now is fired at.
        if (targetMonster is not { IsAlive: true } target || !Battle.sightMgr.GetMonsterInPlayerSight(selectedChar).Contains(target))
        {
            ListTargets();
            return;
        }
        targetMonster = null;
        closeFlow();
        selectedChar.PlayAttackAnim(target);
        UpdateUI();
    }
}
