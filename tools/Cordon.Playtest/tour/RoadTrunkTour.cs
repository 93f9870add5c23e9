/*
 * Shows the trunk window on the world map, opened from the road and from an encounter, first with
 * no passengers and then with a full bus.
 */
namespace Cordon.Playtest;

sealed class RoadTrunkTour : Tour
{
    protected override void Walk()
    {
        using (var bare = new Player(SceneNames.WorldMap))
        {
            bare.Press("트렁크");
            bare.Wait(0.5f);
            Stop("road-trunk-empty");
            bare.Press("닫기");
            bare.Wait(1);
            // The button for handing out items is pressed in the monster window, which Hunt leaves
            // open.
            new Driver(bare).Hunt();
            bare.Press("물품 나눠 주기");
            bare.Wait(0.5f);
            Stop("road-hand-out-nobody");
        }

        using var player = new Player(SceneNames.WorldMap, prepare: Muster.FullBus);
        player.Press("트렁크");
        player.Wait(0.5f);
        Stop("road-trunk");
        player.Press("닫기");
        player.Wait(1);

        new Driver(player).Hunt();
        Stop("road-encounter");
        player.Press("물품 나눠 주기");
        player.Wait(0.5f);
        Stop("road-hand-out");
        // Single throws unless exactly one trunk window exists.
        var window = player.All<TrunkWinMgr>().Single();
        player.Press(window.truckMemberGo[4].card);
        player.Press(window.truckItemList.RowOf("CON_0010")!);
        Stop("road-hand-out-picked");
    }
}
