/*
 * Lists the trunk and the storage and moves stacks between them. Pressing a row runs SelectItem,
 * which opens the quantity pop-up; Move then goes through the base Transfer, which saves and calls
 * Redraw only if the units were moved. Redraw draws both lists, and drawing the trunk refreshes
 * the weight figures and ableToExit before it tells the garage. Both Display methods call
 * garageMgr, so it must be set before Init.
 */
namespace Cordon.Game;

public enum InvenKind { None, Truck, Storage }

/// <summary>The trunk beside the storage. Each drawing of the trunk decides whether the truck may leave.</summary>
public sealed class TrunkMgr : TransferWindow<InvenKind>
{
    public static readonly ItemListStyle ListStyle = new();

    public static readonly IReadOnlyList<QuantityStep> Steps =
        [QuantityStep.Minus1, QuantityStep.Add1, QuantityStep.Add10, QuantityStep.Add100, QuantityStep.AddMax];

    public required ItemList truckList, storageList;
    public required TransferPreview preview;

    // Given by the garage.
    public GarageMgr garageMgr = null!;

    // The trunk as it was last drawn. The garage draws it again after a change of truck.
    public int trunkCurrentWeight { get; private set; }
    public int trunkTotalWeight { get; private set; }
    public IReadOnlyList<int> trunkBullets { get; private set; } = [];
    public string trunkWeight => trunkWeightTxt.Text;

    public TrunkMode trunkMode => (TrunkMode)truckList.Filter;
    public StorageMode storageMode => (StorageMode)storageList.Filter;

    Label trunkWeightTxt => truckList.load;

    public void Init()
    {
        ClosePopup();
        DisplayTruckItem(0);
        DisplayStorageItem(0);
    }

    public void DisplayTruckItem(int index)
    {
        var trunk = playerDataMgr.Trunk;
        Display(InvenKind.Truck, index);
        truckList.title.Text = $"{playerDataMgr.CurrentTruck.name} 트렁크";
        (trunkCurrentWeight, trunkTotalWeight, trunkBullets) = (trunk.Load, trunk.Capacity, trunk.AmmunitionTotals);
        // A load equal to the capacity may still leave: 50 of 50 passes, 51 of 50 does not.
        playerDataMgr.ableToExit = trunkCurrentWeight <= trunkTotalWeight;
        trunkWeightTxt.Color = playerDataMgr.ableToExit ? Color.Black : Color.Red;
        garageMgr.UpdateInfo();
    }

    public void DisplayStorageItem(int index)
    {
        Display(InvenKind.Storage, index);
        garageMgr.bunkerMgr.RefreshGoods();
    }

    public override void SelectItem(string key, InvenKind kind)
    {
        garageMgr.bunkerMgr.PlayClickSound();
        // Comes before ShowPreview because it makes the selection and sets the count to 0, and the
        // preview reads both.
        base.SelectItem(key, kind);
        popupWin.titleTxt.Text = kind == InvenKind.Truck ? "창고에 내리기" : "트렁크에 싣기";
        ShowPreview();
    }

    public void ShowPreview()
    {
        var target = currentInvenKind == InvenKind.Truck ? InvenKind.Storage : InvenKind.Truck;
        // Selected holds the whole stack, so its count is swapped for the chosen one: 3 picked out
        // of 20 previews the weight of 3.
        if (Selected is { } stack) preview.Show(stack with { Count = popupWin.Count }, ContainerOf(target));
    }

    /// <summary>A count of 0 leaves the pop-up open. Any other closes it, whether or not there was room.</summary>
    public void Move()
    {
        if (popupWin.Count == 0) return;
        if (currentInvenKind == InvenKind.Truck) MoveToStorage(popupWin.Count);
        else MoveToTrunk(popupWin.Count);
        // Closes last, because closing clears the selected key and Transfer does nothing without
        // one.
        ClosePopup();
    }

    public void MoveToTrunk(int itemNum) => Transfer(InvenKind.Storage, InvenKind.Truck, itemNum);

    public void MoveToStorage(int itemNum) => Transfer(InvenKind.Truck, InvenKind.Storage, itemNum);

    protected override ItemList ListOf(InvenKind side) => side == InvenKind.Truck ? truckList : storageList;

    protected override ItemContainer ContainerOf(InvenKind side) =>
        side == InvenKind.Truck ? playerDataMgr.Trunk : playerDataMgr.Storage;

    protected override void Redraw()
    {
        // Passes each list the filter it already has, so the player stays on the same tab after a
        // move.
        DisplayTruckItem((int)trunkMode);
        DisplayStorageItem((int)storageMode);
    }
}
