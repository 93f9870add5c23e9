/*
 * Checks what happens when the truck and a monster meet: who strikes first, what a click picks,
 * when a patrol gives chase, and how fighters are chosen while time is held. A test loads the map
 * with Enter, puts the first monster at a known offset with Lure, lets time run through player,
 * and reads the result from Campaign, Clock and the windows on screen.
 */
namespace Cordon.Tests;

public sealed class EncounterTests : WorldMapFixture
{
    /// <summary>
    /// The truck faces +x at the start, so 8 puts the monster ahead of it and -8 behind it.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(-8, true)]
    public void AMonsterThatRunsIntoTheTruckStrikesFirstUnlessItComesFromTheFront(float x, bool strikesFirst)
    {
        // Starts the flag at the opposite of the expected value, so an encounter that never writes
        // it fails the test.
        Enter(prepare: () => Campaign.isMonsterAtk = !strikesFirst);
        var monster = Lure(x);
        // The state machine is null until the monster wakes, so the state can't be forced before
        // that.
        player.WaitUntil(() => monster.fsm is not null);
        monster.fsm!.ChangeState(STATE.Chase);
        player.WaitUntil(() => Driver.HasMet, 5);
        Assert.Equal((strikesFirst, monster, true), (Campaign.isMonsterAtk, Campaign.worldMonster, Clock.IsPaused));

        // It is still touching, which is no new encounter.
        player.Press("물러나기");
        player.Wait(3);
        Assert.False(Driver.HasMet || Clock.IsPaused);
    }

    /// <summary>
    /// Both offsets have a dot product of 0 with UnitZ, which makes them the borderline between
    /// front and back.
    /// </summary>
    [Fact]
    public void SideOnOrOnTheSameSpotTheMonsterStrikesFirst() =>
        Assert.All([Vector3.UnitX, Vector3.Zero], offset => Assert.True(StartBattle.StrikesFirst(offset, Vector3.UnitZ)));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAMonsterInSightCanBePickedAndOnlyAFingerStoresItsPlace(bool finger)
    {
        Enter(prepare: () => Campaign.isMonsterAtk = true);
        player.UsesFinger = finger;
        var monster = Lure(-32);
        player.Click(monster.Object.Position);
        // A remaining distance would mean that the click was taken as an order to drive there.
        Assert.False(Driver.HasMet || Truck.RemainingDistance > 0);

        // Lure takes the first monster in the list again, so this moves the one that monster
        // already refers to. Its missing virus has to show as "-".
        Lure(-18).monsterStat.virus = null;
        player.Click(monster.Object.Position);
        Assert.True(Driver.HasMet && Clock.IsPaused && Campaign.isMonsterAtk);
        Assert.Contains("-", player.Texts);
        Assert.Equal(finger ? monster.Object.Position : default, Stored);
    }

    [Fact]
    public void APatrolTakesTwoSecondsToGiveChaseAndGivesUpOnATruckThatGotAway()
    {
        Enter();
        var monster = Lure(-8);
        // At speed 0 it can't reach the truck, where an encounter would pause the clock and spoil
        // the timing.
        monster.monsterStat.nonBattleMonster.speed = 0;
        player.WaitUntil(() => monster.fsm is not null);
        player.Wait(1.9f);
        Assert.IsType<PatrolState>(monster.fsm!.curState);
        player.Wait(0.2f);
        Assert.IsType<ChaseState>(monster.fsm.curState);

        // The waits add up: patrolling again 4.9 s after the warp, idle at 6.9 s, patrolling at
        // 7.2 s.
        Truck.Warp(Driver.Position + 30 * Vector3.UnitX);
        (float, Type)[] timeline = [(4.9f, typeof(PatrolState)), (2, typeof(IdleState)), (0.3f, typeof(PatrolState))];
        foreach (var (seconds, state) in timeline)
        {
            player.Wait(seconds);
            Assert.IsType(state, monster.fsm.curState);
        }
    }

    [Fact]
    public void UpToFourFightersArePickedAndStayShownWhileTimeWaitsForTheMonsterWindow()
    {
        Enter();
        player.Click(Lure(-15).Object.Position);
        player.Press("전투 대원 선택");
        Assert.False(player.CanPress("전투 시작"));
        // The fifth press is refused because four are already picked. Pressing row 1 again then
        // drops key 1, which leaves 0, 2 and 3.
        player.All<SquadStateRow>().ForEach(player.Press);
        player.Press(player.All<SquadStateRow>()[1]);
        Assert.Equal([0, 2, 3], Campaign.battleSquad.Keys);

        player.Press("닫기");
        player.Wait(1);
        Assert.True(Clock.IsPaused && Map.playerController.timeController.isPause);

        player.Press("전투 대원 선택");
        Assert.Equal([true, false, true, true, false], player.All<SquadStateRow>().Select(row => row.tick.IsLive));
        Assert.True(player.Sees("전투 참여 3 / 4"));
    }

    [Fact]
    public void ANewVisitForgetsTheLastZoneAndTheFightersWhoDied()
    {
        Enter(prepare: () =>
        {
            Campaign.virusLevel = 3;
            (Campaign.battleSquad[0], Campaign.battleSquad[1]) = (Campaign.currentSquad[0], Campaign.currentSquad[1]);
            // Leaves fighter 0 in battleSquad but no longer in the squad, so only key 1 may
            // survive the visit.
            Campaign.currentSquad.Remove(0);
            Campaign.boardingSquad.Remove(0);
        });
        Assert.Equal(0, Campaign.virusLevel);
        Assert.Equal([1], Campaign.battleSquad.Keys);
    }
}
