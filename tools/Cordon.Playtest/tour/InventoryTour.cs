/*
 * Shows the Inventory scene with nobody in it, then with a full bus, going through a weapon, a
 * consumable and the taking off of a sidearm.
 */
namespace Cordon.Playtest;

sealed class InventoryTour : Tour
{
    protected override void Walk()
    {
        using (new Player("Inventory")) Stop("inventory-nobody");

        using var player = new Player("Inventory", prepare: Muster.FullBus);
        var list = player.Find<InventoryMgr>().itemList;
        Stop("inventory");
        player.Press(list.RowOf("WEP_0011")!);
        Stop("inventory-weapon");
        player.Press("보조무기");
        player.Press(list.RowOf("CON_0014")!);
        Stop("inventory-consumable");
        player.Press("아이템 사용");
        player.Press("보조무기 슬롯");
        Stop("inventory-take-off");
    }
}
