namespace Cordon.Game;

/// <summary>Opens the map's pop-ups and does what their buttons ask.</summary>
public sealed class PopUpMgr : Component
{
    public required WindowManager windowManager;

    public void OpenBunkerPopup() => Open(Windows.BunkerWindow);

    public void CloseBunkerPopup() => Close(Windows.BunkerWindow);

    public void OpenLaboratoryPopup() => Open(Windows.LaboratoryWindow);

    public void CloseLaboratoryPopup() => Close(Windows.LaboratoryWindow);

    public void OpenMonsterPopup() => Open(Windows.MonsterWindow);

    public void OpenFootprintPopup() => Open(Windows.FootprintInfo);

    public void MoveToBunker() => Scenes.Load(SceneNames.Bunker);

    public void MoveToLab() => Log.Debug("연구소로 이동");

    /// <summary>This run goes on as it is; the next launch starts a new campaign.</summary>
    public void Restart() => Preferences.DeleteAll();

    /// <summary>Opens a window over those that are open already.</summary>
    public void Open(Windows window) => windowManager.Open((int)window - 1, closeAllOpen: false);

    void Close(Windows window) => windowManager.GetWindow((int)window - 1).Close();
}
