namespace Cordon.Game;

// From a picked building to its window and back, and the hub's own panels.
public sealed partial class BunkerMgr
{
    public const int NoWindow = -1;

    public required SlidingMenu bunkerMenu;
    public required SceneObject pauseWin, optionWin, questWin, mapWin;

    // The last pick. It outlasts its window.
    public BunkerBase? selectedBunker;
    public BunkerKinds currentBunkerKind;
    public int currentBunkerIndex = -1;

    public int currentWinId = NoWindow;

    /// <summary>Something covers the scene, so the camera takes no picks.</summary>
    public bool isWinOpen;

    public bool isBunkerMenuOpen => bunkerMenu.IsOpen;
    public bool isQuestWinOpen => questWin.Active;

    /// <summary>A plot without a facility leaves the kind as it was.</summary>
    public void SetBunkerKind(BunkerBase building)
    {
        (selectedBunker, currentBunkerIndex) = (building, building.bunkerId);
        if (building.Kind != BunkerKinds.None) currentBunkerKind = building.Kind;
    }

    public void OpenWindow()
    {
        if (ManagerOf(currentBunkerKind) is not { } facility) return;
        isWinOpen = true;
        mapButton.Active = alarmButton.Active = false;
        nameTxt.Text = currentBunkerKind.Title();
        bunkerTutorialMgr.OpenOnFirstVisit(currentBunkerKind);

        // The pub keeps the list that it has.
        if (facility != pubMgr) facility.Init();
        facility.OpenMainWin();

        // The facilities' windows stand in the order of their kinds.
        windowManager.Open(currentWinId = (int)currentBunkerKind - 1, true);
    }

    public void CloseWindow()
    {
        if (currentWinId == NoWindow) return;
        mapButton.Active = alarmButton.Active = true;
        nameTxt.Text = BunkerKinds.None.Title();
        isWinOpen = false;
        bunkerMenu.Reset();
        windowManager.GetWindow(currentWinId).Close();
        currentWinId = NoWindow;
    }

    public void BunkerMenu() => bunkerMenu.Toggle();

    public void OpenPauseWin() => pauseWin.Active = isWinOpen = true;

    public void ClosePauseWin() => pauseWin.Active = isWinOpen = false;

    public void OpenOptionWin() => optionWin.Active = true;

    public void CloseOptionWin() => optionWin.Active = false;

    public void QuestWin() => questWin.Active = !isQuestWinOpen;

    public void OpenMapWin() => mapWin.Active = true;

    public void CloseMapWin() => mapWin.Active = false;
}
