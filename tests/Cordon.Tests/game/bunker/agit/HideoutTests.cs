/*
 * Tests the screens that manage the squad: the list, the character sheet and its pages for
 * resistance, skills, abilities and equipment. Before the scene opens, five named mercenaries, one
 * of each class, are put into the campaign under keys 0 to 4, so that a name tells whom a screen
 * acted on. Most tests change the squad or move to the next mercenary and then check that rows,
 * pages and saved data still mean the same person. Relaunching shows what was saved.
 */
namespace Cordon.Tests;

public sealed class HideoutTests : IDisposable
{
    /// <summary>
    /// Level 2 gives room for six, which the five mercenaries need. Names are handed out in the
    /// order of characterList, so each name stands for a fixed class.
    /// </summary>
    readonly Player player = new(SceneNames.Bunker, prepare: () =>
    {
        Campaign.saveData.SetLevel(Facility.Agit, 2);
        foreach (var (index, character) in Campaign.characterList.Values.Index())
        {
            var stats = new CharacterStats { character = character, characterName = Names[index] };
            stats.Init();
            Campaign.AddCharacter(index, stats);
        }
    });

    /// <summary>A tanker, a healer, a sniper, a bombardier and a scout.</summary>
    static string[] Names => ["가람", "나래", "다온", "라온", "마루"];

    static PlayerDataMgr Campaign => PlayerDataMgr.Instance;
    static IEnumerable<string> Roster => Campaign.currentSquad.Values.Select(stats => stats.characterName);

    AgitMgr Agit => player.Hub.agitMgr;
    List<RosterRow> Rows => Agit.characterObjs;

    public void Dispose() => player.Dispose();

    [Fact]
    public void DismissalKeepsTheOthersInOrder()
    {
        // Resistance lives only in memory, and must outlast the others' dismissal.
        foreach (var (index, stats) in Campaign.currentSquad.Values.Index()) stats.virusPenalty["B"].resistLevel = index;
        OpenList();
        player.Press(Rows[1].ticked);
        player.Press(Rows[3].ticked);
        // Cancelling must leave the roster whole and the two ticks in place, since the second
        // round dismisses rows 1 and 3 without ticking them again.
        Press("선택 해고", "취소");
        Assert.Equal(Names, Roster);
        Press("선택 해고", "해고");
        Assert.Equal(["가람", "다온", "마루"], Rows.Select(row => row.tag.Name.Text));
        // Each mercenary was given its own index as its resistance level, so 0, 2, 4 proves that
        // the survivors kept their own state and did not inherit a neighbour's.
        Assert.Equal([0, 2, 4], Campaign.currentSquad.Values.Select(stats => stats.virusPenalty["B"].resistLevel));

        // Row 1 is now 다온, and the next one is 마루, who is dismissed; 가람 and 다온 remain.
        player.Press(Rows[1]);
        Press("다음 용병", "용병 해고", "해고");
        Assert.True(player.Sees("최대 용병 수용량 2 / 6") && player.Hub.upperUI.Active);
        player.Relaunch(SceneNames.Bunker);
        Assert.Equal(["가람", "다온"], Roster);
    }

    [Fact]
    public void AfterADeathInTheMiddleEveryScreenActsOnTheRightMercenary()
    {
        var (sniper, bombardier) = (Campaign.currentSquad[2], Campaign.currentSquad[3]);
        sniper.currentHp = bombardier.currentHp = 7;
        Campaign.Storage.Add("WEP_0023", 1);
        // Removing key 1 leaves a gap in the keys, so from here on a row's position and the old
        // key differ: 다온 had key 2 but stands in row 1.
        Campaign.currentSquad.Remove(1);
        Scenes.Load(SceneNames.Bunker);
        player.Step(2);

        player.Enter(BunkerKinds.Hospital);
        player.Press("치료");
        player.Press(player.Hub.hospitalMgr.characterObjs[1].treatButton);
        player.Leave();

        OpenList();
        player.Press("장비");
        player.Press(Rows[1]);
        Assert.True(player.Sees("다온 (LV.1)"));
        // Each page must open for the same mercenary; the page's name is passed along so that a
        // failure tells which one went wrong.
        foreach (string page in new[] { "내성", "가방", "장비 교체" })
        {
            player.Press(page);
            Assert.True(player.Sees("다온"), page);
            player.GoBack();
        }
        Press("스킬", "밝은 눈", "습득", "뒤로");
        Assert.Equal("COM_0001", Assert.Single(sniper.skillMgr.passiveSkills)!.id);
        Press("장비 교체", "주무기");
        player.Press(Assert.Single(player.All<WeaponRow>()));
        Press("장착", "뒤로", "뒤로");
        Assert.True(player.Sees("SR"), "The list shows the weapon that was just equipped.");
        // Four are left, so row 3 is the last, 마루.
        player.Press(Rows[3]);
        Press("용병 해고", "해고");

        player.Relaunch(SceneNames.Bunker);
        Assert.Equal(["가람", "다온", "라온"], Roster);
        // Only the sniper, now at index 1, was treated; the bombardier behind it must still have
        // its 7 HP.
        Assert.Equal([sniper.MaxHp, 7], Campaign.saveData.hp[1..]);
        Assert.Equal([null, "WEP_0023", null], Campaign.saveData.mainWeapon);
    }

    [Fact]
    public void TheListMarksAnInfectionByItsLevelAndTheSheetByItsGauge()
    {
        var penalties = Campaign.currentSquad[0].virusPenalty;
        (penalties["B"].penaltyGauge, penalties["I"].penaltyLevel, penalties["I"].resistGauge) = (40, 2, 3);
        OpenList();
        var columns = (ConditionColumns)Rows[0].columns;
        Assert.Equal([false, false, false, true, false], columns.InfectionMarks.Select(mark => mark.Active));
        player.Press(Rows[0]);
        Assert.Equal([false, true, false, false, false], Agit.characterInfoWin.virusObj.Select(mark => mark.Active));
        player.Press("내성");
        Assert.Superset(new HashSet<string> { "LV0 (40/100)", "LV2 (0/300)", $"LV0 (3/{penalties["I"].MaxResistGauge})" }, player.Texts.ToHashSet());
    }

    [Fact]
    public void OneExplanationShowsAtATimeAndLightsUpWhatItsStatisticFeeds()
    {
        var panel = Agit.abilityWin;
        (Image Plate, Label Value)[] derived =
            [panel.hp, panel.weight, panel.mp, panel.sight, panel.accuracy, panel.avoid, panel.cri, panel.criResist];
        OpenList();
        player.Press(Rows[0]);
        Press("감염 자세히", "P바이러스");
        Assert.True(player.Sees("전체 MP양을 감소"));

        // Opening the abilities must close the infection window. 예민함 is pressed twice to show that
        // a repeated press keeps its explanation open, and that nothing stays lit from 건강.
        Press("능력치 자세히", "건강", "예민함", "예민함");
        Assert.False(Agit.isVirusWinOpen);
        Assert.True(player.Sees("예민함 스탯은"));
        Assert.Equal([panel.mp, panel.avoid], derived.Where(tile => tile.Plate.Color != Color.White));

        // Moving on to the next mercenary must clear both the colours and the explanation.
        Press("다음 용병", "능력치 자세히");
        Assert.All(derived, tile => Assert.Equal(Color.White, tile.Value.Color));
        Assert.Equal("", panel.statExplanationTxt.Text);
        Press("닫기", "병과 스킬");
        Assert.True(player.Sees("강력한면역체계 (패시브 스킬)"));
    }

    [Fact]
    public void TheSkillPageKeepsNothingOfTheMercenaryShownBefore()
    {
        var slots = Agit.skillWinMgr.skills;
        // Gives the positions of the slots that cannot be pressed, read from the live buttons at
        // each use.
        IEnumerable<int> Closed() => Enumerable.Range(0, slots.Count).Where(slot => !slots[slot].Button.Interactable);
        OpenList();
        player.Press(Rows[1]);
        Press("스킬", "가벼운 발", "습득");
        Assert.Equal([7, 12, 17, 18, 19], Closed());

        Press("뒤로", "다음 용병", "스킬");
        // Slots 17, 18 and 19 were closed for the mercenary who had just learned a skill. The next
        // one has learned nothing, so they must be open again, with no red plate or learned mark
        // left over.
        Assert.Equal([7, 12], Closed());
        Assert.DoesNotContain(slots, slot => slot.Plate.Color == Color.Red || slot.LearnedMark.Active);
        player.Press("바람 읽기");
        Assert.False(player.CanPress("습득"));

        Press("닫기", "뒤로", "다음 용병", "스킬");
        // The skill picked for the previous mercenary must not stay described on the page of the
        // next.
        Assert.False(player.Sees("바람 읽기"));
    }

    [Fact]
    public void ASavedAlarmShowsItsBadgeOnce()
    {
        Campaign.saveData.agitAlarm = true;
        Campaign.Save();
        // The first launch shows the saved alarm and uses it up, so the second finds none.
        foreach (bool shown in new[] { true, false })
        {
            player.Relaunch(SceneNames.Bunker);
            Assert.Equal(shown, player.Hub.BuildingOf(BunkerKinds.Agit).badge!.Active);
        }
    }

    void OpenList()
    {
        player.Enter(BunkerKinds.Agit);
        player.Press("용병 관리");
    }

    void Press(params string[] controls) => Array.ForEach(controls, control => player.Press(control));
}
