/*
 * Builds the storage facility's window: an entry that opens a page with the item list on one side
 * and the chosen item's details on the other. Build creates the widgets first, hands them to a
 * StorageMgr that it adds to the window, and then connects the buttons and tabs to that manager.
 * The caller gets the manager, not the window.
 */
namespace Cordon.Content;

static class StorageLayout
{
    public static StorageMgr Build()
    {
        var details = Ui.Panel(
            Ui.TitleRow("물품 정보", out var close),
            Ui.Stack(Theme.PortraitBack, Ui.Image(out var picture).Margin(24)).Grow(),
            Ui.Row(Ui.Label(out var name, Theme.Title).Grow(), Ui.Label(out var type, Theme.Strong.In(Theme.Amber))),
            Ui.Column(Theme.Card, Ui.Paragraph(out var description)).Pad(Theme.Margin).Height(144));
        // The details panel is wrapped with a hint, which has the place to itself until an item is
        // chosen.
        var page = FacilityLayout.Page(out var back,
            ItemListLayout.Build(out var list, StorageMgr.ListStyle, "보관 물품", Icons.Crate, "창고가 비어 있습니다.").Grow(),
            Ui.OrHint(details, Icons.Info, "물품을 고르면 설명을 보여 줍니다.").Width(440));
        var window = FacilityLayout.Window(BunkerKinds.Storage, out var parts, out var upgradeWin,
            entries: [FacilityLayout.Entry(out var open, "보관 물품", "창고에 있는 물품을 살펴봅니다", Icons.Crate, main: true)],
            pages: [page]);

        var mgr = window.Add(new StorageMgr
        {
            parts = parts,
            upgradeWin = upgradeWin,
            storageWin = page,
            storageList = list,
            popupWin = details,
            itemNameTxt = name,
            itemTypeTxt = type,
            itemImg = picture,
            detailTxt = description,
        });
        // These connections come last because they need the manager, which in turn needs the
        // finished widgets.
        open.Clicked += mgr.OpenStorageWin;
        back.Clicked += mgr.CloseStorageWin;
        close.Clicked += mgr.ClosePopup;
        list.TabPressed += mgr.DisplayStorageItem;
        return mgr;
    }
}
