/*
 * Plays battles through the player helper and the battle bot and checks how they end: who is paid,
 * who stays in the campaign, and whether the result window stays up under late input. A test sets
 * up its own battle, acts, and lets game time pass where the outcome needs it before asserting.
 * The last test sweeps a range of seeds and kills fighters during the enemy's turn through a hook
 * on the player's steps.
 */
namespace Cordon.Tests;

public sealed class WholeBattleTests : BattleFixture
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 28)];

    /// <summary>
    /// The HUD must be gone as well, so a result window opened over a live battle does not count.
    /// </summary>
    static bool ShowsResult => Battle.battleWindowMgr.GetWindow(1).Active && !Battle.Hud.Active;

    [Fact]
    public void TheTestLineUpIsWonTwiceInOneProcess()
    {
        player = new Player(SceneNames.Battle);
        Assert.True(new BattleBot(player).Fight());

        Scenes.LoadNow(SceneNames.Battle);
        player.EndTurn();
        // The counts are those of a fresh battle after one turn, so anything the first battle left
        // behind in static state would show here.
        Assert.Equal((1, 4, 5), (Battle.turnCount, Squad.Count, Monsters.Count));
        Assert.True(new BattleBot(player).Fight());
        Assert.True(ShowsResult);
    }

    [Fact]
    public void AWinPaysOnceAndItsResultOutlastsLateWalksAndTurnChanges()
    {
        Start(2, 1);
        var wolf = Put(Monsters[0], 30, 32);
        // One HP lets a single hit kill the only monster, so the walk, the end of turn and the
        // extra CheckGameover below come after the win.
        wolf.monsterStats.currentHp = 1;
        player.FireAt(wolf);
        player.Select(Squad[1]);
        player.Press("이동");
        player.SendTo(Tile(37, 32));
        player.Press("턴 종료");
        player.Wait(10);
        Battle.CheckGameover();

        Assert.True(ShowsResult);
        Assert.Equal(ScriptableMgr.Instance.GetMissionExp("MEP_1").exp, Squad[1].characterStats.currentExp);
    }

    [Fact]
    public void TwoRequestsToChangeSideChangeItOnce()
    {
        Start(1, 1);
        // With no AP left, EndPlayer is the first request to hand over the turn and the button is
        // the second. A double change would move the pair past (Enemy, 0).
        Squad[0].AP = 0;
        Squad[0].EndPlayer();
        Battle.Hud.OnClickTurnEnd();
        player.Wait(0.5f);

        Assert.Equal((BattleTurn.Enemy, 0), (Battle.turn, Battle.turnCount));
    }

    [Fact]
    public void ASquadThatOnlyWaitsIsWipedOutAndLeavesTheCampaign()
    {
        // Three HP each against eight monsters makes defeat quick, and the cap of 30 turns makes a
        // battle that never ends fail instead of hanging.
        Start(2, 8, squad => squad.ForEach(stats => stats.currentHp = 3));
        while (!Battle.IsOver && Battle.turnCount < 30) player.EndTurn();
        player.Wait(10);

        Assert.True(ShowsResult);
        Assert.Equal((0, 0, 0), (Campaign.currentSquad.Count, Campaign.boardingSquad.Count, Campaign.battleSquad.Count));
    }

    [Fact]
    public void AnEscapePaysNothingAndLeavesTheFallingBehind()
    {
        Start(2, 1);
        Squad[1].GetDamage(999);
        player.Retreat();
        player.Wait(10);

        Assert.True(ShowsResult);
        Assert.Equal(0, Assert.Single(Campaign.battleSquad).Value.currentExp);
        Assert.Equal([0], Campaign.boardingSquad.Values);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryTurnEndsWhoeverDiesWhen(int seed)
    {
        player = new Player(SceneNames.Battle, seed, () =>
        {
            Encounter.Muster(4);
            // Seeds 3 and 10 both give monster type 3, but only the even seed lets the monsters
            // open, so the 28 seeds cover each of the seven types with both openings.
            Encounter.Meet((MonsterType)(seed % 7), count: 8, virusLevel: 3, monstersOpen: seed % 2 == 0);
        });
        var fate = new Random(seed);
        player.AfterStep = () =>
        {
            // The draw happens only in the enemy's turn and hits on average once in 400 steps. One
            // hit in four fells a squad member; the others prefer a monster that is walking, to
            // interrupt its move.
            if (Battle.turn != BattleTurn.Enemy || fate.Next(400) > 0) return;
            if (fate.Next(4) == 0) Squad[fate.Next(Squad.Count)].GetDamage(999);
            else Slay(Monsters.Find(monster => monster.IsWalking) ?? Monsters[fate.Next(Monsters.Count)]);
        };

        var bot = new BattleBot(player);
        for (player.AwaitTurn(); !Battle.IsOver; bot.PlayTurn())
        {
            AssertEveryoneHoldsItsTile();
            Assert.InRange(Battle.turnCount, 0, 60);
        }
        player.Wait(5);
        Assert.True(ShowsResult);

        static void Slay(MonsterChar monster)
        {
            while (monster.IsAlive) monster.GetDamage(Squad[0], isCrit: false);
        }
    }
}
