namespace Cordon.Game;

// The three statistics of the shown truck. Their levels are saved, and only this window reads them.
public sealed partial class CarCenterMgr
{
    /// <summary>Not in the order of <see cref="TruckStat"/>.</summary>
    static readonly (string Title, string Text)[] Explanations =
    [
        ("트렁크", "차량 트렁크의 최대 무게에 영향을 줍니다."),
        ("시야범위", "차량 시야의 크기에 영향을 줍니다."),
        ("엔진", "차량 이동속도에 영향을 줍니다."),
    ];

    /// <summary>Speed, trunk, field of view.</summary>
    public required IReadOnlyList<TruckStatRow> statRows;

    public required Button upgradeButton;
    public required Label upgradeCostTxt;

    /// <summary>Says what stands in the way of an upgrade.</summary>
    public required Label adviceTxt;

    /// <summary>Explains a statistic.</summary>
    public required SceneObject popup;

    public required Label popupTitle, popupContents;

    public TruckStat currentStat { get; private set; }

    /// <summary>The highest level that this car center can bring a statistic to.</summary>
    public int maxCarLevel => Math.Min(Level.Value, Truck.MaxLevel);

    public void SelectStat(int index)
    {
        currentStat = (TruckStat)(index + 1);
        ShowStats();
    }

    public void Upgrage()
    {
        if (currentStat == TruckStat.None || !OwnsShown || LevelOf(currentStat) >= maxCarLevel) return;
        if (!playerDataMgr.TrySpend(CostOf(currentStat))) return;
        Levels(currentStat)[Save.cars.IndexOf(selectedCar)]++;
        SavePayment();
        ShowStats();
    }

    /// <summary>An index without an explanation keeps the last one.</summary>
    public void OpenPopup(int index)
    {
        if (index >= 0 && index < Explanations.Length) (popupTitle.Text, popupContents.Text) = Explanations[index];
        popup.Active = true;
    }

    public void ClosePopup() => popup.Active = false;

    List<int> Levels(TruckStat stat) => stat switch
    {
        TruckStat.Speed => Save.speedLv,
        TruckStat.Trunk => Save.weightLv,
        _ => Save.sightLv,
    };

    int LevelOf(TruckStat stat) => OwnsShown ? Levels(stat)[Save.cars.IndexOf(selectedCar)] : 1;

    /// <summary>The same at every level.</summary>
    int CostOf(TruckStat stat) => stat switch
    {
        TruckStat.Speed => Shown.speedUp_Cost,
        TruckStat.Trunk => Shown.weightUp_Cost,
        _ => Shown.sightUp_Cost,
    };

    void ShowStats()
    {
        foreach (var row in statRows) row.Show(LevelOf(row.stat), maxCarLevel, CostOf(row.stat), row.stat == currentStat);
        upgradeButton.Interactable = currentStat != TruckStat.None;
        upgradeCostTxt.Text = currentStat == TruckStat.None ? "-" : $"{CostOf(currentStat)}";
        adviceTxt.Text = Advice();
    }

    string Advice()
    {
        if (!OwnsShown) return "구매한 차량만 강화할 수 있습니다.";
        int lowest = currentStat == TruckStat.None ? statRows.Min(row => LevelOf(row.stat)) : LevelOf(currentStat);
        if (lowest == Truck.MaxLevel) return "끝까지 강화했습니다.";
        if (lowest >= maxCarLevel) return "잠긴 칸은 정비소의 '시설 강화'로 열립니다.";
        return currentStat == TruckStat.None ? "강화할 항목을 고르세요." : "강화할 때마다 한 칸씩 오릅니다.";
    }
}
