namespace Cordon.Game;

// Paid upgrades, and building on an empty plot.
public sealed partial class BunkerMgr
{
    /// <summary>The building menu of an empty plot.</summary>
    public required SceneObject createButton;

    /// <summary>Shown with the window of a building that was just placed.</summary>
    public required SceneObject destroyButton;

    /// <summary>What <see cref="Create"/> can place, in the order of its index.</summary>
    public required IReadOnlyList<Template<BunkerBase>> buildingTemplates;

    /// <summary>Buys the named facility's next level. Nothing happens at the top level or without the money.</summary>
    public void Upgrade(string name)
    {
        if (ManagerOf(BunkerKindNames.FacilityNamed(name)) is not LeveledFacilityMgr facility) return;
        var (level, owner, save) = (facility.Level, facility.Kind.LevelOwner(), playerDataMgr.saveData);
        if (level.IsMax || !playerDataMgr.TrySpend(level.UpgradeCost)) return;

        save.SetLevel(owner, level.Level + 1);
        save.pubReset |= owner == Facility.Pub;
        save.storeReset |= owner == Facility.Store;
        playerDataMgr.Save();
        RefreshGoods();
        foreach (var building in bunkerObjs.Where(building => building.Kind.LevelOwner() == owner)) building.ShowLevel(save);
        InitFacilitiesOf(owner);
        facility.RefreshUpgradeWin();
    }

    /// <summary>Restarts whatever goes by that level.</summary>
    public void InitFacilitiesOf(Facility owner)
    {
        foreach (var facility in Facilities.Where(facility => facility.Kind.LevelOwner() == owner)) facility.Init();
    }

    public void OpenConstructionWin()
    {
        if (camController.isZoomIn) return;
        upgradeMgr.Init();
        windowManager.Open(currentWinId = (int)BunkerWindows.UpgradeWindow - 1, true);
    }

    public void OpenBuildingMenu()
    {
        CloseWindow();
        createButton.Active = true;
        belowUI.Active = mapButton.Active = alarmButton.Active = false;
    }

    public void CloseBuildingMenu()
    {
        createButton.Active = false;
        belowUI.Active = mapButton.Active = alarmButton.Active = true;
    }

    /// <summary>
    /// Replaces the selected building, until the scene is left, and opens the new one: 1 hideout, 2 pub, 3 store, 4 hospital,
    /// 5 garage, 6 storage.
    /// </summary>
    public void Create(int index)
    {
        if (selectedBunker is not { Object: var plot }) return;
        (createButton.Active, destroyButton.Active) = (false, true);
        var building = buildingTemplates[index - 1].Create(plot.Position, plot.Rotation);
        building.bunkerId = currentBunkerIndex;
        building.ShowLevel(playerDataMgr.saveData);
        plot.Destroy();
        SetBunkerKind(building);
        (camController.currentObject, camController.isCurrentEmpty) = (building.Object, false);
        OpenWindow();
    }

    /// <summary>Nothing is pulled down on demand: a placed building goes with the scene.</summary>
    public void Destroy() { }
}
