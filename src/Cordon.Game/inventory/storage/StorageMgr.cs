/*
 * Lists the storage under a filter and shows the details of a clicked row in a pop-up.
 * DisplayStorageItem hands SelectItem to the list as its click handler; SelectItem records the
 * key, marks the row and fills the pop-up. ClosePopup undoes the selection along with the window,
 * and Init calls it so that the facility starts with nothing chosen.
 */
namespace Cordon.Game;

/// <summary>The storage facility. It shows what is kept there, and changes none of it.</summary>
public sealed class StorageMgr : LeveledFacilityMgr
{
    public static readonly ItemListStyle ListStyle = new();

    public required SceneObject storageWin, popupWin;
    public required ItemList storageList;
    public required Label itemNameTxt, itemTypeTxt, detailTxt;
    public required Image itemImg;

    public override BunkerKinds Kind => BunkerKinds.Storage;

    /// <summary>The id of the selected row.</summary>
    public string? currentKey { get; private set; }

    public StorageMode storageMode => (StorageMode)storageList.Filter;

    protected override string ValueLine => "창고 최대 무게 {0}→{1}";

    public static string GetTypeStr(string kind) => WeaponKinds.Label(kind);

    public override void Init()
    {
        base.Init();
        ClosePopup();
        DisplayStorageItem(0);
    }

    public void DisplayStorageItem(int index)
    {
        bunkerMgr.RefreshGoods();
        storageList.Show(playerDataMgr.Storage, index, SelectItem);
    }

    public void SelectItem(string key)
    {
        bunkerMgr.PlayClickSound();
        currentKey = key;
        storageList.Highlight(storageList.RowOf(key));
        var item = Item.Of(key);
        itemNameTxt.Text = item.StoreName;
        // A weapon is labelled by its own kind, such as the label for its weapon.kind, and other
        // items by the general label of theirs.
        itemTypeTxt.Text = item.Record is Weapon weapon ? GetTypeStr(weapon.kind) : item.KindLabel;
        itemImg.Picture = item.Picture;
        detailTxt.Text = item.Description;
        OpenPopup();
    }

    public void OpenStorageWin() => OpenPage(storageWin);

    public void CloseStorageWin()
    {
        // Closing the page alone would leave the key and the highlight in place for the next
        // visit.
        ClosePopup();
        ClosePage(storageWin);
    }

    public void OpenPopup() => popupWin.Active = true;

    public void ClosePopup()
    {
        popupWin.Active = false;
        storageList.Highlight(null);
        currentKey = null;
    }
}
