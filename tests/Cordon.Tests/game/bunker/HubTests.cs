/*
 * Drives the bunker's overview as a user would, by picking rooms, pressing buttons and letting
 * time pass, and checks the title, the camera, the open windows and the save. The facility tests
 * follow the way in and out of a room, including quick second picks and a folded menu. The others
 * cover what entering and leaving the bunker does to the campaign, and when the story and the
 * tutorials appear. ComeBack re-enters the scene within the same run, while Relaunch is used where
 * the saved campaign must be picked up again.
 */
namespace Cordon.Tests;

public sealed class HubTests : HubFixture
{
    [Theory]
    [InlineData(BunkerKinds.Agit, TutorialKind.Agit, "아지트")]
    [InlineData(BunkerKinds.Pub, TutorialKind.Pub, "선술집")]
    [InlineData(BunkerKinds.Store, TutorialKind.Store, "상점")]
    [InlineData(BunkerKinds.Hospital, TutorialKind.Hospital, "병원")]
    [InlineData(BunkerKinds.Garage, TutorialKind.Garage, "차고")]
    [InlineData(BunkerKinds.CarCenter, TutorialKind.CarCener, "정비소")]
    [InlineData(BunkerKinds.Storage, TutorialKind.Storage, "창고")]
    public void AFacilityOpensByItsRoomAndByItsButtonAndTeachesOnce(BunkerKinds kind, TutorialKind tutorial, string title)
    {
        var building = Hub.BuildingOf(kind);
        // The badge is lit first, so that finding it off below proves that opening the room
        // cleared it.
        Hub.SetBadges(kind, true);
        Player.Pick(building);
        Assert.Equal((title, tutorial, false), (Hub.nameTxt.Text, Hub.bunkerTutorialMgr.kind, building.badge!.Active));
        Assert.Equal(kind, Assert.Single(Player.All<FacilityMgr>()).Kind);
        // The view is centred on the room at size 0.54; after leaving, it must be back at the
        // overview's centre with size 5.
        AssertView(building.Object.Position, 0.54f);

        Player.SkipTutorial();
        Player.Leave();
        Assert.Equal(("벙커", true, true), (Hub.nameTxt.Text, Player.CanPress("지도"), Player.CanPress("임무")));
        AssertView(new(3.53f, 1, 0), 5);

        // The second visit goes through the button, and the tutorial must not come up again.
        Player.Press(title);
        Player.Wait(1.1f);
        Assert.Equal(kind, Assert.Single(Player.All<FacilityMgr>()).Kind);
        Assert.False(Hub.bunkerTutorialMgr.tutorialWin.Active);
    }

    [Fact]
    public void TheLastOfTwoQuickPicksOpensAndStaysClosedOnceLeft()
    {
        Player.Enter(BunkerKinds.Hospital);
        Player.Leave();
        Player.Press("창고");
        Player.Wait(0.8f);
        Player.Press("병원");
        // By now 1.05 seconds have passed since the storage was pressed but only 0.25 since the
        // hospital was, so a late opening of the storage would show in the title.
        Player.Wait(0.25f);
        Assert.Equal("병원", Hub.nameTxt.Text);

        Player.GoBack();
        Assert.Empty(Player.All<FacilityMgr>());
    }

    [Fact]
    public void AFingerPicksTooButNothingDoesWhileZoomedIn()
    {
        Player.UsesFinger = true;
        Player.Pick(Hub.BuildingOf(BunkerKinds.Storage));
        Player.SkipTutorial();
        Assert.False(Hub.isWinOpen);

        Player.Press("시설 강화");
        // The same pick while zoomed in must be ignored, so the upgrade window opened just before
        // is still there.
        Player.Pick(Hub.BuildingOf(BunkerKinds.Storage));
        Assert.True(Hub.storageMgr.upgradeWin.Active);
    }

    [Fact]
    public void AFoldedMenuIsOpenAgainAfterAVisit()
    {
        Player.Press("메뉴");
        Player.Wait(0.5f);
        Assert.False(Player.CanPress("창고"));

        // The menu was folded in the overview, yet the visit starts with it open. It is then
        // folded inside the room too, and the next visit must open it again.
        Player.Pick(Hub.BuildingOf(BunkerKinds.Storage));
        Player.SkipTutorial();
        Player.Press("메뉴");
        Player.Wait(0.5f);
        Assert.False(Player.CanPress("시설 강화"));

        Player.Leave();
        Player.Enter(BunkerKinds.Storage);
        Assert.True(Player.CanPress("시설 강화"));
    }

    [Fact]
    public void TheTopBarShowsTheStoredRoundsByCalibre()
    {
        // Each calibre loses a different number, so swapped labels would show. From 50 rounds
        // each, BUL_0004 is left with 49 and stands first, while BUL_0001 is left with 0 and
        // stands last; the fourth label is the one left untouched.
        foreach (var (id, spent) in new[] { ("BUL_0004", 1), ("BUL_0005", 2), ("BUL_0002", 3), ("BUL_0001", 50) })
            Campaign.Storage.Remove(id, spent);
        ComeBack();
        Assert.Equal(["49", "48", "47", "50", "0"], Hub.bulletTxts.Select(label => label.Text));
    }

    [Fact]
    public void EveryFifthExitRenewsTheStoreAndThePubAndAnOverloadedTruckStays()
    {
        (Save.storeReset, Save.pubReset, Campaign.ableToExit) = (false, false, false);
        // With ableToExit false the exit is refused: the scene stays and the exit is not counted.
        Hub.ExitBunker();
        Player.Step();
        Assert.Equal((SceneNames.Bunker, 0), (Player.SceneName, Save.bunkerExitNum));

        Campaign.ableToExit = true;
        // Four exits only raise the counter; the fifth sets it back to 0 and sets both reset flags
        // on disk. The world map is checked only after a step.
        for (int i = 0; i < 4; i++) Hub.ExitBunker();
        Assert.Equal((4, false, false), (OnDisk.bunkerExitNum, OnDisk.storeReset, OnDisk.pubReset));
        Hub.ExitBunker();
        Assert.Equal((0, true, true), (OnDisk.bunkerExitNum, OnDisk.storeReset, OnDisk.pubReset));
        Player.Step();
        Assert.Equal(SceneNames.WorldMap, Player.SceneName);
    }

    [Fact]
    public void AReturnFromAPausedExpeditionBuriesTheDeadAndRestartsTime()
    {
        Campaign.AddCharacter(3);
        // The keys are 0, 1 and 2 until the middle one is removed. On return the survivor under
        // key 2 moves to key 1, so its 7 HP must be saved at index 1.
        Campaign.currentSquad.Remove(1);
        Campaign.currentSquad[2].currentHp = 7;
        // Time stands still here, and the visit to the hospital at the end needs it to run again.
        Clock.Scale = 0;
        ComeBack();
        Assert.Equal([0, 1], Campaign.currentSquad.Keys);
        Assert.Equal(7, OnDisk.hp[1]);

        Player.Enter(BunkerKinds.Hospital);
        Assert.Equal("병원", Hub.nameTxt.Text);
    }

    [Fact]
    public void TheStoryIsToldOnEveryEntryOfANewCampaignOnly()
    {
        // The fixture has already skipped the story once, yet entering again in the same run must
        // tell it again; only after the relaunch does it stay away.
        ComeBack();
        Player.Press("계속");
        var tutorial = Hub.bunkerTutorialMgr;
        var first = tutorial.tutorialImg.Picture;
        // The label has spaces around the slash when the tutorial opens and none once a page has
        // been turned, so the expected texts differ on purpose.
        Assert.Equal("1 / 2", tutorial.pageTxt.Text);
        Player.Press("다음");
        Assert.Equal(("2/2", false), (tutorial.pageTxt.Text, tutorial.tutorialImg.Picture == first));
        Player.Press("이전");
        Assert.Equal(("1/2", first), (tutorial.pageTxt.Text, tutorial.tutorialImg.Picture));

        Player.Relaunch(SceneNames.Bunker);
        Assert.False(Hub.bunkerTutorialMgr.storyWin.Active);
    }

    [Fact]
    public void ADoubleClickOnTheStoryLeavesTheTutorialInViewAndNothingBehindItActs()
    {
        ComeBack();
        var story = Player.Controls.Single(control => Player.NameOf(control) == "계속");
        // Both are taken before the double click, because the story's button is gone afterwards
        // and the last click must land on the same spot.
        var (place, box) = (Player.AimAt(story.Object)!.Value, story.Frame.Box);
        Player.DoubleClick(place);
        Player.Wait(1);
        Player.Click(place);

        var tutorial = Hub.bunkerTutorialMgr;
        Assert.Equal((true, TutorialKind.Bunker, "1 / 2"), (tutorial.tutorialWin.Active, tutorial.kind, tutorial.pageTxt.Text));
        Assert.False(Player.Sees("오염된 지하수가") || Player.All<FacilityMgr>().Exists(facility => facility.mainWin.Active));
        // No control may overlap the old button's box, or a hasty extra click would press it.
        Assert.All(Player.Controls, control => Assert.False(control.Frame.Box.IntersectsWith(box), Player.NameOf(control)));
    }

    [Fact]
    public void ThePausePanelShowsATutorialAgainAndResetsTheCampaignOnlyWhenConfirmed()
    {
        Player.Press("일시 정지");
        Player.Press("병원 도움말");
        // The hospital's tutorial has a single page, so Next must leave it at 1 / 1.
        Hub.bunkerTutorialMgr.Next();
        Assert.Equal((TutorialKind.Hospital, "1 / 1"), (Hub.bunkerTutorialMgr.kind, Hub.bunkerTutorialMgr.pageTxt.Text));
        Player.SkipTutorial();

        Player.Press("설정");
        Player.Press("진행 초기화");
        Player.Press("취소");
        // Cancelling must leave the key that marks a campaign to continue; only the confirmed
        // reset brings the story back after a relaunch.
        Assert.True(Preferences.Has(PlayerDataMgr.ContinueKey));
        Player.Press("진행 초기화");
        Player.Press("초기화");
        Player.Relaunch(SceneNames.Bunker);
        Assert.True(Hub.bunkerTutorialMgr.storyWin.Active);
    }

    static void AssertView(Vector3 center, float size)
    {
        // Z is replaced by -10, the camera's own depth, so only X and Y of the target decide.
        Assert.InRange(Vector3.Distance(center with { Z = -10 }, Camera.Main.Object.Position), 0, 0.01f);
        Assert.Equal(size, Camera.Main.Size, 0.01f);
    }
}
