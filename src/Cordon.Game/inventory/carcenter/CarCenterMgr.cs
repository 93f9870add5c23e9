/*
 * Runs the truck shop around selectedCar, the id of the truck on show, from which ownership, price
 * and list position are worked out afresh. Init builds carOrder through Refresh and shows its
 * first truck, so the order must exist before CarDisplay is called. CarDisplay redraws the page
 * for one truck, and the arrows, a purchase and the closing of the list popup lead to it.
 */
namespace Cordon.Game;

/// <summary>Sells trucks and upgrades the owned ones. Whatever it refuses, it refuses silently.</summary>
public sealed partial class CarCenterMgr : LeveledFacilityMgr
{
    public required SceneObject buyWin;
    public required TruckDisplay truck;
    public required TruckList carListPopup;
    public required Label ownedMoneyTxt, priceTxt;
    public required Button buyButton;

    /// <summary>The mark of an owned truck.</summary>
    public required SceneObject ownedTxt;

    // The price panel and the lock of a truck that is for sale.
    public required SceneObject buyPopup, lockImg;

    /// <summary>The owned trucks and then the others, each in the order of the records.</summary>
    public List<Truck> carOrder = [];

    public override BunkerKinds Kind => BunkerKinds.CarCenter;

    public string selectedCar { get; private set; } = "";
    public int currentKey => carOrder.IndexOf(Shown);

    protected override string ValueLine => "차고 최대 수용 숫자 {0}→{1}\n차량 최대 업그레이드 {0}→{1}";

    PlayerSaveData Save => playerDataMgr.saveData;
    Truck Shown => playerDataMgr.truckList[selectedCar];
    bool OwnsShown => Save.cars.Contains(selectedCar);

    public override void Init()
    {
        base.Init();
        carListPopup.Close();
        Refresh();
        CarDisplay(carOrder[0].id);
    }

    public void Refresh()
    {
        // False sorts before true, so the negated test puts owned trucks first, and the stable
        // sort keeps the record order within each group: records A, B, C with only B owned give B,
        // A, C.
        carOrder = [.. playerDataMgr.truckList.Values.OrderBy(car => !Save.cars.Contains(car.id))];
        carListPopup.Fill(carOrder, Save.cars, SelectCar);
    }

    public void CarDisplay(string key)
    {
        selectedCar = key;
        truck.Show(Shown);
        ButtonInteractable();
        ownedTxt.Active = OwnsShown;
        buyButton.Interactable = buyPopup.Active = lockImg.Active = !OwnsShown;
        priceTxt.Text = $"G {Shown.price}";
        // Clearing the statistic before ShowStats keeps a choice made on one truck from carrying
        // over to the next.
        currentStat = TruckStat.None;
        ShowStats();
    }

    public void ButtonInteractable() => truck.ShowPosition(currentKey, carOrder.Count);

    public void PreviousButton() => TurnTo(currentKey - 1);

    public void NextButton() => TurnTo(currentKey + 1);

    public void Buy()
    {
        if (OwnsShown || !playerDataMgr.TrySpend(Shown.price)) return;
        Save.AddTruck(selectedCar);
        SavePayment();
        // The purchase moves the truck into the owned group, so the order must be rebuilt before
        // CarDisplay shows its position.
        Refresh();
        CarDisplay(selectedCar);
    }

    public void OpenBuyWin()
    {
        ClosePopup();
        ShowMoney();
        OpenPage(buyWin);
    }

    public void CloseBuyWin() => ClosePage(buyWin);

    public void OpenCarListPopup() => carListPopup.Active = true;

    /// <summary>
    /// Only the selection and its highlight change here; the page behind catches up in
    /// CloseCarListPopup.
    /// </summary>
    public void SelectCar(string key) => carListPopup.Highlight(selectedCar = key);

    public void CloseCarListPopup()
    {
        carListPopup.Close();
        CarDisplay(selectedCar);
    }

    void TurnTo(int position)
    {
        if (position < 0 || position >= carOrder.Count) return;
        ClosePopup();
        CarDisplay(carOrder[position].id);
    }

    void SavePayment()
    {
        playerDataMgr.Save();
        bunkerMgr.RefreshGoods();
        ShowMoney();
    }

    void ShowMoney() => ownedMoneyTxt.Text = $"보유 금액 G {Save.money}";
}
