/*
 * Tests what fighters see, from single sight lines up to fog, radar and footprints. Some tests
 * place fighters and monsters in a battle and read the fog and the monsters' visibility; the sight
 * line test builds bare fields of its own and compares Trace with a simple geometric rule. Put and
 * Face change the view, and the checks read the result straight afterwards.
 */
using CsCheck;

namespace Cordon.Tests;

public sealed class SightTests : BattleFixture
{
    /// <summary>
    /// A tile is lit when its fog object is switched off.
    /// </summary>
    static bool IsLit(int x, int z) => !Tile(x, z).fogTile!.Active;

    [Fact]
    public void AWallIsSeenButHidesWhatIsBehindItUnlessAnotherFighterSeesThat()
    {
        Start(2, 1);
        Put(Squad[0], 33, 39);
        var wolf = Put(Monsters[0], 36, 39);
        // The wall at x 35 is lit itself, while the wolf right behind it stays dark and hidden.
        Assert.Equal((true, true, false, false), (IsLit(34, 39), IsLit(35, 39), IsLit(36, 39), wolf.IsShown));

        // The second round restores stored views, which must neither darken each other nor keep what the other saw.
        for (int round = 0; round < 2; round++)
        {
            // From x 37 the second fighter sees the wolf from the other side of the wall; the tile
            // lit by the first must stay lit.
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
        // Counted by column, so a column with several tiles in view counts once.
        Assert.Equal(52, Battle.sightMgr.GetFrontSight(Squad[0]).DistinctBy(tile => Column.Of(tile.tileBase.tileIdx)).Count());
        Assert.Equal(Monsters, Battle.sightMgr.GetMonsterInPlayerSight(Squad[0]));
        Assert.Equal((true, false), (IsLit(30, 38), IsLit(30, 39)));

        player.Face(DirectionType.Bot);
        // After the turn the tile three steps behind the fighter is still lit, but the far end of
        // the old cone and the wolf are not.
        Assert.Equal((true, false, false), (IsLit(30, 33), IsLit(30, 38), Monsters[0].IsShown));
    }

    [Fact]
    public void EveryCellInsideTheRadiusWithAClearLineIsSeen()
    {
        const int Side = 25;
        for (int radius = 1; radius <= 10; radius++)
        {
            var (open, viewer) = (Field(Side, _ => false), new Column(12, 12));
            var lit = new SightLines(open).Trace(viewer, radius);
            // On open ground the cells within radius r number 2r(r + 1) + 1, for example 5 at
            // radius 1 and 221 at radius 10. The viewer stands in the middle, so even the largest
            // radius stays inside the field.
            Assert.Equal(2 * radius * (radius + 1) + 1, open.Values.Count(column => column.TrueForAll(lit.Contains)));
        }

        Gen.Select(Gen.Int[1, 10], Gen.Int[0, Side - 1], Gen.Int[0, Side - 1], Gen.Int[0, 30], Gen.Int).Sample(
            (radius, x, z, wallShare, seed) =>
            {
                var (random, viewer) = (new Random(seed), new Column(x, z));
                // The viewer's own cell is never a wall, as that would block every line.
                var field = Field(Side, cell => cell != viewer && random.Next(100) < wallShare);
                var lit = new SightLines(field).Trace(viewer, radius);
                foreach (var (cell, tiles) in field)
                {
                    bool isInside = Math.Abs(cell.X - x) + Math.Abs(cell.Z - z) <= radius;
                    // Skip(1) leaves out the cell looked at, so a wall counts as visible if
                    // nothing stands before it. More than one tile in a cell means a wall block.
                    bool isClear = !cell.LineTo(viewer).Skip(1).Any(step => field[step].Count > 1);
                    // This checks one direction: what is near and clear must be seen. Seeing more
                    // than that is not reported here.
                    if (isInside && isClear) Assert.All(tiles, tile => Assert.Contains(tile, lit));
                }
            }, iter: 400);

        // A floor tile in every cell, and a wall block on some.
        static Dictionary<Column, List<SightTileBase>> Field(int side, Func<Column, bool> isWall)
        {
            var field = new Dictionary<Column, List<SightTileBase>>();
            for (int x = 0; x < side; x++)
            {
                for (int z = 0; z < side; z++)
                {
                    var cell = new Column(x, z);
                    field[cell] = [new(new TileBase { tileIdx = new(x, 0, z) })];
                    if (isWall(cell)) field[cell].Add(new(new TileBase { tileIdx = new(x, 1, z), isWall = true }));
                }
            }
            return field;
        }
    }

    /// <summary>
    /// The cases pin two borders exactly: three rings end at distance 10, and the last ring ends at
    /// 26.
    /// </summary>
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
        player.WaitUntil(() => Radar() is not null);

        // The pause after a monster is short, but the arrow stays long enough to be read.
        var (radar, shownAt) = (Radar()!, Clock.Time);
        player.WaitUntil(() => radar.IsDestroyed);
        Assert.InRange(Clock.Time - shownAt, 2.95f, 3.05f);
        player.AwaitTurn();
        var print = Battle.hintMgr.hintList[0];
        Assert.False(print.hintObj.Visible);

        while (!print.IsDestroyed) player.EndTurn();
        // The print outlives its lifeTime by a fixed count: a lifeTime of 3 would end at turn 5.
        Assert.Equal(print.lifeTime + 2, Battle.turnCount);
        // On fading, the print must also be taken out of its tile's list.
        Assert.DoesNotContain(print, print.currentTile.hintObj);
    }

    static SceneObject? Radar() => Scenes.World.FindObject(node => node.Name == "Radar(Clone)");

    [Fact]
    public void InfoModePicksOnlyAMonsterInViewAndLetsGoOfItWhenItDies()
    {
        Start(1, 2);
        Put(Monsters[1], 35, 33);
        var wolf = Put(Monsters[0], 30, 33);
        wolf.monsterStats.virusLevel = 2;
        player.Press("정보");
        // This monster is out of view, so the click must select nothing.
        player.Click(Monsters[1].Object.Position);
        Assert.Null(Battle.monsterMgr.selectedMonster);

        player.Click(wolf.Object.Position);
        Assert.Equal(4, player.All<VirusBase>().Count);

        // What it does carries its virus's bonus, twice at level 2.
        var (record, virus) = (wolf.monsterStats.monster, wolf.monsterStats.virus!);
        Assert.True(player.Sees($"공격력 : {record.minDmg + 2 * virus.damage} ~ {record.maxDmg + 2 * virus.damage}"));
        Assert.True(player.Sees($"AP : {record.ap + 2 * virus.ap}"));

        wolf.monsterStats.currentHp = 1;
        // Waits out the death, after which the panel's virus entries must be gone as well.
        player.Wait(wolf.GetDamage(Squad[0], false) + 0.1f);
        Assert.Empty(player.All<VirusBase>());
    }
}
