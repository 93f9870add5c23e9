/*
 * Plays whole trips through the scenes: hunt on the map, fight, return to the map and drive home
 * to the bunker. Driver handles the truck, a bot or a plain loop of turns plays the battle, and
 * Campaign carries the squad across the scene changes. What must persist or change is read before
 * the battle and compared afterwards.
 */
namespace Cordon.Tests;

public sealed class ExpeditionTests : WorldMapFixture
{
    [Fact]
    public void TheSquadFightsWhatItMetComesBackToWhereItWasAndDrivesHome()
    {
        Enter();
        Driver.Hunt();
        // Read now, because the battle and the return to the map replace the scene that these
        // values come from.
        var (place, met) = (Driver.Position, Campaign.worldMonster!.monsterStat);
        // The encounter warns that the map is laid out anew after the battle, as it is.
        Assert.True(player.Sees("전투가 끝나면 연구소와 몬스터의 위치가 달라집니다."));
        var layout = Layout();
        Driver.StartBattle(fighters: 3);
        // A scale of 1 shows that the pause of the encounter doesn't carry over into the battle.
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
        Assert.NotEqual(layout, Layout());

        Driver.DriveHome();
        Assert.Equal(SceneNames.Bunker, player.SceneName);
    }

    /// <summary>Where the laboratory, its virus and the monsters' areas are.</summary>
    static string Layout() => string.Join(' ', [
        Preferences.GetInt("randomLaboratoryIndex"), Driver.Laboratory.virusType, Driver.Laboratory.ZoneCount,
        .. Map.monsterPool.Object.Children.Select(area => area.Position)]);

    [Fact]
    public void ATruckWhoseLastPassengerHasDiedCannotFightButStillDrivesHome()
    {
        // Builds the player directly, since Enter would seat five passengers and this needs a
        // single one.
        player = new(SceneNames.WorldMap, prepare: () => Driver.SeatSquad(1));
        Driver.Hunt();
        Driver.StartBattle();
        player.AwaitTurn();
        if (BattleMgr.Instance.Hud.isTutorial) player.Press("닫기");
        // With 1 hp left, any hit that does damage kills the only passenger.
        Campaign.currentSquad[0].currentHp = 1;
        // The limit of 60 turns keeps a battle that never ends from hanging the run.
        for (int turn = 0; turn < 60 && !BattleMgr.Instance.IsOver; turn++) player.EndTurn();
        new Expedition(player).LeaveBattle();
        Assert.True(player.Sees("0 / 4") && player.CanPress("벙커로 돌아가기"));

        // An encounter still opens with nobody aboard, but there is no one to pick, so the battle
        // can't be started.
        Driver.Hunt();
        player.Press("전투 대원 선택");
        Assert.False(player.CanPress("전투 시작"));
        player.Press("닫기");
        Driver.DriveHome();
        Assert.Equal((SceneNames.Bunker, 0), (player.SceneName, Campaign.currentSquad.Count));
    }
}
