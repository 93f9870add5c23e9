/*
 * Shows the trunk beside the selected fighter's bag and moves stacks between them. SelectItem
 * prepares the pop-up for a stack, OpenPopup decides what it asks, and Move transfers the chosen
 * count and closes it. The same pop-up also serves for taking off a weapon, which depends on the
 * offered slot that the weapon half of the class keeps.
 */
namespace Cordon.Game;

// The two lists, and the pop-up that moves stacks between them.
public sealed partial class TruckMgr
{
    public static readonly ItemListStyle ListStyle = new()
    {
        Count = stack => $"{stack.Count}개",
        LoadFormat = "무게 {0}/{1}",
        AmmunitionFormats = ["5탄x{0:D3}", "7탄x{0:D3}", "9탄x{0:D3}", "45탄x{0:D3}", "12게이지x{0:D3}"],
        RestingTab = Color.White,
    };

    public required ItemList trunkList, bagList;

    /// <summary>The move button, whose caption names the destination.</summary>
    public required Button bagButton;

    public required Label bagButtonTxt;
    public required Button Add10Button, Add100Button, AddMaxButton;

    public WarehouseKind currentKind => currentInvenKind;
    /// <summary>
    /// The page shown is not stored here but read back from the list's own filter.
    /// </summary>
    public TrunkMode trunkMode => (TrunkMode)trunkList.Filter;
    public BagMode bagMode => (BagMode)bagList.Filter;

    public void DisplayTruckItem(int index) => Display(WarehouseKind.Trunk, index);

    /// <summary>
    /// Without a fighter there is no bag to read, so the list is emptied and its totals are shown
    /// for null.
    /// </summary>
    public void DisplayBagItem(int index)
    {
        bagList.title.Text = Fighter?.Name ?? "Character";
        if (Fighter is not null)
        {
            Display(WarehouseKind.Bag, index);
            return;
        }
        bagList.Clear();
        bagList.ShowTotals(null);
    }

    public override void SelectItem(string key, WarehouseKind kind)
    {
        base.SelectItem(key, kind);
        // DisArmMode hides these buttons, so choosing a stack has to bring them back.
        ShowStepButtons(true);
        (popupWin.titleTxt.Text, bagButtonTxt.Text) = kind == WarehouseKind.Bag ? ("트렁크로 옮기기", "차고") : ("가방에 넣기", "가방");
    }

    /// <summary>Asks for a count, or, while a slot is offered, whether to take its weapon off.</summary>
    public override void OpenPopup()
    {
        // Offered must be settled before this runs: DisArmMode sets it first, and ClosePopup
        // clears it.
        disarmButton.Active = Offered is not null;
        popupWin.picker.Active = bagButton.Active = Offered is null;
        mainWeaponButton.Active = subWeaponButton.Active = SelectedWeapon is not null;
        // A weapon the fighter can't carry still shows its two slot buttons, but they can't be
        // pressed.
        mainWeaponButton.Interactable = subWeaponButton.Interactable = CanCarrySelected;
        base.OpenPopup();
    }

    public override void ClosePopup()
    {
        // Without this reset the slot's frame would stay red and the next stack would open as a
        // weapon to take off.
        Offer(NoSlot);
        base.ClosePopup();
    }

    public void Add10() => popupWin.Step(QuantityStep.Add10);

    public void Add100() => popupWin.Step(QuantityStep.Add100);

    public void AddMax() => popupWin.Step(QuantityStep.AddMax);

    public void Move()
    {
        if (Fighter is null) return;
        // The stack goes to the side it is not on, so currentKind is the source.
        if (currentKind == WarehouseKind.Bag) MoveToTruck(popupWin.Count);
        else MoveToBag(popupWin.Count);
        ClosePopup();
    }

    public void MoveToBag(int itemNum) => Transfer(WarehouseKind.Trunk, WarehouseKind.Bag, itemNum);

    public void MoveToTruck(int itemNum) => Transfer(WarehouseKind.Bag, WarehouseKind.Trunk, itemNum);

    protected override ItemList ListOf(WarehouseKind side) => side == WarehouseKind.Bag ? bagList : trunkList;

    /// <summary>
    /// The bag is looked up through currentIndex, so a fighter must be selected before that side is
    /// asked for; Move and DisplayBagItem check this first.
    /// </summary>
    protected override ItemContainer ContainerOf(WarehouseKind side) =>
        side == WarehouseKind.Bag ? playerDataMgr.BagOf(playerDataMgr.currentSquad[currentIndex]) : playerDataMgr.Trunk;

    /// <summary>
    /// Passes each list its present filter, so both keep their tab after a transfer.
    /// </summary>
    protected override void Redraw()
    {
        DisplayTruckItem((int)trunkMode);
        DisplayBagItem((int)bagMode);
    }

    void ShowStepButtons(bool shown) => Add10Button.Active = Add100Button.Active = AddMaxButton.Active = shown;
}
