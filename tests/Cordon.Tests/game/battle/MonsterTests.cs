/*
 * Tests how monsters spend AP on walking, surround, flee, take turns and choose targets. Each test
 * starts a battle, writes the needed state straight into the monsters, then calls a monster's
 * method or ends the player's turn and checks where everyone stands. Target choice is compared
 * with a separate trace through SightLines, over randomly scattered battles.
 */
using CsCheck;

namespace Cordon.Tests;

public sealed class MonsterTests : BattleFixture
{
    // At 4 movement points an AP buys two tiles, and the last AP buys none.
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 4, 0)]
    [InlineData(9, 5, 6)]
    public void AWalkPaysByGroupsOfTilesAndStopsInReach(int ap, int tiles, int apLeft)
    {
        Start(1, 1);
        var wolf = Monsters[0];
        wolf.monsterStats.monster = ScriptableMgr.Instance.GetMonster(wolf.monsterStats.monster.id);
        (wolf.monsterStats.monster.mp, wolf.monsterStats.currentAp) = (4, ap);
        wolf.Move(Squad[0]);
        player.WaitUntil(() => wolf.isMoved);

        // With 9 AP the wolf stops at z 31, next to the fighter, after 5 tiles: groups of 2, 2 and
        // 1 cost 3 AP and leave 6.
        Assert.Equal((Tile(30, 36 - tiles), apLeft), (wolf.currentTile, wolf.monsterStats.currentAp));
    }

    [Fact]
    public void APackInSingleFileSurroundsItsPreyEvenOnAHill()
    {
        // 500 HP let the prey outlive the attacks, so the last check can ask for a wound that does
        // not kill.
        Start(1, 3, squad => (squad[0].MaxHp, squad[0].currentHp, squad[0].avoidRate) = (500, 500, -1));
        var prey = Put(Squad[0], 23, 41);
        // The wolves stand in one row with the target already given, so the test depends on how
        // they go round each other and not on what they see.
        foreach (var (i, wolf) in Monsters.Index()) Put(wolf, 26 + i, 41).target = prey;
        player.EndTurn();

        Assert.All(Monsters, wolf => Assert.Same(prey, wolf.CheckAttackRange()));
        AssertEveryoneHoldsItsTile();
        player.EndTurn();
        Assert.InRange(prey.characterStats.currentHp, 1, 499);
    }

    [Fact]
    public void ABadlyHurtMonsterFleesAndBleedsButStaysPutWhenCornered()
    {
        Start(1, 2);
        var (runner, cornered) = (Monsters[0], Put(Monsters[1], 59, 0));
        // Accumulated damage, an attacker and 1 HP are set by hand to bring about the flight
        // without a fight.
        foreach (var wolf in Monsters) (wolf.cumulativeDmg, wolf.lastAttacker, wolf.monsterStats.currentHp) = (99, Squad[0], 1);
        player.EndTurn();

        Assert.True(runner.tileIdx.Z > 36);
        Assert.Contains(runner.currentTile.hintObj, hint => hint.type == HintType.Bloodprint);
        Assert.Same(Tile(59, 0), cornered.currentTile);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ADeathDuringTheEnemysTurnCostsNoOtherMonsterItsTurn(int victimIdx)
    {
        Start(1, 4);
        var victim = Monsters[victimIdx];
        player.Press("턴 종료");
        // With the second monster acting, victims 0, 1 and 2 have already acted, are acting, or
        // are still to act.
        player.WaitUntil(() => Battle.monsterMgr.curMonster == Monsters[1]);
        victim.monsterStats.currentHp = 1;
        victim.GetDamage(Squad[0], false);
        player.AwaitTurn();

        Assert.Equal([true, true, true], Monsters.Select(wolf => wolf.isMoved));
        Assert.Equal(1, Battle.turnCount);
    }

    // A pick is made from the monster's own view alone: never from what another monster sees, or saw before it fell.
    [Fact]
    public void AMonsterTakesUpTheNearestFighterThatItSeesItselfAlsoAfterAnotherFalls() =>
        Gen.Int.Sample(seed =>
        {
            Start(4, 8);
            var random = new Random(seed);
            Scatter(random);
            AssertEachPicksWhatItSees();

            var fallen = Monsters[random.Next(Monsters.Count)];
            fallen.monsterStats.currentHp = 1;
            // GetDamage returns a time, which is waited out so that the dead monster has left the
            // list before the others choose again.
            player.Wait(fallen.GetDamage(Squad[0], false) + 0.1f);
            Assert.DoesNotContain(fallen, Monsters);
            AssertEachPicksWhatItSees();
        }, iter: 20, threads: 1);

    static void AssertEachPicksWhatItSees()
    {
        var lines = new SightLines(Battle.sightMgr.totalSightDics);
        foreach (var monster in Monsters)
        {
            int radius = monster.monsterStats.monster.sightRange;
            var lit = lines.Trace(Column.Of(monster.tileIdx), radius);
            var seen = Squad.Where(fighter => TileGrid.Distance(fighter.tileIdx, monster.tileIdx) <= radius
                && lit.Any(tile => tile.tileBase == fighter.currentTile)).ToList();
            // The old target is cleared so that the choice rests on present sight alone.
            monster.target = null;
            monster.LookForTarget();

            float Away(PlayerableChar? fighter) => fighter is null ? -1 : Vector3.Distance(fighter.tileIdx, monster.tileIdx);
            // Distances are compared, not fighters, because two may be equally near; -1 stands for
            // nobody on both sides.
            Assert.Equal(seen.Select(Away).DefaultIfEmpty(-1).Min(), Away(monster.target));
            Assert.True(monster.target is null || seen.Contains(monster.target));
        }
    }
}
