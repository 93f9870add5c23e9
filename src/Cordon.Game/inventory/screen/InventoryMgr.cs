/*
 * Keeps its own ordered list of item ids and redraws the item list from it, reading each count
 * from the storage at that moment. Init gathers the ids from the campaign and shows them, and Sort
 * reorders them; the display methods differ just in the filter that they hand to Display. The
 * roster works apart from this: Refresh lists the squad, and a click there leads to
 * SelectCharacter, which sets the index and name that Owner is found by.
 */
namespace Cordon.Game;

/// <summary>The inventory screen: the storage's weapons and consumables beside the roster.</summary>
public sealed partial class InventoryMgr : Component
{
    public static readonly ItemListStyle ListStyle = new()
    {
        Count = stack => stack.Item.Kind == ItemKind.Weapon ? $"+{stack.Count}" : $"{stack.Count}",
        Columns = ItemColumns.None,
    };

    public required ItemList itemList;

    /// <summary>By roster key.</summary>
    public required MemberList characterGOs;

    public required Label currentCharacterTxt;
    public required Image figure;

    /// <summary>The listed ids, in the screen's own order. Their counts are the storage's.</summary>
    List<string> items = [];

    /// <summary>The class name of the selected mercenary.</summary>
    public string? currentCharacter { get; private set; }

    public int currentIndex { get; private set; }
    public InvenMode currentMode => (InvenMode)itemList.Filter;

    static PlayerDataMgr playerDataMgr => PlayerDataMgr.Instance;
    static Stock Storage => playerDataMgr.Storage;

    /// <summary>
    /// The name decides, not the index: before a first choice the index is already 0, which could
    /// be taken for a real roster key.
    /// </summary>
    CharacterStats? Owner => currentCharacter is null ? null : playerDataMgr.currentSquad[currentIndex];

    public void Refresh()
    {
        characterGOs.Show(playerDataMgr.currentSquad, SelectCharacter);
        Log.Debug($"characterContent.count : {characterGOs.Count}");
        for (int i = 0; i < characterGOs.Count; i++) Log.Debug($"i : {i}");
    }

    public void Init()
    {
        items = [.. playerDataMgr.currentEquippables.Keys, .. playerDataMgr.currentConsumables.Keys];
        AllDisplay();
    }

    public void AllDisplay() => Display(InvenMode.All);

    public void EquippableDisplay() => Display(InvenMode.Equippable);

    public void ConsumableDisplay() => Display(InvenMode.Consumable);

    /// <summary>
    /// Redraws under the filter in force, so new counts or a new order appear without a change of
    /// mode.
    /// </summary>
    public void ListUpdate() => Display(currentMode);

    public void Sort()
    {
        // Groups by the order of the ItemType values, then compares ids by character code, so the
        // result does not depend on the machine's language.
        items = [.. items.OrderBy(TypeOf).ThenBy(id => id, StringComparer.Ordinal)];
        ListUpdate();
    }

    /// <param name="i">A roster key.</param>
    public void SelectCharacter(int i)
    {
        detailWin.Active = false;
        string name = playerDataMgr.currentSquad[i].Name;
        (currentIndex, currentCharacter) = (i, name == "" ? null : name);
        characterGOs.Highlight(key => key == i);
        currentCharacterTxt.Text = currentCharacter ?? "비어있음";
        // Owner reads the index and name set above, so this has to follow them; with no name it
        // yields no picture.
        figure.Picture = Owner?.character.fullImg;
        ShowSlots();
    }

    static ItemType TypeOf(string id) => Item.Of(id).Kind == ItemKind.Weapon ? ItemType.Equippable : ItemType.Consumable;

    void Display(InvenMode mode)
    {
        itemList.Clear((int)mode);
        detailWin.Active = false;
        foreach (string id in items)
        {
            // Taken before the row is added, so it is the number of rows already there. The
            // variable is new on each pass, so each click handler keeps its own position.
            int position = itemList.Rows.Count;
            itemList.Add(new(Item.Of(id), Storage.Count(id)), () => DetailInfo(position));
        }
    }
}
