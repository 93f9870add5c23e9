namespace Cordon.Tests;

public sealed class SightTests : BattleFixture
{
    static bool IsLit(int x, int z) => !Tile(x, z).fogTile!.Active;

    [Fact]
    public void AWallIsSeenButHidesWhatIsBehindItUnlessAnotherFighterSeesThat()
    {
        Start(2, 1);
        Put(Squad[0], 33, 39);
        var wolf = Put(Monsters[0], 36, 39);
        Assert.Equal((true, true, false, false), (IsLit(34, 39), IsLit(35, 39), IsLit(36, 39), wolf.IsShown));

        // The second round restores stored views, which must neither darken each other nor keep what the other saw.
        for (int round = 0; round < 2; round++)
        {
            Put(Squad[1], 37, 39);
            Assert.True(wolf.IsShown && IsLit(34, 39) && Battle.sightMgr.GetSightDisplay(Tile(34, 39)));
            Put(Squad[1], 30, 25);
            Assert.False(wolf.IsShown);
        }
    }

    [Fact]
    public void TheFrontSightIsAConeOfEightRowsThatGoesWhenTheFighterTurnsAway()
    {
        Start(1, 1);
        player.Face(DirectionType.Top);
        Assert.Equal([2, 2, 3, 4, 5, 6, 5, 3], Enumerable.Range(31, 8).Select(z => Tile(30, z).accuracy));
        Assert.Equal(52, Battle.sightMgr.GetFrontSight(Squad[0]).DistinctBy(tile => Column.Of(tile.tileBase.tileIdx)).Count());
        Assert.Equal(Monsters, Battle.sightMgr.GetMonsterInPlayerSight(Squad[0]));
        Assert.Equal((true, false), (IsLit(30, 38), IsLit(30, 39)));

        player.Face(DirectionType.Bot);
        Assert.Equal((true, false, false), (IsLit(30, 33), IsLit(30, 38), Monsters[0].IsShown));
    }

    [Theory]
    [InlineData(10, 3)]
    [InlineData(11, 2)]
    [InlineData(26, 1)]
    [InlineData(27, 0)]
    public void TheRadarShowsMoreRingsForANearerMonster(int distance, int rings) =>
        Assert.Equal(rings, HintMgr.Rings(distance, sight: 3, audible: 8));

    [Fact]
    public void AnUnseenMonsterPingsTheRadarAndLeavesPrintsThatFade()
    {
        Start(1, 1);
        Put(Monsters[0], 30, 47);
        player.Press("턴 종료");
        player.WaitUntil(() => Scenes.World.FindObject(node => node.Name == "Radar(Clone)") is not null);
        player.AwaitTurn();
        var print = Battle.hintMgr.hintList[0];
        Assert.False(print.hintObj.Visible);

        while (!print.IsDestroyed) player.EndTurn();
        Assert.Equal(print.lifeTime + 2, Battle.turnCount);
        Assert.DoesNotContain(print, print.currentTile.hintObj);
    }

    [Fact]
    public void InfoModePicksOnlyAMonsterInViewAndLetsGoOfItWhenItDies()
    {
        Start(1, 2);
        Put(Monsters[1], 35, 33);
        var wolf = Put(Monsters[0], 30, 33);
        wolf.monsterStats.virusLevel = 2;
        player.Press("정보");
        player.Click(Monsters[1].Object.Position);
        Assert.Null(Battle.monsterMgr.selectedMonster);

        player.Click(wolf.Object.Position);
        Assert.Equal(4, player.All<VirusBase>().Count);

        wolf.monsterStats.currentHp = 1;
        player.Wait(wolf.GetDamage(Squad[0], false) + 0.1f);
        Assert.Empty(player.All<VirusBase>());
    }
}
