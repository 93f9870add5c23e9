/*
 * Plays one trip from the map into battle, back to the map and home, to show that the foe, the
 * squad and the truck's place carry over between scenes. Driver moves the truck and BattleBot
 * fights.
 */
namespace Cordon.Tests;

public sealed class ExpeditionTests : WorldMapFixture
{
    [Fact]
    public void TheSquadFightsWhatItMetComesBackToWhereItWasAndDrivesHome()
    {
        Enter();
        Driver.Hunt();
        // Kept from before the battle, to compare with the foes there and with the truck's place
        // afterwards.
        var (place, met) = (Driver.Position, Campaign.worldMonster!.monsterStat);
        Driver.StartBattle(fighters: 3);
        Assert.Equal((SceneNames.Battle, 1), (player.SceneName, Clock.Scale));
        Assert.Equal(3, player.All<PlayerableChar>().Count);
        Assert.All(Scenes.World.AllBelow<MonsterStats>(), foe =>
            Assert.Equal((met.monster.name, met.virus!.name), (foe.monster.name, foe.virus!.name)));

        new BattleBot(player).Fight();
        player.Press("다음");
        player.Press("월드맵으로");
        Assert.Equal((SceneNames.WorldMap, 1), (player.SceneName, Clock.Scale));
        AssertNear(place, Driver.Position, 0.2f);
        Assert.Equal(Campaign.boardingSquad.Count, player.All<SquadStatusCard>().Count);

        Driver.DriveHome();
        Assert.Equal(SceneNames.Bunker, player.SceneName);
    }
}
