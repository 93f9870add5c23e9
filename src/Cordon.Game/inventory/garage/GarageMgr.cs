namespace Cordon.Game;

/// <summary>The way out of the bunker: the current truck with its passengers and cargo, and the windows that fill it.</summary>
public sealed class GarageMgr : FacilityMgr
{
    /// <summary>Says that nobody is on board.</summary>
    public required SceneObject popupWin;

    public required TruckDisplay truck;
    public required SeatPlan characters;
    public required Label weightTxt;
    public required Bar weightBar;

    /// <summary>In the order of <see cref="Ammunition.All"/>.</summary>
    public required IReadOnlyList<Label> bulletTxts;

    public required SceneObject boardingBadge, trunkBadge;

    /// <summary>The look of the way out, which fades while the trunk is over its limit.</summary>
    public required UiGroup exitFace;

    public required DepartureChecklist checklist;
    public required TrunkMgr trunkMgr;
    public required BoardingMgr boardingMgr;

    public override BunkerKinds Kind => BunkerKinds.Garage;

    public SceneObject carBoardingWin => boardingMgr.Object;
    public SceneObject trunkWin => trunkMgr.Object;

    bool NobodySeated => playerDataMgr.boardingSquad.Count == 0;

    public override void Init()
    {
        base.Init();
        trunkMgr.garageMgr = boardingMgr.garageMgr = this;
        trunkMgr.Init();
        boardingMgr.Init();
        foreach (var (position, car) in boardingMgr.carOrder.Index())
        {
            Log.Debug($"i : {position}");
            Log.Debug(car.name);
        }
    }

    public override void OpenMainWin()
    {
        base.OpenMainWin();
        Display();
    }

    /// <summary>Shows the current truck, and makes it the one that the arrows step from.</summary>
    public void Display()
    {
        var current = playerDataMgr.CurrentTruck;
        boardingMgr.currentKey = boardingMgr.carOrder.IndexOf(current);
        truck.Show(current);
        truck.ShowPosition(boardingMgr.currentKey, boardingMgr.carOrder.Count);
        characters.ShowPassengers(playerDataMgr);
        characters.Fit(current);
        boardingBadge.Active = NobodySeated;
        trunkBadge.Active = playerDataMgr.Trunk.IsEmpty;
        // A change of truck changes the limit, so the trunk is weighed again: an overload never leaves as if it fitted.
        if (trunkMgr.trunkTotalWeight != playerDataMgr.Trunk.Capacity) trunkMgr.DisplayTruckItem((int)trunkMgr.trunkMode);
        UpdateInfo();
    }

    /// <summary>Shows the trunk as it was last weighed, which is what the exit goes by.</summary>
    public void UpdateInfo()
    {
        weightTxt.Text = trunkMgr.trunkWeight;
        weightBar.Show(trunkMgr.trunkCurrentWeight, trunkMgr.trunkTotalWeight);
        foreach (var (label, rounds) in bulletTxts.Zip(trunkMgr.trunkBullets)) label.Text = $"{rounds}";
        checklist.Show(playerDataMgr, trunkMgr);
        exitFace.SetAffordable(playerDataMgr.ableToExit);
    }

    public void PreviousButton() => boardingMgr.PreviousButton();

    public void NextButton() => boardingMgr.NextButton();

    public void ExitBunker()
    {
        if (NobodySeated) popupWin.Active = true;
        else bunkerMgr.ExitBunker();
    }

    public void ClosePopup() => popupWin.Active = false;

    public void OpenCarBoardingWin() => OpenPage(carBoardingWin);

    public void CloseCarBoardingWin() => OpenMainWin();

    public void OpenTrunkWin()
    {
        trunkMgr.Init();
        Log.Debug($"currentCar : {playerDataMgr.saveData.currentCar}");
        OpenPage(trunkWin);
    }

    public void CloseTrunkWin() => OpenMainWin();
}
