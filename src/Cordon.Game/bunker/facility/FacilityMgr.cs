namespace Cordon.Game;

/// <summary>
/// What all facilities share: a main window with a side menu, pages behind it, and badges for news. A manager sits on its
/// window's object, which is inactive while the facility is closed.
/// </summary>
public abstract class FacilityMgr : Component
{
    public required FacilityParts parts;

    // Given by the hub before the first Init.
    public BunkerMgr bunkerMgr = null!;
    public PlayerDataMgr playerDataMgr = null!;

    public abstract BunkerKinds Kind { get; }

    public SceneObject mainWin => parts.mainWin;
    public bool isMenuOpen => parts.menu.IsOpen;

    /// <summary>The facility at its saved level, as it is now.</summary>
    public FacilityLevel Level => playerDataMgr.LevelOf(Kind.LevelOwner());

    /// <summary>Reads the campaign anew: when the scene starts, on every opening (not the pub's) and after an upgrade.</summary>
    public virtual void Init() => parts.menu.Reset();

    public virtual void OpenMainWin()
    {
        bunkerMgr.SetBadges(Kind, false);
        bunkerMgr.belowUI.Active = false;
        foreach (var window in parts.subWindows) window.Active = false;
        mainWin.Active = true;
        parts.menu.Reset();
    }

    public virtual void CloseMainWin() => bunkerMgr.belowUI.Active = true;

    public void Menu() => parts.menu.Toggle();

    /// <summary>Takes the hub and the campaign, and binds the controls that every facility has.</summary>
    internal virtual void Connect(BunkerMgr hub)
    {
        (bunkerMgr, playerDataMgr) = (hub, hub.playerDataMgr);
        parts.menu.arrowButton.Clicked += Menu;
        parts.backButton.Clicked += CloseMainWin;
        parts.backButton.Clicked += hub.camController.Exit;
    }

    /// <summary>Marks the building and the quick button as having news, until the main window next opens.</summary>
    protected void ShowBadges() => bunkerMgr.SetBadges(Kind, true);

    /// <summary>Shows a page in place of the main window.</summary>
    protected void OpenPage(SceneObject page) => (mainWin.Active, page.Active) = (false, true);

    protected void ClosePage(SceneObject page) => (page.Active, mainWin.Active) = (false, true);
}
