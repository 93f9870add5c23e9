/*
 * Walks the bunker scene in one fresh game: the story, each building, the upgrades, the panels and
 * the building plots, with a Stop for every picture and check. Walk owns the one Player and hands
 * it to the helpers in turn. VisitUpgrades and VisitPanels close what they open, because the next
 * helper starts from the bunker's overview; only VisitPlots, the last, need not.
 */
namespace Cordon.Playtest;

sealed class BunkerTour : Tour
{
    protected override void Walk()
    {
        using var player = new Player(SceneNames.Bunker);
        Stop("bunker-story");
        player.Press("계속");
        StopAtTutorial(player, "bunker");
        Stop("bunker");

        foreach (var building in player.Hub.bunkerObjs)
        {
            // The name goes into the pictures' file names, so two buildings with the same
            // bunkerName would overwrite each other's pictures. "Garage" would give
            // bunker-tutorial-garage and bunker-room-garage.
            string name = building.bunkerName.ToLowerInvariant();
            player.Pick(building);
            StopAtTutorial(player, name);
            Stop($"bunker-room-{name}");
            player.Leave();
        }
        VisitUpgrades(player);
        VisitPanels(player);
        VisitPlots(player);
    }

    void StopAtTutorial(Player player, string name)
    {
        Stop($"bunker-tutorial-{name}");
        // A tutorial of one page gives one picture and a longer one gives two; pages after the
        // second are skipped unseen.
        if (player.CanPress("다음"))
        {
            player.Press("다음");
            Stop($"bunker-tutorial-{name}-2");
        }
        player.SkipTutorial();
    }

    void VisitUpgrades(Player player)
    {
        player.Enter(BunkerKinds.Hospital);
        player.Press("메뉴");
        player.Wait(0.5f);
        Stop("bunker-menu-folded");
        player.Press("메뉴");
        player.Wait(0.5f);
        player.Press("시설 강화");
        Stop("bunker-upgrade");
        while (player.CanPress("강화")) player.Press("강화");
        // The loop above ends when the button takes no more presses, however many levels that was.
        Stop("bunker-upgrade-top");
        player.Leave();

        player.Press("건설");
        Stop("bunker-construction");
        player.Press("닫기");
    }

    void VisitPanels(Player player)
    {
        player.Press("임무");
        Stop("bunker-quests");
        player.Press("닫기");
        player.Press("지도");
        Stop("bunker-map");
        player.Press("닫기");
        player.Press("일시 정지");
        Stop("bunker-pause");
        player.Press("설정");
        player.Press("진행 초기화");
        Stop("bunker-reset");
        player.Press("초기화");
        Stop("bunker-options");
        player.Press("닫기");
        player.Press("계속하기");
    }

    void VisitPlots(Player player)
    {
        player.Pick(player.Plot(BunkerBase.LockedName));
        Stop("bunker-locked");
        player.Press("확인");
        player.Pick(player.Plot(BunkerBase.EmptyName));
        Stop("bunker-empty-plot");
        player.Press(BunkerKinds.Pub.Title());
        Stop("bunker-built");
        player.Leave();
        player.Press("메뉴");
        player.Wait(0.5f);
        Stop("bunker-built-overview");
    }
}
