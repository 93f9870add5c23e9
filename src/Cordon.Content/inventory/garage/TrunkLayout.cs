namespace Cordon.Content;

static class TrunkLayout
{
    public static TrunkMgr Build(out Button back)
    {
        var window = Ui.Stack(
            FacilityLayout.Page(out back,
                ItemListLayout.Build(out var trunk, TrunkMgr.ListStyle, "트렁크", Icons.Truck, "창고의 물품을 눌러 트렁크에 실으세요.",
                    loadOnPlate: true).Grow(),
                ItemListLayout.Build(out var storage, TrunkMgr.ListStyle, "창고", Icons.Crate).Grow()),
            QuantityPopupLayout.Build(out var popup, out var cancel, "", TrunkMgr.Steps,
                [Ui.Stat("옮길 무게", out var chosenWeight), Ui.Stat("남은 여유", out var room)],
                Ui.MainButton(out var move, "옮기기", Icons.Swap)));

        var mgr = new TrunkMgr
        {
            truckList = trunk,
            storageList = storage,
            popupWin = popup,
            chosenWeightTxt = chosenWeight,
            roomTxt = room,
        };
        trunk.TabPressed += mgr.DisplayTruckItem;
        storage.TabPressed += mgr.DisplayStorageItem;
        popup.slider.Changed += _ => mgr.ShowChosenWeight();
        move.Clicked += mgr.Move;
        cancel.Clicked += mgr.ClosePopup;
        return window.Named("Trunk").Add(mgr);
    }
}
