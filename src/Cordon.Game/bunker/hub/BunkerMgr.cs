namespace Cordon.Game;

/// <summary>The hub of the bunker: it starts the facilities, keeps the top bar, and is the way out to the world map.</summary>
public sealed partial class BunkerMgr : Component
{
    public const int ExitsPerRenewal = 5;

    public required AgitMgr agitMgr;
    public required PubMgr pubMgr;
    public required StoreMgr storeMgr;
    public required HospitalMgr hospitalMgr;
    public required GarageMgr garageMgr;
    public required CarCenterMgr carCenterMgr;
    public required StorageMgr storageMgr;
    public required UpgradeMgr upgradeMgr;
    public required BunkerCamController camController;
    public required WindowManager windowManager;
    public required BunkerTutorialMgr bunkerTutorialMgr;

    /// <summary>Car center, hospital, pub, store, hideout, storage, garage.</summary>
    public required IReadOnlyList<BunkerBase> bunkerObjs;

    public required IReadOnlyList<QuickButton> quickButtons;
    public required SceneObject upperUI, belowUI, mapButton, alarmButton;
    public required Label nameTxt, moneyTxt;

    /// <summary>In the order of <see cref="Ammunition.All"/>.</summary>
    public required IReadOnlyList<Label> bulletTxts;

    public required SoundSource clickSound;

    public PlayerDataMgr playerDataMgr = null!;

    /// <summary>In the order in which they start.</summary>
    FacilityMgr[] Facilities => [agitMgr, pubMgr, storeMgr, hospitalMgr, garageMgr, carCenterMgr, storageMgr];

    /// <summary>Shows the money and the storage's ammunition. For a facility to call after it has changed either.</summary>
    public void RefreshGoods()
    {
        foreach (var (label, rounds) in bulletTxts.Zip(playerDataMgr.Storage.AmmunitionTotals)) label.Text = $"{rounds}";
        moneyTxt.Text = $"{playerDataMgr.saveData.money}";
    }

    /// <summary>Shows or hides the "new" badges of a facility's building and quick button.</summary>
    public void SetBadges(BunkerKinds kind, bool shown)
    {
        BuildingOf(kind).badge?.Active = shown;
        quickButtons.First(button => button.Kind == kind).Badge.Active = shown;
    }

    public BunkerBase BuildingOf(BunkerKinds kind) => bunkerObjs.First(building => building.Kind == kind);

    public void PlayClickSound() => clickSound.Play();

    /// <summary>Saves and leaves for the world map, unless the trunk is overloaded.</summary>
    public void ExitBunker()
    {
        if (!playerDataMgr.ableToExit) return;
        var save = playerDataMgr.saveData;
        if (++save.bunkerExitNum == ExitsPerRenewal) (save.storeReset, save.pubReset, save.bunkerExitNum) = (true, true, 0);
        playerDataMgr.Save();
        Scenes.Load(SceneNames.WorldMap);
    }

    protected override void OnCreated()
    {
        playerDataMgr = PlayerDataMgr.Instance;
        foreach (var facility in Facilities) facility.Connect(this);
        (upgradeMgr.bunkerMgr, bunkerTutorialMgr.bunkerMgr, camController.bunkerMgr) = (this, this, this);
    }

    protected override void OnStarted()
    {
        // The world map may have been left paused, and the zoom counts game time.
        Clock.Scale = 1;
        playerDataMgr.ReturnFromExpedition();

        pauseWin.Active = optionWin.Active = questWin.Active = mapWin.Active = false;
        createButton.Active = destroyButton.Active = agitMgr.upperUI.Active = agitMgr.belowUI.Active = false;
        belowUI.Active = mapButton.Active = alarmButton.Active = true;
        RefreshGoods();
        foreach (var building in bunkerObjs) building.ShowLevel(playerDataMgr.saveData);
        foreach (var facility in Facilities) facility.Init();
        if (playerDataMgr.bunkerTutorial) bunkerTutorialMgr.OpenStoryWin();
    }

    FacilityMgr? ManagerOf(BunkerKinds kind) => Array.Find(Facilities, facility => facility.Kind == kind);
}
