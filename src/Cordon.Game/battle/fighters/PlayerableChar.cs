namespace Cordon.Game;

/// <summary>A member of the squad on the field.</summary>
public sealed partial class PlayerableChar : BattleTile
{
    public const int ApPerTurn = 6;

    /// <summary>The roster's own object, handed over by the set-up.</summary>
    public CharacterStats characterStats = null!;

    /// <summary>All are switched off until <see cref="Init"/> picks the class's.</summary>
    public required FighterBody tankerCos, healerCos, scoutCos, bombardierCos, sniperCos;

    /// <summary>A salvo may take it below 0.</summary>
    public int AP;

    /// <summary>Each ring of the radar is this many tiles wide.</summary>
    public int audibleDistance = 8;
    public CharacterState status;
    public bool isMoved, isTankB1Skill, isHMGA1Skill;

    FighterBody body = null!;

    public AnimationMachine animator => body.animator;

    public SceneObject rightHandTr => body.hand;

    public bool IsAlive => characterStats.currentHp > 0;

    /// <summary>It is walking or firing, and takes no order.</summary>
    public bool IsBusy => isWalking || IsFiring;

    public int SightDistance => characterStats.sightDistance + Buffs.Sum(Stat.Sight);

    BuffMgr Buffs => characterStats.buffMgr;

    WeaponStats Weapons => characterStats.weapon;

    public override void Init()
    {
        base.Init();
        characterStats.Setting();
        direction = DirectionType.None;
        TakeClass();
        ChangeWeaponObject();
        characterStats.StartGame();
    }

    public void StartTurn()
    {
        (isMoved, isTankB1Skill, isHMGA1Skill) = (false, false, false);
        (status, AP, attackCount) = (CharacterState.Wait, ApPerTurn, 0);
        alertList.Clear();
        missList.Clear();
        animator.SetBool("Idle", true);
        PoseWeapon(weaponRot);
        characterStats.StartTurn();
    }

    public void EndPlayer()
    {
        SetStatus(status == CharacterState.Alert ? status : CharacterState.TurnEnd);
        EventBusMgr.Publish(EventType.EndPlayer);
        CameraController.Instance.SetFollowObject(null);
        if (!isMoved) characterStats.InvokePassives(PassiveCase.isMoved);
    }

    public void WaitPlayer() => SetStatus(CharacterState.Wait);

    public void SetNonSelected()
    {
        isTankB1Skill = false;
        WaitPlayer();
    }

    /// <summary>The level that the monster's virus still has at this distance; 0 or less is out of reach.</summary>
    public int GetVirusLevel(MonsterChar monster) =>
        monster.monsterStats.virusLevel - TileGrid.Distance(tileIdx, monster.tileIdx);

    void SetStatus(CharacterState state) => (status, Battle.playerMgr.selectChar) = (state, null);

    void TakeClass()
    {
        var records = ScriptableMgr.Instance;
        (body, SkillBase? skill) = characterStats.character.type switch
        {
            ClassNames.Tanker => (tankerCos, records.GetPassiveSkill("PRO_0001")),
            ClassNames.Healer => (healerCos, records.GetPassiveSkill("MED_0002")),
            ClassNames.Scout => (scoutCos, records.GetPassiveSkill("SER_0001")),
            ClassNames.Bombardier => (bombardierCos, records.GetActiveSkill("HMG_0001")),
            ClassNames.Sniper => (sniperCos, records.GetPassiveSkill("SNP_0003")),
            _ => (scoutCos, (SkillBase?)null),
        };
        body.Active = true;
        if (skill is not null)
            characterStats.skillMgr.AddSkill(skill is ActiveSkill ? SkillType.Active : SkillType.Passive, skill);
    }

    static void RefreshHud()
    {
        Battle.ShowHud();
        Battle.Hud.UpdateUI();
    }
}
