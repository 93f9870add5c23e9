/*
 * Tests what fighters do in a battle: entering it, walking, keeping watch, shooting and catching
 * viruses. A test opens the battle with Start, stages its case through the stats or Put, and then
 * presses buttons or waits until it has played out. The expected figures rest on a turn of 6 AP
 * and on the fixture's rifle, which gives three tiles per AP and asks 3 AP for the first shot and
 * 1 for each later one.
 */
namespace Cordon.Tests;

public sealed class FighterTests : BattleFixture
{
    [Fact]
    public void AVeteranEntersAsItIsAndWalksFurther()
    {
        Start(1, 1, squad =>
        {
            (squad[0].level, squad[0].currentExp, squad[0].currentHp, squad[0].sightDistance) = (5, 7, 9, 4);
            squad[0].virusPenalty["E"].penaltyGauge = 40;
        });
        var stats = Squad[0].characterStats;
        Assert.Equal((5, 7, 9, 40), (stats.level, stats.currentExp, stats.currentHp, stats.virusPenalty["E"].penaltyGauge));

        player.Press("이동");
        // At three tiles per AP, the four tiles from (30, 30) to (30, 34) would cost 2. At level 5
        // one AP covers them, and the fifth tile begins a second.
        Assert.Equal((1, 2), (Tile(30, 34).moveAP, Tile(30, 35).moveAP));

        // Every tile in reach but the fighter's own is marked, the hidden wolf's too.
        Assert.False(Monsters[0].IsShown);
        Assert.Equal(Squad[0].moveDics.Count - 1, player.All<MoveTile>().Count);
    }

    [Fact]
    public void AFighterTakesUpItsMainWeaponElseItsSubWeaponElseBareHandsForOneBattle()
    {
        Start(3, 1, squad =>
        {
            // The type says Sub, but a main weapon is there, so the battle must begin with that
            // one.
            squad[0].weapon.type = WeaponStats.WeaponType.Sub;
            (squad[1].weapon.mainWeapon, squad[1].weapon.subWeapon) = (null, ScriptableMgr.Instance.GetEquippable("WEP_0003"));
            squad[2].weapon.mainWeapon = null;
        });
        Assert.Equal(["WEP_0013", "WEP_0003", "WEP_0024"], Squad.Select(fighter => fighter.characterStats.weapon.curWeapon!.id));
        // The number behind weaponName is one below that in the id: 12 for WEP_0013.
        Assert.Equal([12, 2, 23], Squad.Select(fighter => (int)fighter.currentWeapon!.Get<BattleWeapon>().weaponName));

        // After the battle, the campaign's record must not have kept the bare hands.
        Scenes.LoadNow(SceneNames.Title);
        Assert.Null(Campaign.currentSquad[2].weapon.mainWeapon);
    }

    // The fighter starts at (30, 30) and is sent along the road's edge to (30, 35), past a squad-mate and toward a wolf, or
    // onto one that it does not see.
    [Theory]
    [InlineData(32, 37, 35, 4)]
    [InlineData(20, 35, 34, 4)]
    [InlineData(32, 34, 33, 5)]
    [InlineData(32, 33, 31, 5)]
    [InlineData(31, 32, 30, 6)]
    [InlineData(33, 31, 30, 6)]
    public void AWalkPassesSquadMatesStopsAtMonstersAndEndsOnAFreeTile(int mateZ, int wolfZ, int endZ, int apLeft)
    {
        Start(2, 1);
        Put(Squad[1], 30, mateZ);
        Put(Monsters[0], 30, wolfZ);
        player.Press("이동");
        player.WalkTo(Tile(30, 35));

        // With the mate at 32 and the wolf at 33, the walk would stop at 32; that tile is taken,
        // so it falls back to 31 and costs 1 of 6 AP. With the mate at 31 and the wolf at 32 it
        // falls back to the start and costs nothing.
        Assert.Equal((Tile(30, endZ), apLeft), (Squad[0].currentTile, Squad[0].AP));
        AssertEveryoneHoldsItsTile();
    }

    [Fact]
    public void TwoWalksAtOnceKeepTheirOwnWaysAndPricesAndTheTurnWaitsForThem()
    {
        Start(2, 1);
        Put(Monsters[0], 5, 31);
        player.Press("이동");
        player.SendTo(Tile(36, 35));
        player.Press("이동");
        Assert.Empty(player.All<MoveTile>());

        player.Select(Squad[1]);
        player.Press("이동");
        player.SendTo(Tile(32, 31));
        Assert.All(Squad, fighter => Assert.True(fighter.IsBusy));
        player.Press("턴 종료");
        player.WaitUntil(() => Battle.turn == BattleTurn.Enemy);

        // The way to (36, 35) is 6 and 5 tiles, 11 in all, which costs 4 of the 6 AP. The fighter
        // is already there when the enemy's turn begins, so the turn did wait for the walk.
        Assert.Equal((new(36, 0, 35), 2, 5), (Squad[0].tileIdx, Squad[0].AP, Squad[1].AP));
        AssertEveryoneHoldsItsTile();
    }

    [Fact]
    public void OverwatchAnswersEachMonsterOnceForFreeWhileItsShotsLast()
    {
        Start(1, 3);
        // With 500 health no wolf dies of a shot, and anything below 500 marks one that was hit.
        foreach (var wolf in Monsters) wolf.monsterStats.originMaxHp = wolf.monsterStats.currentHp = 500;
        var (fighter, weapon) = (Squad[0], Squad[0].characterStats.weapon);
        int loaded = weapon.WeaponBullet;
        player.KeepWatch(DirectionType.Top);

        player.WaitUntil(() => weapon.WeaponBullet < loaded);
        // AP is already 0 here and a second shot still follows, so shots on watch are not paid
        // from it.
        Assert.Equal((CharacterState.Alert, 1, 0), (fighter.status, fighter.attackCount, fighter.AP));
        player.AwaitTurn();
        Assert.Equal([true, true, false], Monsters.Select(wolf => wolf.monsterStats.currentHp < 500));
        Assert.Equal(loaded - 2, weapon.WeaponBullet);
    }

    // The wolf walks south through the first watch and into the second, which it then leaves unwatched.
    [Fact]
    public void AMonsterThatSlipsOutOfAWatchIsCalledAMissOnce()
    {
        Start(3, 1);
        var wolf = Put(Monsters[0], 31, 39);
        wolf.monsterStats.monster = ScriptableMgr.Instance.GetMonster(wolf.monsterStats.monster.id);
        (wolf.monsterStats.currentHp, wolf.monsterStats.monster.mp, wolf.monsterStats.currentAp) = (1000, 4, 20);
        var (first, second, prey) = (Put(Squad[0], 27, 33), Put(Squad[1], 27, 27), Put(Squad[2], 31, 15));
        foreach (var watcher in new[] { first, second })
        {
            player.Select(watcher);
            player.KeepWatch(DirectionType.Right);
        }

        int misses = 0;
        var shown = new HashSet<ScrollingText>();
        player.AfterStep = () =>
        {
            // A text stays up for many steps, so the set counts it once. It is dropped when no
            // longer live, so the same object would count again if shown anew.
            foreach (var text in player.All<ScrollingText>().Where(text => text.scrollingText.Text == "MISS!"))
                misses += shown.Add(text) ? 1 : 0;
            shown.RemoveWhere(text => !text.IsLive);
        };
        wolf.Move(prey);
        player.WaitUntil(() => wolf.isMoved);
        player.AfterStep = null;

        Assert.True(wolf.tileIdx.Z < 24);
        Assert.All(new[] { first, second }, watcher => Assert.Contains(wolf, watcher.alertList));
        Assert.Equal(1, misses);
    }

    [Fact]
    public void AMonsterUnderTwoShotsDiesAndPaysOnce()
    {
        Start(2, 2);
        var wolf = Put(Monsters[0], 30, 32);
        wolf.monsterStats.currentHp = 1;
        Squad.ForEach(fighter => fighter.PlayAttackAnim(wolf));
        player.Wait(0.5f);
        Assert.Empty(Battle.sightMgr.GetMonsterInPlayerSight(Squad[0]));
        player.Wait(3);

        int exp = wolf.monsterStats.monster.exp;
        // The first shot kills, so its fighter gets the experience and pays 3 of 6 AP. The second
        // finds its target dead, earns nothing and keeps all 6.
        Assert.Equal([(exp, 3), (0, 6)], Squad.Select(each => (each.characterStats.currentExp, each.AP)));
        Assert.Single(Monsters);
    }

    [Fact]
    public void ASalvoFiresUntilItsTargetIsDeadWhateverItCosts()
    {
        Start(1, 2, squad =>
        {
            squad[0].character = ScriptableMgr.Instance.GetCharacter("CHAR_0004");
            var gun = squad[0].weapon.mainWeapon!;
            (gun.bullet, gun.minDamage, gun.maxDamage, gun.critDamage) = (8, 10, 10, 100);
        });
        Put(Monsters[0], 30, 32).monsterStats.currentHp = 55;
        player.Press("연사");
        player.Press("연사 시작");
        player.WaitUntil(() => !Squad[0].IsBusy);

        // Each hit takes 10, so five leave 5 of the 55 and the sixth kills, with 2 of 8 bullets
        // left. The price is 3 + 5 * 1 = 8 AP, which takes 6 down to -2.
        Assert.Equal((2, -2), (Squad[0].characterStats.weapon.WeaponBullet, Squad[0].AP));
    }

    [Fact]
    public void EachTurnBringsTheStrongestDoseInReachAndThreeLevelsCostHealth()
    {
        Start(1, 2);
        Put(Monsters[0], 30, 31).monsterStats.virusLevel = 4;
        Put(Monsters[1], 30, 34).monsterStats.virusLevel = 6;
        var stats = Squad[0].characterStats;
        (stats.virusPenalty["E"].penaltyLevel, stats.virusPenalty["B"].penaltyLevel) = (2, 1);
        Battle.playerMgr.StartTurn([]);

        var caught = stats.virusPenalty["P"];
        // Two wolves stand near, but a single dose is expected, less the fighter's reduction. E at
        // 2 and B at 1 make the three levels that take 3 health.
        Assert.Equal(3 * caught.virus.virusGauge - caught.CurrentReduction, caught.penaltyGauge);
        Assert.Equal(stats.MaxHp - 3, stats.currentHp);
    }
}
