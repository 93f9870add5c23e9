/*
 * Builds the store's window: a page with goods for sale beside the player's storage, and a
 * quantity pop-up that serves both buying and selling. The widgets are created first, then bound
 * to a StoreMgr that is added to the window and returned, and last connected to its methods.
 */
namespace Cordon.Content;

static class StoreLayout
{
    public static StoreMgr Build()
    {
        var page = FacilityLayout.Page(out var back,
            ItemListLayout.Build(out var offers, StoreMgr.OfferStyle, "살 물품", Icons.Cart, "파는 물품이 없습니다.", totals: false).Grow(),
            ItemListLayout.Build(out var storage, StoreMgr.StorageStyle, "팔 물품 (창고)", Icons.Crate).Grow());
        var trade = QuantityPopupLayout.Build(out var popup, out var cancel, "", StoreMgr.Steps,
            [Ui.Stat("무게", out var weight), Ui.Stat("금액", out var cost)],
            Ui.MainButton(out var buy, "구매", Icons.Cart), Ui.MainButton(out var sell, "판매", Icons.Coin));
        // Both trade buttons are given to the pop-up as well as to the manager.
        popup.countedButtons = [buy, sell];
        var window = FacilityLayout.Window(BunkerKinds.Store, out var parts, out var upgradeWin,
            entries: [FacilityLayout.Entry(out var open, "거래", "물품을 사고팝니다", Icons.Cart, main: true)],
            pages: [page, trade]);

        var mgr = window.Add(new StoreMgr
        {
            parts = parts,
            upgradeWin = upgradeWin,
            storeWin = page,
            storeList = offers,
            storageList = storage,
            popupWin = popup,
            itemCostTxt = cost,
            itemWeightTxt = weight,
            buyButton = buy,
            sellButton = sell,
        });
        open.Clicked += mgr.OpenStoreWin;
        back.Clicked += mgr.CloseStoreWin;
        offers.TabPressed += mgr.DisplayStoreItem;
        storage.TabPressed += mgr.DisplayStorageItem;
        // The pop-up subscribed its own NumAdjustment to this slider while it was built, so it
        // runs before the manager's.
        popup.slider.Changed += _ => mgr.NumAdjustment();
        // Buying and selling share one handler that is not told which button was pressed, so the
        // manager has to know the direction beforehand.
        buy.Clicked += mgr.Operation;
        sell.Clicked += mgr.Operation;
        cancel.Clicked += mgr.ClosePopup;
        return mgr;
    }
}
