namespace Cordon.Game;

// Choosing among the owned trucks. Every change of truck unseats everybody.
public sealed partial class BoardingMgr
{
    public required TruckDisplay truck;
    public required TruckList carListPopup;

    /// <summary>The owned trucks, in the order of the records.</summary>
    public List<Truck> carOrder = [];

    /// <summary>The position that the arrows step from. The garage keeps setting it to the current truck's.</summary>
    public int currentKey;

    /// <summary>The truck in this window. One picked from the list becomes current only when somebody boards it.</summary>
    public string selectedCar { get; private set; } = "";

    public void CarDisplay()
    {
        var shown = playerDataMgr.truckList[selectedCar];
        currentKey = carOrder.IndexOf(shown);
        ButtonInteractable();
        truck.Show(shown);
        plan.Fit(shown);
        garageMgr.Display();
    }

    public void ButtonInteractable() => truck.ShowPosition(currentKey, carOrder.Count);

    public void PreviousButton() => ChangeTruck(currentKey - 1);

    public void NextButton() => ChangeTruck(currentKey + 1);

    public void OpenCarListPopup() => carListPopup.Active = true;

    public void SelectCar(string key) => carListPopup.Highlight(selectedCar = key);

    public void CloseCarListPopup()
    {
        carListPopup.Close();
        CarReset();
        CarDisplay();
    }

    void InitTrucks()
    {
        carListPopup.Close();
        carOrder = [.. playerDataMgr.OwnedTrucks];
        carListPopup.Fill(carOrder, playerDataMgr.saveData.cars, SelectCar);
        selectedCar = playerDataMgr.CurrentTruck.id;
        CarDisplay();
    }

    void ChangeTruck(int position)
    {
        if (position < 0 || position >= carOrder.Count) return;
        CarReset();
        playerDataMgr.saveData.currentCar = selectedCar = carOrder[position].id;
        playerDataMgr.Save();
        CarDisplay();
    }
}
