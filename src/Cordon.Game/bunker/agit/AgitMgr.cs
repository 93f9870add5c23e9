namespace Cordon.Game;

/// <summary>
/// The hideout: the roster as a list, a sheet for each mercenary, and the windows behind the sheet. A row's number is its
/// mercenary's roster key.
/// </summary>
public sealed partial class AgitMgr : LeveledFacilityMgr, IHideout
{
    public required SkillWinMgr skillWinMgr;
    public required EquipmentMgr equipmentMgr;
    public required ToleranceMgr toleranceMgr;
    public required BagMgr bagMgr;

    /// <summary>The picture of each class's own skill, by <see cref="Character.type"/>.</summary>
    public required IReadOnlyDictionary<string, Picture> skillSprites;

    /// <summary>The roster key of the mercenary on the sheet, or -1.</summary>
    public int currentIndex { get; private set; } = -1;

    public override BunkerKinds Kind => BunkerKinds.Agit;
    public int maxMember => Level.Value;
    public SceneObject upperUI => parts.backButton.Object;
    public SceneObject belowUI => parts.speech;

    protected override string ValueLine => "용별 최대 수량 {0}→{1}";

    CharacterStats Current => playerDataMgr.currentSquad[currentIndex];

    public static string GetTypeStr(string kind) => WeaponKinds.Label(kind);

    public override void Init()
    {
        base.Init();
        ChangeCharacter(-1);
        skillWinMgr.Init();
        equipmentMgr.Init();
        characterInfoWin.Active = equipmentMgr.Active = toleranceMgr.Active = bagMgr.Active = false;
        selectStat = selectVirus = -1;
        if (!playerDataMgr.saveData.agitAlarm) return;
        playerDataMgr.saveData.agitAlarm = false;
        playerDataMgr.Save();
        ShowBadges();
    }

    public override void OpenMainWin()
    {
        base.OpenMainWin();
        upperUI.Active = belowUI.Active = true;
    }

    public override void CloseMainWin()
    {
        base.CloseMainWin();
        upperUI.Active = belowUI.Active = false;
    }

    public void ChangeCharacter(int index)
    {
        currentIndex = skillWinMgr.currentIndex = equipmentMgr.currentIndex = index;
        bagMgr.currentIndex = toleranceMgr.currentIndex = index;
        equipmentMgr.RefreshEquipList();
    }

    public Picture? SkillPicture(Character character) => skillSprites.GetValueOrDefault(character.type);

    void IHideout.PlayClickSound() => bunkerMgr.PlayClickSound();

    void IHideout.ShowAmmunition() => bunkerMgr.RefreshGoods();

    void IHideout.ShowWeapons() => characterInfoWin.ShowWeapons(Current);

    void IHideout.HideSkillPage() => skillWinMgr.CloseSkillPage();

    internal override void Connect(BunkerMgr hub)
    {
        base.Connect(hub);
        equipmentMgr.agitMgr = bagMgr.agitMgr = this;
    }
}
