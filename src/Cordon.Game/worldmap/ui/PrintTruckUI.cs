namespace Cordon.Game;

/// <summary>The HUD's count of the seats taken and of the trunk's load.</summary>
public sealed class PrintTruckUI : Component
{
    public required Label squadNum, invenWeight;

    /// <summary>Set by the trunk window.</summary>
    public int truckCurWeight;

    public void Init()
    {
        var data = PlayerDataMgr.Instance;
        string? id = data.saveData.currentCar;
        if (string.IsNullOrEmpty(id))
        {
            Log.Debug("임시 트럭 데이터 사용");
            id = SetTruck.camper;
        }
        var truck = data.truckList[id];
        squadNum.Text = $"{data.boardingSquad.Count} / {truck.capacity}";
        invenWeight.Text = $"{truckCurWeight} / {truck.weight}";
    }
}
