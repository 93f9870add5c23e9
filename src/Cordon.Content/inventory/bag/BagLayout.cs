/*
 * Builds the window that moves items between bag and storage: two lists side by side, with a
 * quantity popup stacked over them. The widgets come first, then the BagMgr that receives them,
 * and the events are wired last.
 */
namespace Cordon.Content;

public static class BagLayout
{
    /// <summary>The hidden window, which covers the whole screen.</summary>
    public static SceneObject Build(out BagMgr bagMgr)
    {
        var window = Ui.Stack(
            FacilityLayout.PageWithBar(out var back, Ui.Label("가방", Theme.Heading),
                ItemListLayout.Build(out var bag, BagMgr.ListStyle, "가방", Icons.Bag, "창고의 물품을 눌러 가방에 넣으세요.").Grow(),
                ItemListLayout.Build(out var storage, BagMgr.ListStyle, "창고", Icons.Crate).Grow()),
            QuantityPopupLayout.Build(out var popup, out var cancel, "", BagMgr.Steps,
                [Ui.Stat("전체 가치", out var value), .. QuantityPopupLayout.Preview(out var preview)],
                Ui.MainButton(out var move, "옮기기", Icons.Swap)));

        popup.countedButtons = [move];
        // The local copy is needed because a lambda cannot capture an out parameter, and the
        // slider's handler below is a lambda.
        var mgr = bagMgr = new BagMgr
        {
            bagList = bag,
            storageList = storage,
            popupWin = popup,
            valueTxt = value,
            preview = preview,
            backButton = back,
        };
        bag.TabPressed += mgr.DisplayBag;
        storage.TabPressed += mgr.DisplayStorage;
        // The handler drops the slider's value, so ShowPreview has to find the quantity itself.
        popup.slider.Changed += _ => mgr.ShowPreview();
        move.Clicked += mgr.Move;
        cancel.Clicked += mgr.ClosePopup;
        return window.Named("BagWin").Hidden().With(mgr);
    }
}
