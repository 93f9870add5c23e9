namespace Cordon.Playtest;

sealed class ItemsTour : Tour
{
    protected override void Walk()
    {
        using var player = new Player(SceneNames.Bunker, prepare: FillStorage);
        VisitStorage(player);
        VisitStore(player);
    }

    static void FillStorage()
    {
        var campaign = PlayerDataMgr.Instance;
        campaign.saveData.storageLevel = campaign.saveData.storeLevel = FacilityLevel.Max;
        foreach (var item in campaign.scriptableMgr.itemList.Values.Where(item => item.Id != Weapon.BareHandsId))
            campaign.Storage.Add(item.Id, item.Kind == ItemKind.Weapon ? 2 : 12);
        campaign.Storage.Add("BUL_0004", 150);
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
}
