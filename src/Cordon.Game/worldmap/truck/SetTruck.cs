namespace Cordon.Game;

/// <summary>Shows the model of the current truck. Its children are the models, in the order of <see cref="Ids"/>.</summary>
public sealed class SetTruck : Component
{
    public const string camper = "TRU_0001", iceCream = "TRU_0002", prisionBus = "TRU_0003";
    public const string armyTruck = "TRU_0004", Ambulance = "TRU_0005";

    public static readonly string[] Ids = [camper, iceCream, prisionBus, armyTruck, Ambulance];

    protected override void OnEnabled()
    {
        var save = PlayerDataMgr.Instance.saveData;
        if (string.IsNullOrEmpty(save.currentCar)) save.currentCar = armyTruck;
        for (int i = 0; i < Ids.Length; i++) Object.Children[i].Active = Ids[i] == save.currentCar;
    }
}
