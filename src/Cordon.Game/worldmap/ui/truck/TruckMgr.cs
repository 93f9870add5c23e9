namespace Cordon.Game;

/// <summary>The side of the truck window that an item row is on.</summary>
public enum WarehouseKind { None, Trunk, Bag }

/// <summary>The truck window: picks the fighters, and moves items and weapons between the trunk and each of them.</summary>
public sealed partial class TruckMgr : TransferWindow<WarehouseKind>
{
    const int Nobody = -1;

    public required SceneObject TruckWin;

    /// <summary>The passengers and the fighters, both by roster key.</summary>
    public required MemberList TruckUnitGOs, BattleSqudeObj;

    public required Label RemainingNum, charInfoTxt;

    /// <summary>Leads on to the lists, once there is a fighter.</summary>
    public required Button prepareButton;

    /// <summary>The roster key of the selected fighter, or -1.</summary>
    public int currentIndex { get; private set; } = Nobody;

    CharacterStats? Fighter => currentIndex == Nobody ? null : playerDataMgr.currentSquad[currentIndex];

    public void Open() => Init();

    public void Init()
    {
        playerDataMgr.battleSquad.Clear();
        (currentIndex, currentEquipKind) = (Nobody, EquipKind.None);
        ClosePopup();
        var passengers = playerDataMgr.boardingSquad.Values
            .Select(key => KeyValuePair.Create(key, playerDataMgr.currentSquad[key]));
        TruckUnitGOs.Show(passengers, SelectBattleCharacter);
        ShowPicks();
        ShowSlots();
    }

    public void Close() => TruckWin.Active = false;

    public void GoToBunker() => Scenes.Load(SceneNames.Bunker);

    /// <summary>Picks or drops the passenger with that roster key.</summary>
    public void SelectBattleCharacter(int num)
    {
        var fighters = playerDataMgr.battleSquad;
        if (!fighters.Remove(num) && fighters.Count < SquadWinMgr.MaxFighters)
        {
            var stats = fighters[num] = playerDataMgr.currentSquad[num];
            charInfoTxt.Text = $"{stats.Name}\nHp : {stats.currentHp}";
        }
        ShowPicks();
    }

    /// <summary>Lists the fighters, the trunk and the bag.</summary>
    public void UISetting()
    {
        BattleSqudeObj.Show(playerDataMgr.battleSquad, SelectCharInventory);
        BattleSqudeObj.Highlight(key => key == currentIndex);
        DisplayTruckItem(0);
        DisplayBagItem(0);
    }

    public void SelectCharInventory(int key)
    {
        if (key == currentIndex) return;
        currentIndex = key;
        BattleSqudeObj.Highlight(other => other == key);
        ShowSlots();
        DisplayBagItem(0);
    }

    /// <summary>Does nothing: the bag is always shown beside the trunk.</summary>
    public void OpenInventoryWin() { }

    /// <inheritdoc cref="OpenInventoryWin"/>
    public void CloseInventoryWin() { }

    void ShowPicks()
    {
        var fighters = playerDataMgr.battleSquad;
        TruckUnitGOs.Highlight(fighters.ContainsKey);
        RemainingNum.Text = $"{SquadWinMgr.MaxFighters - fighters.Count}";
        prepareButton.Interactable = fighters.Count > 0;
    }
}
