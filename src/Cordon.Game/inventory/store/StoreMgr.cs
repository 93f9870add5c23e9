/*
 * Shows two lists, the store's offers and the storage, each under its own filter, and connects
 * their rows to the trading methods. Init first renews the stock if it is due, then draws both
 * lists, and last closes the pop-up, which clears the selection. A row of the store list is tied
 * to its offer by number through storeObjs.
 */
namespace Cordon.Game;

/// <summary>The store facility: its offers beside the storage.</summary>
public sealed partial class StoreMgr : LeveledFacilityMgr
{
    public static readonly ItemListStyle StorageStyle =
        new() { Name = item => item.StoreName, RestingRow = Color.Bytes(27, 40, 52) };

    public static readonly ItemListStyle OfferStyle = StorageStyle with { Columns = ItemColumns.OneUnit };

    public required SceneObject storeWin;
    public required ItemList storeList, storageList;

    /// <summary>The rows that the filter lets through, by offer number.</summary>
    readonly Dictionary<int, ItemRow> storeObjs = [];

    public override BunkerKinds Kind => BunkerKinds.Store;

    public StoreMode storeMode => (StoreMode)storeList.Filter;
    public StorageMode storageMode => (StorageMode)storageList.Filter;

    protected override string ValueLine => "등장 품목 수량 {0}→{1}";

    /// <summary>
    /// Built on first use and then kept, so playerDataMgr is not needed before that.
    /// </summary>
    StoreStock Offers => field ??= new(playerDataMgr);

    public override void Init()
    {
        base.Init();
        SelectStoreItem();
        DisplayStoreItem(0);
        DisplayStorageItem(0);
        ClosePopup();
    }

    /// <summary>Draws a new stock if one is due.</summary>
    public void SelectStoreItem()
    {
        // Renew lowers this flag, so later calls change nothing until it is raised again; saving
        // afterwards keeps the drawn offers over a reload.
        if (!playerDataMgr.saveData.storeReset) return;
        ShowBadges();
        Offers.Renew();
        playerDataMgr.Save();
    }

    public void DisplayStoreItem(int index)
    {
        storeList.Clear(index);
        // Emptied together with the list, or the numbers would still lead to rows of the previous
        // listing.
        storeObjs.Clear();
        foreach (int number in Offers.Numbers)
        {
            if (storeList.Add(Offers[number], () => SelectStoreItem(number)) is { } row) storeObjs[number] = row;
        }
    }

    public void DisplayStorageItem(int index)
    {
        storageList.Show(playerDataMgr.Storage, index, SelectStorageItem);
        bunkerMgr.RefreshGoods();
    }

    public void OpenStoreWin() => OpenPage(storeWin);

    public void CloseStoreWin()
    {
        ClosePopup();
        ClosePage(storeWin);
    }
}
