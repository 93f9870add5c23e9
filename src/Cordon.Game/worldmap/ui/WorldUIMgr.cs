namespace Cordon.Game;

/// <summary>Starts the map's HUD.</summary>
public sealed class WorldUIMgr : Component
{
    const float TrunkDelay = 0.3f;

    public required PrintTruckUI printTruckUI;
    public required TrunkWinMgr trunkWinMgr;

    public void Init()
    {
        printTruckUI.Init();
        After(TrunkDelay, trunkWinMgr.Init);
    }

    /// <summary>Nothing to do: each part of the HUD keeps itself up to date.</summary>
    public void UpdateUI() { }
}
