namespace Cordon.Game;

/// <summary>Starts the map's HUD.</summary>
public sealed class WorldUIMgr : Component
{
    public required PrintTruckUI printTruckUI;

    public void Init() => printTruckUI.Init();

    /// <summary>Nothing to do: each part of the HUD keeps itself up to date.</summary>
    public void UpdateUI() { }
}
