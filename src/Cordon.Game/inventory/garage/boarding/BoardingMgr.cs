namespace Cordon.Game;

/// <summary>A card for each mercenary without a seat, beside the truck's seats. Every change is saved.</summary>
public sealed partial class BoardingMgr : Component
{
    const int None = -1;

    /// <summary>What a card turns when the selection moves on from it.</summary>
    static readonly Color originColor = new(1, 1, 0);

    public required SceneObject ListContent;
    public required Template<BoardingCard> characterPrefab;

    // What stands in the list when it has no cards.
    public required SceneObject nobodyHired, everybodySeated;

    public required SeatPlan plan;
    public required Button getInButton, getOffButton;

    /// <summary>The cards, by roster key.</summary>
    public readonly Dictionary<int, BoardingCard> characters = [];

    // Given by the garage.
    public GarageMgr garageMgr = null!;

    /// <summary>The roster key of the selected mercenary, or -1.</summary>
    public int currentIndex { get; private set; } = None;

    /// <summary>The index of the selected seat, or -1.</summary>
    public int currentSeatNum { get; private set; } = None;

    public IReadOnlyList<TruckSeat> seats => plan.seats;

    PlayerDataMgr playerDataMgr => garageMgr.playerDataMgr;

    bool HasSelection => currentIndex != None && currentSeatNum != None;
    bool CanGetIn => HasSelection && playerDataMgr.SeatOf(currentIndex) != currentSeatNum;
    bool CanGetOff => HasSelection && playerDataMgr.SeatOf(currentIndex) == currentSeatNum;

    public void Init()
    {
        ListContent.DestroyChildren();
        characters.Clear();
        ShowRoster();
        InitTrucks();
    }

    public void SelectCharacter(int i)
    {
        garageMgr.bunkerMgr.PlayClickSound();
        MoveSelectionTo(i);
        ShowSelection();
    }

    /// <summary>A taken seat selects its occupant too. An empty one keeps whoever is selected.</summary>
    public void SelectSeat(int i)
    {
        garageMgr.bunkerMgr.PlayClickSound();
        currentSeatNum = i;
        if (playerDataMgr.boardingSquad.TryGetValue(i, out int occupant)) MoveSelectionTo(occupant);
        ShowSelection();
    }

    /// <summary>Whoever has the seat gets off, and a mercenary who sits elsewhere moves over.</summary>
    public void GetInTheCar()
    {
        if (!CanGetIn) return;
        var (key, seat) = (currentIndex, currentSeatNum);
        if (playerDataMgr.boardingSquad.TryGetValue(seat, out int occupant)) GetOff(occupant);
        playerDataMgr.Seat(key, seat, selectedCar);
        SaveAndShow();
    }

    public void GetOffTheCar()
    {
        if (CanGetOff) GetOff(currentIndex);
    }

    /// <summary>Everybody gets off.</summary>
    public void CarReset()
    {
        foreach (var card in characters.Values.Where(card => card.background.Color == Color.Red))
            card.background.Color = Color.White;
        foreach (int occupant in playerDataMgr.boardingSquad.Values.ToList()) GetOff(occupant);
        ClearSelection();
    }

    void GetOff(int key)
    {
        playerDataMgr.Unseat(key);
        SaveAndShow();
    }

    void SaveAndShow()
    {
        playerDataMgr.Save();
        ShowRoster();
        garageMgr.Display();
    }

    /// <summary>Puts everybody either in a seat or on a card. Whoever has just got off joins the end of the list.</summary>
    void ShowRoster()
    {
        foreach (var (key, stats) in playerDataMgr.currentSquad)
        {
            if (playerDataMgr.SeatOf(key) is null)
            {
                if (!characters.ContainsKey(key)) AddCard(key, stats);
            }
            else if (characters.Remove(key, out var card)) card.Object.Destroy();
        }
        nobodyHired.Active = playerDataMgr.currentSquad.Count == 0;
        everybodySeated.Active = characters.Count == 0 && !nobodyHired.Active;
        plan.ShowPassengers(playerDataMgr);
        ClearSelection();
    }

    void AddCard(int key, CharacterStats stats)
    {
        var card = characters[key] = characterPrefab.Create(ListContent);
        card.Show(stats);
        (card.dragDrop.characterNum, card.dragDrop.boardingMgr) = (key, this);
        card.button.Clicked += () => SelectCharacter(key);
    }

    void MoveSelectionTo(int key)
    {
        characters.GetValueOrDefault(currentIndex)?.background.Color = originColor;
        characters.GetValueOrDefault(key)?.background.Color = Color.Red;
        currentIndex = key;
    }

    void ClearSelection()
    {
        currentIndex = currentSeatNum = None;
        ShowSelection();
    }

    void ShowSelection()
    {
        plan.Highlight(currentSeatNum);
        (getInButton.Interactable, getOffButton.Interactable) = (CanGetIn, CanGetOff);
    }
}
