namespace Cordon.Game;

// A window's index in its scene's array is its value here less one.

/// <summary>The windows of the world map.</summary>
public enum Windows
{
    None, BunkerWindow, LaboratoryWindow, LabPopUp, MonsterWindow, TruckPopup, FootprintInfo,
    Tutorial1, Tutorial2, Tutorial3, Tutorial4,
}

public enum BunkerWindows
{
    None, AgitWindow, PubWindow, StoreWindow, HospitalWindow, GarageWindow, CarCenterWindow, StorageWindow, UpgradeWindow,
}

/// <summary>The minor battle windows. The battle proper has only its HUD and its result window.</summary>
public enum BattleWindows { None, Msg, PlayerAction, BattleInfo, TurnNotice, ResultWindow, RaderWindow }
