/*
 * Walks the world map in two games. WalkEmptyTruck takes the menus, the lake and the map's edge
 * with nobody aboard, and its Player is disposed when it returns. The second game has a worn squad
 * and goes from the guide to a monster and on to the laboratory, with Driver doing the steering.
 * The order matters there, since each leg starts where the last one left the truck.
 */
namespace Cordon.Playtest;

sealed class WorldMapTour : Tour
{
    protected override void Walk()
    {
        WalkEmptyTruck();
        using var player = new Player(SceneNames.WorldMap, seed: 3, prepare: SeatWornSquad);
        var driver = new Driver(player);
        player.Wait(1);
        Stop("worldmap-start");

        player.Press("도움말");
        for (int page = 1; page <= 4; page++)
        {
            Stop($"worldmap-tutorial-{page}");
            // Pages 1 to 3 lead on to the next; the fourth has a different button, which ends the
            // guide.
            player.Press(page < 4 ? "다음" : "출발");
        }

        player.Press("분대");
        Stop("worldmap-squad");
        player.Press("장비");
        Stop("worldmap-squad-equipment");
        player.Press("닫기");

        // Stops as soon as the virus level rises above 0, which may be well before the laboratory.
        // Encounters on the way are backed out of.
        driver.DriveToLaboratory(until: () => PlayerDataMgr.Instance.virusLevel > 0);
        Stop("worldmap-zone");
        // Returns once a monster is in sight, so the next picture still shows the open map; Hunt
        // then opens the monster's window.
        driver.FindMonster();
        player.Wait(0.5f);
        Stop("worldmap-monster-in-sight");
        driver.Hunt();
        Stop("worldmap-monster");
        player.Press("전투 대원 선택");
        foreach (var row in player.All<SquadStateRow>().Take(3)) player.Press(row);
        Stop("worldmap-fighters");
        player.Press("닫기");
        WalkLaboratory(player, driver);
    }

    /// <summary>
    /// Seats six and then wears down two of them: entry 1 gets a long name, level 12, half its
    /// health and a penalty for each virus, while entry 2 gets only a P penalty.
    /// </summary>
    static void SeatWornSquad()
    {
        Driver.SeatSquad(6, SetTruck.prisionBus);
        var squad = PlayerDataMgr.Instance.currentSquad;
        (squad[1].characterName, squad[1].level) = ("남궁하늘빛나리", 12);
        squad[1].currentHp /= 2;
        squad[2].virusPenalty["P"].penaltyLevel = 1;
        foreach (var penalty in squad[1].virusPenalty.Values) (penalty.penaltyLevel, penalty.resistLevel) = (1, 4);
    }

    void WalkEmptyTruck()
    {
        using var player = new Player(SceneNames.WorldMap);
        player.Wait(1);
        Stop("worldmap-empty");
        player.Press("분대");
        Stop("worldmap-squad-empty");
        player.Press("닫기");
        player.Press("지도 표식");
        Stop("worldmap-legend");
        player.Press("닫기");
        player.Press("메뉴");
        Stop("worldmap-menu");
        player.Press("처음부터 다시 하기");
        Stop("worldmap-restart");
        player.Press("취소");
        // The cancelled question does not lead back to the menu, so it is opened again.
        player.Press("메뉴");
        player.Press("벙커로 귀환");
        Stop("worldmap-bunker");
        player.Press("취소");

        var driver = new Driver(player);
        // DriveTo ends at the drivable point nearest to its goal, so the goal itself need not be
        // on land.
        driver.DriveTo(new(0, 0, 36));
        Stop("worldmap-lake");
        driver.DriveTo(new(Geography.MapReach, 0, -8));
        player.Press("시점");
        player.Wait(2);
        Stop("worldmap-edge");
    }

    void WalkLaboratory(Player player, Driver driver)
    {
        var laboratory = Driver.Laboratory.Object.Position;
        driver.DriveTo(laboratory - 14 * Vector3.UnitZ);
        // An encounter still open after the drive would cover the laboratory in the picture.
        if (Driver.HasMet) player.Press("물러나기");
        player.Wait(0.6f);
        Stop("worldmap-laboratory");
        // Aims 4 units above the laboratory's position, at the building and not at the ground
        // under it.
        player.Click(laboratory + 4 * Vector3.UnitY);
        Stop("worldmap-laboratory-popup");
        player.Press("문 두드리기");
        player.Press("돌아서기");
        player.Press("지도");
        Stop("worldmap-map-mode");
    }
}
