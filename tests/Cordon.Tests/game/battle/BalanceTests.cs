/*
 * Plays seeded trial fights at level 1 and level 3 and checks wins, length, losses and deaths
 * against broad limits.
 */
namespace Cordon.Tests;

/// <summary>Wide bounds, which only a slip in the records breaks. The balance command gives the fine figures.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void AFreshSquadWinsAtTheZonesEdgeAndPaysDearlyAtItsHeart()
    {
        List<FightTrial> edge = Fights(level: 1), heart = Fights(level: 3);

        Assert.True(edge.Count(fight => fight.Won) >= edge.Count - 1);
        Assert.InRange(edge.Average(fight => fight.Turns), 3, 8);
        Assert.InRange(edge.Average(fight => fight.HpLost), 0.05, 0.3);
        Assert.InRange(edge.Average(fight => fight.Infection), 0.15, 1);
        Assert.Contains(heart, fight => fight.HasDeath);

        // Seven types over 14 runs come up twice each, once in an even run and once in an odd one,
        // so each is met both with and without monstersOpen.
        static List<FightTrial> Fights(int level) =>
        [
            .. Enumerable.Range(0, 14).Select(run => FightTrial.Play(
                seed: run, (MonsterType)(run % 7), Viruses.Letters[run % 5], level, monstersOpen: run % 2 == 1,
                fighters: 4, onlyClass: null)),
        ];
    }
}
