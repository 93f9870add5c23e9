/*
 * Follows items through storage, store, bag and equipment in one game whose stock Prepare sets up.
 * The four visits share that stock: what VisitStore sells is gone when VisitBag packs from the
 * storage. Each visit but the last leaves its screen before the next one opens its own.
 */
namespace Cordon.Playtest;

sealed class ItemsTour : Tour
{
    protected override void Walk()
    {
        using var player = new Player(SceneNames.Bunker, prepare: Prepare);
        VisitStorage(player);
        VisitStore(player);
        VisitBag(player);
        VisitEquipment(player);
    }

    static void Prepare()
    {
        var campaign = PlayerDataMgr.Instance;
        campaign.saveData.storageLevel = campaign.saveData.storeLevel = FacilityLevel.Max;
        // Stocks two of each weapon and twelve of everything else, so that the rows which the
        // visits look up by id exist. Bare hands are left out.
        foreach (var item in campaign.scriptableMgr.itemList.Values.Where(item => item.Id != Weapon.BareHandsId))
            campaign.Storage.Add(item.Id, item.Kind == ItemKind.Weapon ? 2 : 12);
        // On its own this covers the 120 pieces that VisitStore sells.
        campaign.Storage.Add("BUL_0004", 150);
        // The bag and equipment visits open the mercenary at index 0, so somebody has to be hired.
        campaign.AddCharacter(2);
    }

    void VisitStorage(Player player)
    {
        var list = player.OpenStorage().storageList;
        Stop("storage");
        player.Press(list.RowOf("WEP_0015")!);
        Stop("storage-weapon");
        player.Filter(list, 3);
        player.Press(list.RowOf("DROP_0005")!);
        Stop("storage-other");
        player.Leave();
    }

    void VisitStore(Player player)
    {
        var store = player.OpenStore();
        Stop("store");
        // Picks the third row by position, so the item bought depends on what the store lists.
        player.Choose(store.storeList.Rows[2], 1);
        Stop("store-buy");
        player.Press("구매");
        player.Filter(store.storeList, 2);
        player.Filter(store.storageList, 3);
        Stop("store-filtered");
        player.Choose(store.storageList.RowOf("BUL_0004"), 120);
        Stop("store-sell");
        player.Press("판매");
        player.Leave();
    }

    void VisitBag(Player player)
    {
        var bag = player.OpenBag(0);
        Stop("bag-empty");
        // CON_0014 has to stay among these, because the steps after the packing look it up in the
        // bag.
        string[] packed = ["WEP_0003", "CON_0001", "CON_0007", "CON_0010", "CON_0014", "CON_0017", "BUL_0002", "BUL_0004"];
        foreach (string id in packed)
        {
            player.Choose(bag.storageList.RowOf(id), 2);
            player.Press("옮기기");
        }
        Stop("bag");
        // A plain press on the row sets no amount, unlike Choose below, so this shows the window
        // with none chosen.
        player.Press(bag.bagList.RowOf("CON_0014")!);
        Stop("bag-none-chosen");
        player.Press("취소");
        player.Choose(bag.bagList.RowOf("CON_0014"), 1);
        Stop("bag-move");
        player.Press("취소");
        player.Choose(bag.storageList.RowOf("BUL_0004"), 60);
        Stop("bag-too-heavy");
        player.Press("취소");
        player.Leave();
    }

    void VisitEquipment(Player player)
    {
        player.OpenEquipment(0);
        Stop("equipment");
        player.Press("가방");
        Stop("equipment-bag");
        player.GoBack();
        player.Press("주무기");
        Stop("equipment-list");
        player.Press("로켓 발사기");
        Stop("equipment-compared");
        player.Press("제원 비교");
        Stop("equipment-spec");
        player.Press("닫기");
        player.GoBack();
        player.Press("보조무기");
        player.Press("리볼버");
        player.Press("장착");
        Stop("equipment-both");
        player.Press("보조무기");
        player.Press("AR");
        // The revolver was equipped a few steps earlier, so this shows how the list presents a
        // weapon that is already in its slot.
        player.Press("리볼버");
        Stop("equipment-equipped");
    }
}
