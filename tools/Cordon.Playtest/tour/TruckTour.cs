/*
 * Shows the Truck scene empty, then with a full bus, where it picks fighters and hands them
 * equipment from the trunk.
 */
namespace Cordon.Playtest;

sealed class TruckTour : Tour
{
    protected override void Walk()
    {
        using (new Player("Truck")) Stop("truck-nobody");

        using var player = new Player("Truck", prepare: Muster.FullBus);
        var truck = player.Find<TruckMgr>();
        // Skips units 2 and 4, so the chosen fighters are not simply the first four.
        foreach (int key in new[] { 0, 1, 3, 5 }) player.Press(truck.TruckUnitGOs[key]);
        Stop("truck-fighters");
        player.Press("장비 챙기기");
        Stop("truck-lists");
        player.Choose(truck.trunkList.RowOf("WEP_0013"), 1);
        Stop("truck-weapon");
        player.Press("보조무기 장착");
        player.Press("보조무기 슬롯");
        Stop("truck-take-off");
        // Cancelling leaves the sidearm in its slot.
        player.Press("취소");
        player.Press(truck.BattleSqudeObj[3]);
        Stop("truck-empty-bag");
        player.Press("뒤로");
        player.Press("뒤로");
        Stop("truck-closed");
    }
}
