/*
 * Prices and carries out treatment, by the step, in full or for several ticked mercenaries. Init
 * builds the cards and notes each patient's HP and gauges, which HospitalPrices needs to size its
 * steps. A pick goes through SelectCharacter into currentIndex, which the treatments read. A
 * treatment takes the money first, then changes the stats, and ends in Record, which saves and
 * redraws the prices. One number serves as roster key, card position and place in the noted lists,
 * so the roster's keys must run from 0 without gaps and in order.
 */
namespace Cordon.Game;

/// <summary>The hospital: a card for each mercenary, numbered by roster key, with the price of a full treatment.</summary>
public sealed class HospitalMgr : LeveledFacilityMgr
{
    public required SceneObject hospitalWin, characterListContent;

    /// <summary>Stands in the list while the roster is empty.</summary>
    public required SceneObject emptyLine;

    public required Template<HospitalCard> characterPrefab;
    public required PatientChart chart;
    public required Label moneyText, selectedCost;

    /// <summary>Treats the ticked cards.</summary>
    public required Button recoveryButton;

    public readonly List<HospitalCard> characterObjs = [];

    // As they were when the cards were built. They fix the size of the steps.
    readonly List<int> standardHp = [];
    /// <summary>
    /// Copies of the gauges by virus letter, so a cure does not alter them.
    /// </summary>
    readonly List<Dictionary<string, int>> standardGauges = [];

    /// <summary>
    /// The roster key of the picked mercenary, or -1 for none.
    /// </summary>
    public int currentIndex { get; private set; } = -1;

    /// <summary>The picked virus button, 1 to 5, or -1.</summary>
    public int currentKey { get; private set; } = -1;

    public override BunkerKinds Kind => BunkerKinds.Hospital;
    public int reductionPercentage => Level.Value;

    protected override string ValueLine => "체력 회복 비용 감소 {0}%→{1}%\n바이러스 회복 비용 감소 {0}%→{1}%";

    /// <summary>
    /// Made afresh at each use, so an upgrade's new discount counts from the next calculation on.
    /// </summary>
    HospitalPrices Prices => new(reductionPercentage);
    /// <summary>
    /// Evaluated anew at each enumeration, so it follows the ticks as they stand at that moment.
    /// </summary>
    IEnumerable<int> TickedKeys => Enumerable.Range(0, characterObjs.Count).Where(key => characterObjs[key].ticked.IsOn);

    /// <summary>
    /// The hub calls this whenever the window opens, so the steps are sized anew then. A patient
    /// missing 50 HP heals 5 a step; if 25 are still missing at the next opening, a step is 2, and
    /// the rest takes 13 steps instead of 5.
    /// </summary>
    public override void Init()
    {
        base.Init();
        characterListContent.DestroyChildren();
        characterObjs.Clear();
        standardHp.Clear();
        standardGauges.Clear();
        foreach (var (key, stats) in playerDataMgr.currentSquad) AddCard(key, stats);
        emptyLine.Active = characterObjs.Count == 0;
        SelectButton(-1);
        SelectCharacter(-1);
    }

    public void OpenHospitalWin() => OpenPage(hospitalWin);

    public void CloseHospitalWin() => ClosePage(hospitalWin);

    /// <summary>The price of full HP and of curing every infection.</summary>
    public int CalculateCost(int key)
    {
        var stats = playerDataMgr.currentSquad[key];
        // With 100 HP at most, 43 at first and no discount, 57 are missing and a step is 5. That
        // makes 12 steps, or 1200, the last one healing only 2 at the full price.
        return Prices.Healing(stats.MaxHp - stats.currentHp, stats.MaxHp - standardHp[key])
            + stats.virusPenalty.Sum(virus =>
                Prices.Cure(virus.Key, virus.Value.penaltyLevel, virus.Value.penaltyGauge, standardGauges[key][virus.Key]));
    }

    public void SelectCharacter(int index)
    {
        currentIndex = index;
        Redraw();
    }

    public void SelectButton(int index)
    {
        currentKey = index;
        // The buttons count from 1 and the chart's list from 0, so button 3 lights entry 2.
        chart.buttons.Highlight(index - 1, Color.Red);
    }

    /// <summary>Heals the picked mercenary by one step.</summary>
    public void RecoveryHp()
    {
        if (currentIndex == -1) return;
        var stats = playerDataMgr.currentSquad[currentIndex];
        // The payment is tried last, so a patient at full HP is not charged.
        if (stats.currentHp >= stats.MaxHp || !playerDataMgr.TrySpend(Prices.HpStepPrice)) return;
        stats.currentHp = Math.Min(stats.MaxHp,
            stats.currentHp + HospitalPrices.HpStep(stats.MaxHp - stats.currentHp, stats.MaxHp - standardHp[currentIndex]));
        Record(stats);
    }

    /// <summary>Heals and cures the picked mercenary in full.</summary>
    public void TreatAll()
    {
        if (currentIndex == -1) return;
        int cost = CalculateCost(currentIndex);
        // A cost of 0 stops here, before anything is paid, saved or redrawn.
        if (cost == 0 || !playerDataMgr.TrySpend(cost)) return;
        var stats = playerDataMgr.currentSquad[currentIndex];
        stats.currentHp = stats.MaxHp;
        foreach (var penalty in stats.virusPenalty.Values) penalty.penaltyLevel = penalty.penaltyGauge = 0;
        Record(stats);
    }

    public void CauculateTotal()
    {
        bunkerMgr.PlayClickSound();
        Redraw();
    }

    /// <summary>Treats the ticked cards in order, and skips those that the money no longer covers.</summary>
    public void SelectTreat()
    {
        // Without anything to pay for, the ticks and the pick stay as they are.
        if (TickedKeys.Sum(CalculateCost) == 0) return;
        foreach (int key in TickedKeys)
        {
            // TreatAll works on currentIndex. Setting it directly saves a redraw, as TreatAll
            // redraws after each paid treatment.
            currentIndex = key;
            TreatAll();
        }
        characterObjs.ForEach(card => card.ticked.IsOn = false);
        SelectCharacter(-1);
    }

    void AddCard(int key, CharacterStats stats)
    {
        // The noted values go in together with the card, because CalculateCost looks them up by
        // the same key.
        standardHp.Add(stats.currentHp);
        standardGauges.Add(stats.virusPenalty.ToDictionary(virus => virus.Key, virus => virus.Value.penaltyGauge));
        var card = characterPrefab.Create(characterListContent);
        card.ticked.Changed += _ => CauculateTotal();
        card.button.Clicked += () => SelectCharacter(key);
        // Must be subscribed before TreatAll, which would otherwise treat the mercenary picked
        // earlier. Handlers run in the order in which they were added.
        card.treatButton.Clicked += () => SelectCharacter(key);
        card.treatButton.Clicked += TreatAll;
        characterObjs.Add(card);
    }

    void Record(CharacterStats patient)
    {
        playerDataMgr.saveData.WriteCharacter(patient);
        playerDataMgr.Save();
        bunkerMgr.RefreshGoods();
        Redraw();
    }

    void Redraw()
    {
        // All the cards are shown again, since a treatment or tick may come from any of them.
        foreach (var (key, card) in characterObjs.Index()) card.Show(playerDataMgr.currentSquad[key], CalculateCost(key));
        characterObjs.Select(card => card.background).Highlight(currentIndex, Color.Red);
        // With nobody picked the chart is hidden, and the lookup by -1 below is skipped.
        chart.Active = currentIndex != -1;
        if (chart.Active) chart.Show(playerDataMgr.currentSquad[currentIndex], Prices.HpStepPrice);

        int total = TickedKeys.Sum(CalculateCost);
        selectedCost.Text = $"G {total}";
        recoveryButton.Interactable = total != 0;
        moneyText.Text = $"보유 금액 G {playerDataMgr.saveData.money}";
    }
}
