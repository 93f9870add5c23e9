namespace Cordon.Game;

/// <summary>
/// The trunk on the road. Before a battle it also lists the passengers, and consumables go between it and their bags one at
/// a time. Nothing here writes the file.
/// </summary>
public sealed class TrunkWinMgr : ModalWindow
{
    public static readonly ItemListStyle ListStyle = new()
    {
        Count = stack => $"{stack.Count}개",
        Columns = ItemColumns.OneUnit,
        LoadFormat = "{0} / {1}",
    };

    public required PrintTruckUI printTruckUI;
    public required ItemList truckItemList;
    public required SceneObject truckMemberList, noMembersNote;
    public required Template<TrunkMemberRow> truckMemberPrefab;

    /// <summary>The layout with the passengers, instead of the cargo alone.</summary>
    public required bool isBattlePopup;

    /// <summary>The passengers' rows, by seat.</summary>
    public readonly Dictionary<int, TrunkMemberRow> truckMemberGo = [];

    /// <summary>The id of the selected trunk row.</summary>
    public string? currentKey { get; private set; }

    /// <summary>The seat whose bag items are handed back from, or -1.</summary>
    public int curSelectedChar { get; private set; } = -1;

    public static int trunkCurrentWeight => Trunk.Load;

    static PlayerDataMgr playerDataMgr => PlayerDataMgr.Instance;
    static Stock Trunk => playerDataMgr.Trunk;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
    }

    /// <summary>Draws the window, and brings the HUD's load up to date.</summary>
    public void Init()
    {
        printTruckUI.truckCurWeight = trunkCurrentWeight;
        printTruckUI.Init();
        PrintTrunkItems();
    }

    public void PrintTrunkItems()
    {
        truckItemList.Clear();
        foreach (var stack in Trunk.Stacks)
        {
            var row = truckItemList.Add(stack, isBattlePopup ? () => SelectItem(stack.Item.Id) : null);
            row?.Object.Find<Button>()?.Interactable = stack.Item.Kind == ItemKind.Consumable;
        }
        truckItemList.ShowTotals(Trunk);
        if (isBattlePopup) PrintCharInventory();
    }

    public void PrintCharInventory()
    {
        truckMemberList.DestroyChildren();
        truckMemberGo.Clear();
        foreach (int seat in playerDataMgr.boardingSquad.Keys)
        {
            var row = truckMemberGo[seat] = truckMemberPrefab.Create(truckMemberList);
            row.card.Show(PassengerIn(seat), () => SelectCharacter(seat));
            row.ShowKit(PassengerIn(seat), id => PressBagIcon(seat, id));
            row.moveButton.Clicked += () => MoveItem(seat);
        }
        noMembersNote.Active = truckMemberGo.Count == 0;
        ShowSelection();
    }

    public void SelectItem(string key)
    {
        currentKey = key;
        ShowSelection();
    }

    /// <param name="key">A seat.</param>
    public void SelectCharacter(int key)
    {
        curSelectedChar = key;
        ShowSelection();
    }

    /// <summary>Hands one unit of the selected consumable to a passenger, however full the bag is.</summary>
    /// <param name="key">A seat.</param>
    public void MoveItem(int key)
    {
        if (truckItemList.RowOf(currentKey)?.Stack.Item is not { } item) return;
        if (item.Kind == ItemKind.Consumable)
        {
            if (Trunk.Count(item.Id) == 0)
            {
                Log.Debug("수량 부족");
                return;
            }
            var passenger = PassengerIn(key);
            Trunk.MoveTo(playerDataMgr.BagOf(passenger), item.Id, 1);
            Log.Debug($"{passenger.Name}의 가방에 {passenger.bag.Count}개의 아이템 있음");
            Log.Debug($"추가된 아이템 이름 : {item.Name}");
        }
        currentKey = null;
        Init();
    }

    /// <summary>Takes one unit of a consumable back from the selected passenger. Any room in the trunk is enough.</summary>
    public void ReturnItem(string key)
    {
        if (trunkCurrentWeight >= Trunk.Capacity || curSelectedChar < 0) return;
        var bag = playerDataMgr.BagOf(PassengerIn(curSelectedChar));
        if (bag.Count(key) > 0 && Item.Of(key).Kind == ItemKind.Consumable)
        {
            bag.MoveTo(Trunk, key, 1);
            if (bag.Count(key) > 0) Log.Debug($"{bag.Count(key)}");
        }
        Init();
    }

    static CharacterStats PassengerIn(int seat) => playerDataMgr.currentSquad[playerDataMgr.boardingSquad[seat]];

    // A press in one bag must never take the item out of another.
    void PressBagIcon(int seat, string id)
    {
        if (seat == curSelectedChar) ReturnItem(id);
        else SelectCharacter(seat);
    }

    void ShowSelection()
    {
        truckItemList.Highlight(truckItemList.RowOf(currentKey));
        foreach (var (seat, row) in truckMemberGo)
        {
            row.card.SetPicked(seat == curSelectedChar);
            row.moveButton.Interactable = currentKey is not null;
        }
    }
}
