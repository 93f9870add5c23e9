/*
 * Builds the screen for moving items between truck and storage: two item lists side by side, with
 * a quantity pop-up stacked over them, all connected to a TrunkMgr. Both lists take
 * TrunkMgr.ListStyle, so their columns match.
 */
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
                QuantityPopupLayout.Preview(out var preview),
                Ui.MainButton(out var move, "옮기기", Icons.Swap)));

        // The move button is created inside the call that builds the pop-up, so it can be
        // registered with it only afterwards.
        popup.countedButtons = [move];
        var mgr = new TrunkMgr
        {
            truckList = trunk,
            storageList = storage,
            popupWin = popup,
            preview = preview,
        };
        trunk.TabPressed += mgr.DisplayTruckItem;
        storage.TabPressed += mgr.DisplayStorageItem;
        // The slider's value is dropped, as ShowPreview takes no argument.
        popup.slider.Changed += _ => mgr.ShowPreview();
        move.Clicked += mgr.Move;
        cancel.Clicked += mgr.ClosePopup;
        return window.Named("Trunk").Add(mgr);
    }
}
