/*
 * These tests drive the truck on the world map by clicks and buttons, then read its position, the
 * camera, the fog and the squad strip. Several relaunch the map or leave it, because the truck's
 * position outlives the scene through the preferences. Waits are part of the checks: some need the
 * truck in motion, others need it to have stopped.
 */
namespace Cordon.Tests;

public sealed class DrivingTests : WorldMapFixture
{
    static readonly Vector3 DownTheRoad = new(-32, 0, -3);

    [Fact]
    public void TheTruckIsTwiceAsFastOnARoadAndIsHeardAndRemembered()
    {
        Enter();
        var engine = Map.worldAudioMgr.audioSource;
        // The first goal is reached by road at speed 10, the second across open ground at 5. The
        // speed is read while the truck is still under way, and the engine falls silent on
        // arrival.
        foreach (var (goal, speed) in new[] { (DownTheRoad, 10), (new Vector3(-20, 0, -21), 5) })
        {
            player.Click(goal);
            player.Wait(2.4f);
            Assert.Equal(speed, Truck.Velocity.Length(), 0.01f);
            Assert.True(engine.IsPlaying);
            player.WaitUntil(() => !engine.IsPlaying, 5);
            AssertNear(goal, Driver.Position);
        }

        var parked = Driver.Position;
        player.Relaunch(SceneNames.WorldMap);
        AssertNear(parked, Driver.Position);
    }

    /// <summary>
    /// A point inside the bunker moves out to its edge, and one beyond the map is pulled back to
    /// the nearest drivable place. NaN and 1e30 have no usable neighbour, so the truck begins at
    /// (0, -8).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, -2)] // the bunker's own
    [InlineData(300, -7, 178.4f, -7)]
    [InlineData(double.NaN, 5, 0, -8)]
    [InlineData(1e30, 5, 0, -8)]
    public void AStoredPositionGivesTheNearestDrivablePointOrTheStart(double x, double z, float startX, float startZ)
    {
        Enter(prepare: () =>
        {
            Preferences.Set("p_x", x);
            Preferences.Set("p_z", z);
        });
        AssertNear(new(startX, 0, startZ), Driver.Position, 1.5f);
    }

    [Fact]
    public void APauseStopsTheTruckAndClicksCountAgainHalfASecondAfterIt()
    {
        Enter();
        player.Click(DownTheRoad);
        player.Wait(1);
        player.Press("일시 정지");
        var stopped = Driver.Position;
        Assert.False(Map.worldAudioMgr.audioSource.IsPlaying);

        player.Press("재생");
        // This click comes right after resuming and must be ignored. Half a second later the truck
        // has not moved, and the same click then works.
        player.Click(DownTheRoad);
        player.Wait(0.5f);
        Assert.Equal(stopped, Driver.Position);
        player.Click(DownTheRoad);
        player.Wait(0.5f);
        Assert.NotEqual(stopped, Driver.Position);
    }

    [Fact]
    public void MapModeDragsAndZoomsTheViewInsteadOfDriving()
    {
        Enter();
        var (camera, middle) = (Camera.Main, Screen.Size / 2);
        player.Press("지도");
        // In map mode this click must not drive; the check for it comes at the end, where the
        // truck is still at the start.
        player.Click(DownTheRoad);
        player.Drag(middle, middle + new Vector2(0, 180));
        AssertNear(Geography.Start - 20 * Vector3.UnitZ, camera.Object.Position.Flat());
        // A drag of 180 pixels moves the view 20 units. Twelve more would go 240 further, so the
        // view must stop at the map's limit.
        for (int i = 0; i < 12; i++) player.Drag(middle, middle + new Vector2(0, 180));
        Assert.Equal(-Geography.MapReach + 40 - 10, camera.Object.Position.Z, 0.01f);

        player.Wheel(middle, 1);
        // The zoom takes time to settle, so its size is read only after a wait.
        player.Wait(5);
        Assert.Equal(13, camera.Size, 0.01f);

        // Leaving map mode brings the view back to the truck, within a pixel of the middle of the
        // screen.
        player.Press("지도");
        AssertNear(Geography.Start, Driver.Position);
        Assert.InRange(Vector2.Distance(camera.ToScreen(Driver.Position), middle), 0, 1);
    }

    [Fact]
    public void TheFogStaysClearedWhereTheTruckHasBeen()
    {
        Enter();
        var (fog, far) = (Scenes.Current.Shade!, new Vector3(-70, 0, -8));
        Assert.Equal(1, FogAt(far));
        Driver.DriveTo(far);
        Assert.All([far, Geography.Start], place => Assert.InRange(FogAt(place), 0, 0.02f));

        // A world position becomes a cell index by subtracting the origin and dividing by the cell
        // size. The fog is flat, so its origin's Y stands for the world's Z. 1 is full fog.
        float FogAt(Vector3 place) =>
            fog[(int)((place.X - fog.Origin.X) / fog.CellSize), (int)((place.Z - fog.Origin.Y) / fog.CellSize)];
    }

    [Fact]
    public void TheStripFollowsHealthAndInfection()
    {
        Enter();
        // Only the second member is changed, so the other cards must keep picture 0 and show no
        // infection. The step that follows lets the strip take up the new values.
        Campaign.currentSquad[1].currentHp--;
        Campaign.currentSquad[1].virusPenalty["P"].penaltyLevel = 1;
        player.Step();
        var (cards, pictures) = (player.All<SquadStatusCard>(), player.Find<SquadStatusMgr>().hpImgs);
        Assert.Equal([0, 2, 0, 0, 0], cards.Select(card => Array.IndexOf(pictures, card.health.Picture)));
        Assert.Equal("P", Assert.Single(cards[1].infections.Object.Children, badge => badge.IsLive).Name);
    }

    [Theory]
    [InlineData("벙커로 돌아가기")]
    [InlineData("메뉴", "벙커로 귀환", "벙커로 들어가기")]
    public void GoingHomeInMidDriveLeavesTheTruckAtTheBunkerAndTimeAtItsUsualSpeed(params string[] buttons)
    {
        player = new(SceneNames.WorldMap);
        player.Press("2배속");
        // The drive is cut off past x = -30, well short of its goal, so both ways home are tried
        // with the truck moving and time doubled.
        Driver.DriveTo(new(-70, 0, -8), until: () => Driver.Position.X < -30);
        foreach (string button in buttons) player.Press(button);
        Assert.Equal((SceneNames.Bunker, 1), (player.SceneName, Clock.Scale));
        player.Relaunch(SceneNames.WorldMap);
        AssertNear(Geography.Start, Driver.Position);
    }

    [Fact]
    public void RestartForgetsTheCampaignOnlyOnceConfirmed()
    {
        Enter();
        // Declining comes first: the check at the top of the second pass proves that it kept the
        // campaign.
        foreach (string answer in new[] { "취소", "기록 지우기" })
        {
            Assert.True(Preferences.Has("Continue"));
            player.Press("메뉴");
            player.Press("처음부터 다시 하기");
            player.Press(answer);
        }
        Assert.False(Preferences.Has("Continue"));
    }
}
