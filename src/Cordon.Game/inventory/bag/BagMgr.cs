/*
 * Moves items between one mercenary's bag and the storage, using two lists and a popup that sets
 * the count. Enabling the window runs Init, which draws both sides; SelectItem then fills the
 * popup, and Move hands its count to the inherited Transfer. ListOf, ContainerOf and Redraw supply
 * that base class with the list and container of a side and the way to draw both again. The
 * hideout must set agitMgr before the window is enabled, because drawing the storage calls it.
 */
namespace Cordon.Game;

public enum InventoryKind { None, Bag, Storage }

/// <summary>The hideout's bag window: one mercenary's bag beside the storage. It sets itself up whenever it is shown.</summary>
public sealed class BagMgr : TransferWindow<InventoryKind>
{
    public static readonly ItemListStyle ListStyle = new() { LoadFormat = "무게 {0}/{1}", RestingTab = Color.White };

    public static readonly IReadOnlyList<QuantityStep> Steps =
        [QuantityStep.Minus1, QuantityStep.Add1, QuantityStep.Add10, QuantityStep.Add100, QuantityStep.AddMax];

    public required ItemList bagList, storageList;
    public required Label valueTxt;
    public required TransferPreview preview;

    /// <summary>For the hideout to bind.</summary>
    public required Button backButton;

    // Set by the hideout. The index is a roster key, or -1.
    public IHideout agitMgr = null!;
    public int currentIndex = -1;

    public SceneObject bagWin => Object;
    public BagMode bagMode => (BagMode)bagList.Filter;
    public StorageMode storageMode => (StorageMode)storageList.Filter;

    CharacterStats Owner => playerDataMgr.currentSquad[currentIndex];

    public void Init()
    {
        ClosePopup();
        DisplayBag(0);
        DisplayStorage(0);
    }

    public void DisplayBag(int index)
    {
        if (currentIndex == -1) return;
        bagList.title.Text = $"{Owner.characterName}의 가방";
        Display(InventoryKind.Bag, index);
    }

    public void DisplayStorage(int index)
    {
        Display(InventoryKind.Storage, index);
        agitMgr.ShowAmmunition();
    }

    public override void SelectItem(string key, InventoryKind kind)
    {
        base.SelectItem(key, kind);
        popupWin.titleTxt.Text = kind == InventoryKind.Bag ? "창고로 옮기기" : "가방에 넣기";
        valueTxt.Text = $"{Selected?.SellValue}";
        ShowPreview();
    }

    /// <summary>
    /// The count goes into a copy of the selected stack, which is shown against the container on
    /// the opposite side; with nothing selected the preview stays as it was.
    /// </summary>
    public void ShowPreview()
    {
        var target = currentInvenKind == InventoryKind.Bag ? InventoryKind.Storage : InventoryKind.Bag;
        if (Selected is { } stack) preview.Show(stack with { Count = popupWin.Count }, ContainerOf(target));
    }

    public void Move()
    {
        // InventoryKind.None also takes the second branch, so whatever is not the bag counts as
        // the storage.
        if (currentInvenKind == InventoryKind.Bag) MoveToStorage(popupWin.Count);
        else MoveToBag(popupWin.Count);
        ClosePopup();
    }

    public void MoveToBag(int itemNum) => Transfer(InventoryKind.Storage, InventoryKind.Bag, itemNum);

    public void MoveToStorage(int itemNum) => Transfer(InventoryKind.Bag, InventoryKind.Storage, itemNum);

    protected override void OnEnabled() => Init();

    protected override ItemList ListOf(InventoryKind side) => side == InventoryKind.Bag ? bagList : storageList;

    protected override ItemContainer ContainerOf(InventoryKind side) =>
        side == InventoryKind.Bag ? playerDataMgr.BagOf(Owner) : playerDataMgr.Storage;

    protected override void Redraw()
    {
        // Passing the current filters back keeps both tabs where they are, whereas Init returns
        // them to 0.
        DisplayBag((int)bagMode);
        DisplayStorage((int)storageMode);
    }
}
