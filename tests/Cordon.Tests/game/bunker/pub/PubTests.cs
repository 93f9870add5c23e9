/*
 * Tests recruiting at the pub: hiring one or several candidates, the refusals for lack of money or
 * room, and when a new set is drawn. Candidates and squad members are compared through Describe,
 * which turns each into one line of text, so a test can follow a person from the offer to the
 * roster and across a relaunch. Prices and rows run parallel to the candidates and shrink with
 * them, so a row number means a position in the current list. The other tests cover broken saves
 * and the pub's hints.
 */
namespace Cordon.Tests;

public sealed class PubTests : IDisposable
{
    readonly Player player = new(SceneNames.Bunker);

    static PlayerDataMgr Campaign => PlayerDataMgr.Instance;
    static PlayerSaveData Save => Campaign.saveData;
    static IEnumerable<string> Roster => Campaign.currentSquad.Values.Select(Describe);

    PubMgr Pub => player.Hub.pubMgr;
    List<string> Candidates => Pub.soldiers.ConvertAll(Describe);

    public void Dispose() => player.Dispose();

    [Fact]
    public void HiringOneAndSeveralMovesThemToTheRosterAndSurvivesALaunch()
    {
        var (offered, prices) = (Candidates, Pub.costs.ToArray());
        // The money covers exactly the three to be hired, so it must end at 0.
        Save.money = prices[1] + prices[0] + prices[3];
        OpenRecruitment();
        player.Press(Pub.characterObjs[1]);
        Assert.True(player.Sees($"가격 {prices[1]}"));
        player.Press("고용");
        Assert.False(player.CanPress("고용"));
        // With candidate 1 gone, rows 0 and 2 hold the former candidates 0 and 3. The roster below
        // expects 3 ahead of 0, as the ticked rows are hired from the last to the first.
        HireTicked(0, 2);
        Assert.Equal("0", player.Hub.moneyTxt.Text);

        player.Relaunch(SceneNames.Bunker);
        Assert.Equal([offered[1], offered[3], offered[0]], Roster);
        Assert.Equal([offered[2], offered[4]], Candidates);
        Assert.Equal([prices[2], prices[4]], Pub.costs);
        Assert.Equal((0, 3), (Save.money, Preferences.GetInt(PlayerDataMgr.SquadNumKey)));
        Assert.All(Pub.soldiers, stats => Assert.Equal(stats.character.minHp, stats.Weight));
    }

    [Fact]
    public void TooLittleMoneyHiresNobodyAndSaysNothing()
    {
        // One short of the total must hire nobody at all, even though the money would cover some
        // of them. The second attempt is one short of a single price.
        Save.money = Pub.costs.Sum() - 1;
        OpenRecruitment();
        player.Press("전체 선택");
        player.Press("선택 고용");
        Save.money = Pub.costs[0] - 1;
        player.Press(Pub.characterObjs[0]);
        player.Press("고용");
        Assert.Empty(Roster);
        Assert.Equal(Pub.costs[0] - 1, Save.money);
        Assert.False(Pub.alarmWin.Active);
    }

    [Fact]
    public void AFullHideoutRefusesUntilItIsUpgraded()
    {
        int money = Save.money;
        OpenRecruitment();
        // Five do not fit at the hideout's first level, and the whole request is refused: nobody
        // is hired and nothing is paid.
        HireTicked(0, 1, 2, 3, 4);
        Assert.Equal((0, money), (Roster.Count(), Save.money));
        player.Press("확인");
        player.Leave();

        Upgrade(BunkerKinds.Agit);
        OpenRecruitment();
        // Nothing is ticked again here, so the five ticks must have outlasted both the visit and
        // the upgrade.
        player.Press("선택 고용");
        Assert.Equal(5, Roster.Count());
        Assert.Empty(Candidates);
    }

    [Fact]
    public void AnEmptyPubRenewsOnlyOnceTheRosterIsEmptyToo()
    {
        // The upgrade makes room for all five candidates, so that the pub can be emptied.
        Upgrade(BunkerKinds.Agit);
        player.Hire(5);
        // With five on the roster, an empty pub stays empty even across a launch.
        player.Relaunch(SceneNames.Bunker);
        Assert.Empty(Candidates);

        player.Enter(BunkerKinds.Agit);
        player.Press("용병 관리");
        player.Press("전체 해고");
        player.Press("해고");
        player.Leave();
        // Once everyone is dismissed the pub offers five again, so hiring one leaves four.
        player.Hire(1);
        Assert.Equal((1, 4), (Roster.Count(), Candidates.Count));
    }

    [Fact]
    public void APaidUpgradeBringsMoreCandidatesAndDropsTheOldPick()
    {
        OpenRecruitment();
        player.Press(Pub.characterObjs[0]);
        player.Leave();
        Upgrade(BunkerKinds.Pub);
        OpenRecruitment();

        // The candidate picked before the upgrade belongs to the old set, so there must be nobody
        // to hire until a new pick.
        Assert.False(player.CanPress("고용"));
        // The save keeps the candidates as parallel lists, which must all have grown to six
        // together.
        Assert.All(Save.CandidateLists(), list => Assert.Equal(6, list.Count));
        foreach (var (stats, cost, row) in Pub.soldiers.Zip(Pub.costs, Pub.characterObjs))
        {
            // The upper bound of the price is exclusive, hence the 1 taken off.
            Assert.InRange(cost, stats.character.minCharCost, stats.character.maxCharCost - 1);
            var kinds = stats.character.weapons.Where(WeaponKinds.IsPrimary).Select(Pub.GetTypeSprite);
            Assert.Equal(kinds, row.weaponKinds.Where(slot => slot.Active).Select(slot => slot.Picture));
        }
    }

    // A candidate that the records have lost the class or the weapon of is dropped as the campaign loads, and the pub then
    // draws a whole new set, which it saves, in place of offering the others with a gap.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALostClassOrWeaponBringsAFreshDraw(bool classLost)
    {
        (classLost ? Save.soldierName : Save.soldierMainWeapon)[2] = "GONE";
        // The money shows that the campaign went on: a new one, after setting this aside, would draw afresh too.
        Save.money = 12345;
        // The damage has to be on disk, because the relaunch reads the campaign from there.
        Campaign.Save();

        player.Relaunch(SceneNames.Bunker);
        Assert.Equal((12345, Pub.maxSoldierNum), (Save.money, Candidates.Count));
        var onDisk = PlayerSaveLoadSystem.Load(Campaign.filePath);
        // The flag is already cleared on disk, so the new set is not drawn once more at the next
        // launch.
        Assert.False(onDisk.pubReset);
        Assert.Equal(Save.CandidateLists(), onDisk.CandidateLists());
    }

    [Fact]
    public void AHintOpensOnlyWhilePicked()
    {
        player.Enter(BunkerKinds.Pub);
        player.Press("힌트 모음");
        player.Press("소문 1");
        player.Press("소문 3");
        // Picking the third hint must release the first, so exactly one is red.
        Assert.Equal(Pub.hintList[2], Assert.Single(Pub.hintList, hint => hint.Color == Color.Red));
        player.Press("힌트 보기");
        Assert.True(player.Sees("랜덤 힌트 내용"));
        player.Press("확인");
        // Closing the hint also drops the pick, so the button is off again.
        Assert.False(player.CanPress("힌트 보기"));
    }

    /// <summary>
    /// Two people count as the same only if all these values agree. The main weapon must be
    /// present, since its id is part of the line.
    /// </summary>
    static string Describe(CharacterStats stats) => string.Join(' ',
        stats.Name, stats.characterName, stats.currentHp, stats.MaxHp, stats.sensivity, stats.avoidRate, stats.concentration,
        stats.willpower, stats.sightDistance, stats.accuracy, stats.weapon.mainWeapon!.id);

    void OpenRecruitment()
    {
        player.Enter(BunkerKinds.Pub);
        player.Press("용병 모집");
    }

    /// <summary>
    /// All rows are ticked before anyone is hired, so the numbers refer to the list as it stands at
    /// the call.
    /// </summary>
    void HireTicked(params int[] rows)
    {
        foreach (int row in rows) player.Press(Pub.characterObjs[row].ticked);
        player.Press("선택 고용");
    }

    void Upgrade(BunkerKinds facility)
    {
        player.Enter(facility);
        player.Press("시설 강화");
        player.Press("강화");
        player.Leave();
    }
}
