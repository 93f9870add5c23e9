/*
 * Offers candidates for hire and moves the hired ones into the squad. SelectSoldier is the centre:
 * it rolls new candidates or rebuilds the saved ones, then makes a row for each. Picking a row
 * fills the details panel, while ticks gather several candidates for one joint hire. Both ways of
 * hiring end in HireAllOrNone, which pays, updates the save and lists what is left. A candidate's
 * number is its index in soldiers, characterObjs and the save's lists alike, so these must stay in
 * step.
 */
namespace Cordon.Game;

/// <summary>The pub: a saved set of candidates, who can be hired while the hideout has room.</summary>
public sealed partial class PubMgr : LeveledFacilityMgr
{
    public required SceneObject recruitmentWin, popupWin, alarmWin, characterListContent;

    /// <summary>Stands in the list once everybody has been hired.</summary>
    public required SceneObject emptyLine;

    public required Template<CandidateRow> characterPrefab;
    public required CandidateDetails DetailInfoWin;
    public required Label memberNumTxt;
    public required Picture arIcon, sgIcon, smgIcon, srIcon, hmgIcon;

    // By candidate number, which is also the place in the save's lists.
    public readonly List<CharacterStats> soldiers = [];
    public readonly List<CandidateRow> characterObjs = [];

    /// <summary>
    /// The number of the picked candidate, or -1 after each rebuild of the list.
    /// </summary>
    public int currentIndex { get; private set; } = -1;

    public override BunkerKinds Kind => BunkerKinds.Pub;
    /// <summary>
    /// The save's own list, so its count is the number of candidates still to be hired.
    /// </summary>
    public IReadOnlyList<int> costs => SaveData.soldierCost;
    public int maxSoldierNum => Level.Value;
    /// <summary>
    /// Goes by the hideout's level, not the pub's.
    /// </summary>
    public int maxMember => playerDataMgr.LevelOf(Facility.Agit).Value;

    protected override string ValueLine => "등장 용병 숫자 {0}→{1}";

    PlayerSaveData SaveData => playerDataMgr.saveData;

    // Only leaving the bunker brings new candidates, and it takes a mercenary to leave.
    bool IsDeadEnd => playerDataMgr.currentSquad.Count == 0 && costs.Count == 0;

    public override void Init()
    {
        base.Init();
        SelectSoldier();
        SelectHint(-1);
    }

    public override void OpenMainWin()
    {
        // The hub does not call Init when it opens the pub, so a dead end that arose since the
        // last listing is resolved here.
        if (IsDeadEnd) SelectSoldier();
        base.OpenMainWin();
    }

    public void MoveToRecruitWin()
    {
        // The squad may have changed since the list was built, so the count is brought up to date.
        ShowMemberCount();
        if (currentIndex != -1) OpenDetailInfo();
        OpenPage(recruitmentWin);
    }

    public void CloseRecruitWin() => ClosePage(recruitmentWin);

    public void OpenPopup() => popupWin.Active = true;

    public void ClosePopup() => popupWin.Active = false;

    public void OpenAlarmWin() => alarmWin.Active = true;

    public void CloseAlarmWin() => alarmWin.Active = false;

    /// <summary>Lists the candidates, with none picked: new ones if a renewal is due, and otherwise the saved ones.</summary>
    public void SelectSoldier()
    {
        soldiers.Clear();
        // Renew fills soldiers as it rolls, so only the saved candidates have to be built here.
        if (SaveData.pubReset || IsDeadEnd) Renew();
        else soldiers.AddRange(Enumerable.Range(0, costs.Count).Select(SaveData.BuildCandidate));

        characterListContent.DestroyChildren();
        characterObjs.Clear();
        for (int number = 0; number < soldiers.Count; number++) AddRow(number);
        emptyLine.Active = soldiers.Count == 0;
        currentIndex = -1;
        DetailInfoWin.Active = false;
        ShowMemberCount();
    }

    public void SelectCharacter(int index)
    {
        bunkerMgr.PlayClickSound();
        currentIndex = index;
        characterObjs.Select(row => row.background).Highlight(index, Color.Red);
        OpenDetailInfo();
    }

    /// <summary>
    /// Needs a picked candidate, as -1 would index out of the lists. SelectCharacter sets one
    /// first, and MoveToRecruitWin checks for it.
    /// </summary>
    public void OpenDetailInfo()
    {
        DetailInfoWin.Show(soldiers[currentIndex], costs[currentIndex], SaveData.money);
        ShowWeaponKinds(DetailInfoWin.mainWeaponList, soldiers[currentIndex].character);
    }

    public void SelectAll() => characterObjs.ForEach(row => row.ticked.IsOn = true);

    /// <summary>
    /// Hires the picked candidate, whatever is ticked.
    /// </summary>
    public void Hire()
    {
        if (currentIndex != -1) HireAllOrNone([currentIndex]);
    }

    public void ElectiveEmployment() =>
        HireAllOrNone([.. Enumerable.Range(0, characterObjs.Count).Where(number => characterObjs[number].ticked.IsOn)]);

    public Picture? GetTypeSprite(string kind) => kind switch
    {
        WeaponKinds.Shotgun => sgIcon,
        WeaponKinds.SubMachineGun => smgIcon,
        WeaponKinds.AssaultRifle => arIcon,
        WeaponKinds.MachineGun => hmgIcon,
        WeaponKinds.SniperRifle => srIcon,
        _ => null,
    };

    void Renew()
    {
        ShowBadges();
        // Cleared before the save below. If it stayed set, the next listing would roll the
        // candidates again.
        SaveData.pubReset = false;
        foreach (var list in SaveData.CandidateLists()) list.Clear();
        for (int i = 0; i < maxSoldierNum; i++)
        {
            var stats = CharacterStats.Roll();
            // Added to soldiers and to the save in the same pass, so both give the candidate the
            // same number.
            soldiers.Add(stats);
            SaveData.AppendCandidate(stats, Rng.Between(stats.character.minCharCost, stats.character.maxCharCost - 1));
        }
        playerDataMgr.Save();
    }

    void HireAllOrNone(List<int> numbers)
    {
        // Summed as long, since an int sum would throw on overflow. With 500 in hand and prices of
        // 200 and 400, nobody is hired, and no message appears.
        if (numbers.Count == 0 || SaveData.money < numbers.Sum(number => (long)costs[number])) return;
        // With 3 in the squad, 3 picked and room for 5, the alarm opens and nobody is hired.
        if (playerDataMgr.currentSquad.Count + numbers.Count > maxMember)
        {
            OpenAlarmWin();
            return;
        }
        // From the end, so that the other numbers stay valid. Each hire saves, so it is paid for first.
        foreach (int number in numbers.OrderDescending())
        {
            SaveData.money -= costs[number];
            // Must follow the payment, which reads the price from one of these lists. For numbers
            // 1 and 3, entry 3 goes first and entry 1 stays in place, so it still matches
            // soldiers.
            foreach (var list in SaveData.CandidateLists()) list.RemoveAt(number);
            int hires = Preferences.GetInt(PlayerDataMgr.SquadNumKey);
            // The stored count serves as the new member's key and is raised only afterwards.
            playerDataMgr.AddCharacter(hires, soldiers[number]);
            Preferences.Set(PlayerDataMgr.SquadNumKey, hires + 1);
        }
        playerDataMgr.Save();
        bunkerMgr.RefreshGoods();
        // Rebuilds the rows from the shortened lists, which gives the remaining candidates their
        // new numbers.
        SelectSoldier();
    }

    void AddRow(int number)
    {
        var (row, stats) = (characterPrefab.Create(characterListContent), soldiers[number]);
        row.tag.Show(stats, $"LV {stats.level}");
        row.costTxt.Text = $"가격 {costs[number]}";
        ShowWeaponKinds(row.weaponKinds, stats.character);
        // The handler captures this method's parameter, so each row keeps its own number. The loop
        // variable in SelectSoldier would be shared by all rows.
        row.button.Clicked += () => SelectCharacter(number);
        characterObjs.Add(row);
    }

    void ShowWeaponKinds(IReadOnlyList<Image> slots, Character character)
    {
        // The details panel is reused, so icons of the previous candidate must go first. Zip stops
        // at the shorter side, so spare slots stay hidden and kinds beyond the last slot are not
        // shown.
        foreach (var slot in slots) slot.Active = false;
        foreach (var (slot, kind) in slots.Zip(character.weapons.Where(WeaponKinds.IsPrimary)))
            (slot.Active, slot.Picture) = (true, GetTypeSprite(kind));
    }

    void ShowMemberCount() => memberNumTxt.Text = $"보유 용병 {playerDataMgr.currentSquad.Count} / {maxMember}";
}
