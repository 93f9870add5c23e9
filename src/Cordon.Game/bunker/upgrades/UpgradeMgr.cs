namespace Cordon.Game;

/// <summary>The construction window: a panel over every building, which raises its level for nothing.</summary>
public sealed class UpgradeMgr : Component
{
    public required SceneObject conWindow;
    public required Template<ConstructionPanel> panelTemplate;
    public BunkerMgr bunkerMgr = null!;

    /// <summary>By position in <see cref="BunkerMgr.bunkerObjs"/>.</summary>
    readonly Dictionary<int, ConstructionPanel> panels = [];

    PlayerDataMgr playerDataMgr => bunkerMgr.playerDataMgr;

    public void Init()
    {
        conWindow.DestroyChildren();
        panels.Clear();
        foreach (var (i, building) in bunkerMgr.bunkerObjs.Index().Where(entry => entry.Item.Kind != BunkerKinds.None))
        {
            var panel = panels[i] = panelTemplate.Create(conWindow);
            panel.pin.Target = building.Object;
            panel.Show(playerDataMgr.LevelOf(building.Kind.LevelOwner()));
            panel.upgradeButton.Clicked += () => Upgrade(building.bunkerName, i);
            panel.closeButton.Clicked += bunkerMgr.CloseWindow;
        }
    }

    /// <summary>Unlike a paid upgrade, it leaves the pub's candidates as they are, and relabels one building only.</summary>
    public void Upgrade(string kind, int index)
    {
        var (owner, save) = (BunkerKindNames.FacilityNamed(kind).LevelOwner(), playerDataMgr.saveData);
        if (playerDataMgr.LevelOf(owner).IsMax) return;
        save.SetLevel(owner, save.LevelOf(owner) + 1);
        save.storeReset |= owner == Facility.Store;
        bunkerMgr.InitFacilitiesOf(owner);
        panels[index].Show(playerDataMgr.LevelOf(owner));
        bunkerMgr.bunkerObjs[index].ShowLevel(save);
        playerDataMgr.Save();
    }
}
