namespace Cordon.Game;

/// <summary>A facility with a level of its own, and so with an upgrade window.</summary>
public abstract class LeveledFacilityMgr : FacilityMgr
{
    public required UpgradeWindow upgradeWin;

    /// <summary>What a level brings, as a format of the value now and the next one.</summary>
    protected abstract string ValueLine { get; }

    public void RefreshUpgradeWin() => upgradeWin.Show(Level, ValueLine);

    public void OpenUpgradeWin()
    {
        RefreshUpgradeWin();
        OpenPage(upgradeWin.Object);
    }

    public void CloseUpgradeWin() => ClosePage(upgradeWin.Object);

    internal override void Connect(BunkerMgr hub)
    {
        base.Connect(hub);
        upgradeWin.openButton.Clicked += OpenUpgradeWin;
        upgradeWin.closeButton.Clicked += CloseUpgradeWin;
        upgradeWin.upgradeButton.Clicked += () => hub.Upgrade(Kind.ToString());
    }
}
