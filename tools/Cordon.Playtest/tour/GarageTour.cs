/*
 * Shows the garage and the car center twice over: first to a newcomer with nobody to seat, then
 * the garage alone to a veteran with a squad, more trucks and too much cargo. Prosper makes the
 * veteran's state by writing to PlayerDataMgr directly, and the visits then use only the screens.
 * VisitFullGarage relies on the exact surplus that Prosper leaves in the trunk.
 */
namespace Cordon.Playtest;

sealed class GarageTour : Tour
{
    protected override void Walk()
    {
        // The block disposes the newcomer's game before the veteran's is launched.
        using (var newcomer = new Player(SceneNames.Bunker))
        {
            VisitEmptyGarage(newcomer);
            VisitCarCenter(newcomer);
        }
        using var veteran = new Player(SceneNames.Bunker, prepare: Prosper);
        VisitFullGarage(veteran);
    }

    /// <summary>
    /// Hires first, because the lines below need squad entries 3 and 4.
    /// </summary>
    static void Prosper()
    {
        var campaign = PlayerDataMgr.Instance;
        campaign.AddCharacter(12);
        foreach (string id in campaign.truckList.Keys.Except([Truck.StarterId])) campaign.saveData.AddTruck(id);
        campaign.saveData.storageLevel = FacilityLevel.Max;
        // The longest store name is the hardest case for the width of a label.
        var longest = campaign.equippableList.Values.MaxBy(weapon => weapon.storeName.Length);
        campaign.SetWeapon(campaign.currentSquad[3], WeaponStats.WeaponType.Main, longest);
        campaign.currentSquad[4].currentHp /= 3;
        foreach (var item in campaign.scriptableMgr.itemList.Values.Where(item => item.Id != Weapon.BareHandsId))
        {
            campaign.Storage.Add(item.Id, 3);
            if (item.Kind != ItemKind.Weapon) campaign.Trunk.Add(item.Id, 1);
        }
        // Comes last because it reads the load of all that was added before. The division fills
        // the free weight and the 20 go over it: with capacity 100, load 40 and weight 2 it adds
        // 30 + 20 pieces, for a load of 140.
        campaign.Trunk.Add("BUL_0004", (campaign.Trunk.Capacity - campaign.Trunk.Load) / Item.Of("BUL_0004").Weight + 20);
    }

    void VisitEmptyGarage(Player player)
    {
        player.Enter(BunkerKinds.Garage);
        Stop("garage-empty");
        player.Press("출발");
        Stop("garage-nobody");
        player.Press("확인");
        player.Press("대원 탑승");
        Stop("boarding-empty");
        player.GoBack();
        player.Press("트렁크");
        Stop("trunk-empty");
        player.Leave();
    }

    void VisitCarCenter(Player player)
    {
        player.Enter(BunkerKinds.CarCenter);
        player.Press("차량 정비");
        Stop("carcenter-owned");
        player.GoBack();
        player.Press("시설 강화");
        player.Press("강화");
        player.Press("강화");
        player.GoBack();
        player.Press("차량 정비");
        player.Press("트렁크");
        player.Press("강화");
        Stop("carcenter-upgraded");
        player.Press("차량 목록");
        player.Press("아이스크림 트럭");
        Stop("carcenter-list");
        player.Press("확인");
        Stop("carcenter-for-sale");
        player.Press("시야범위 설명");
        Stop("carcenter-explanation");
    }

    void VisitFullGarage(Player player)
    {
        player.Enter(BunkerKinds.Garage);
        player.Press("대원 탑승");
        player.DragToSeat(0, 0);
        player.DragToSeat(1, 3);
        // The picture is taken by the callback, while the drag is still under way.
        player.DragToSeat(2, 1, midway: () => Stop("boarding-drag"));
        player.Press("좌석 4");
        Stop("boarding");
        player.GoBack();
        Stop("garage-overloaded");
        player.Press("트렁크");
        Stop("trunk-overloaded");
        // Moves 40 pieces out, more than the 20 that Prosper put over the limit, so the trunk is
        // no longer overloaded at the stop named "trunk".
        player.Choose(player.Garage.trunkMgr.truckList.RowOf("BUL_0004"), 40);
        Stop("trunk-quantity");
        player.Press("옮기기");
        Stop("trunk");
        player.GoBack();
        player.Press("대원 탑승");
        player.Press("차량 목록");
        player.Press("호송 버스");
        Stop("boarding-trucks");
        player.Press("확인");
        player.GoBack();
        player.SeatSquad();
        Stop("garage-full");
    }
}
