/*
 * Opening the window pauses the clock and builds the state page; SelectMenu swaps it for the
 * equipment page and back. Each page destroys the old rows and makes new ones from the boarding
 * squad. The picks live in PlayerDataMgr's battleSquad, not in the rows, so they outlast a change
 * of page. SwitchMode has to come before the state page is built, because only then do the rows
 * get their buttons.
 */
namespace Cordon.Game;

/// <summary>Lists the passengers' state or equipment and, before a battle, lets the player pick the fighters.</summary>
public sealed class SquadWinMgr : Component
{
    public const int MaxFighters = 4;

    public static readonly Color orginColor = Color.Bytes(95, 100, 110, 91), selectedColor = Color.Bytes(43, 76, 135, 91);

    public required TimeController timeController;
    public required Template<SquadStateRow> statePrefab;
    public required Template<SquadEquipRow> equipPrefab;
    public required SceneObject characterListContent;
    public required Label memberNumTxt;
    public required Button startButton;

    /// <summary>Shown only while fighters can be picked.</summary>
    public required SceneObject[] battleButtons;

    public bool isSelectPossible;

    /// <summary>The rows by roster key.</summary>
    public readonly Dictionary<int, SquadRow> characterList = [];

    /// <summary>Tells the tabs which page is shown now.</summary>
    public event Action<int>? PageShown;

    static PlayerDataMgr Data => PlayerDataMgr.Instance;

    public static string GetTypeStr(string kind) => WeaponKinds.Label(kind);

    public void Open()
    {
        Active = true;
        Init();
    }

    /// <summary>
    /// Leaves the rows and the picks as they are; the next Open rebuilds the rows.
    /// </summary>
    public void Close()
    {
        Active = false;
        timeController.PlayAtOnce();
    }

    public void Init()
    {
        timeController.Pause();
        GenericWindow.eventSystem.Selected = Object.GetBelow<Button>().Object;
        PrintCharacterList();
    }

    /// <summary>
    /// Any index other than 0 or 1 leaves the current page standing.
    /// </summary>
    public void SelectMenu(int index)
    {
        if (index == 0) PrintCharacterList();
        else if (index == 1) PrintEquipList();
    }

    public void PrintCharacterList()
    {
        Print(statePrefab, page: 0);
        foreach (var (key, row) in characterList)
        {
            // The rows were just created, so each gets one button and one handler, bound to its
            // own key.
            if (isSelectPossible) row.Object.Add(new Button()).Clicked += () => SelectCharacter(key);
        }
        foreach (var part in battleButtons) part.Active = isSelectPossible;
        ShowFighters();
    }

    public void PrintEquipList() => Print(equipPrefab, page: 1);

    /// <summary>The window has no page for skills.</summary>
    public void PrintSkillList() { }

    /// <summary>Picks or drops the character with that roster key.</summary>
    public void SelectCharacter(int num)
    {
        var stats = Data.currentSquad[num];
        // Remove tells whether the character was picked, which makes a second click undo the
        // first. With four picked, a click on a fifth changes nothing.
        if (Data.battleSquad.Remove(num))
        {
            Log.Debug($"{stats.Name} Removed");
        }
        else if (Data.battleSquad.Count < MaxFighters)
        {
            Data.battleSquad.Add(num, stats);
            Log.Debug($"{stats.Name} Added");
        }
        ShowFighters();
    }

    /// <summary>
    /// Only sets the flag; rows already listed keep or lack their buttons until PrintCharacterList
    /// runs again.
    /// </summary>
    public void SwitchMode(bool value) => isSelectPossible = value;

    public void InactiveButton(Button button) => button.Interactable = false;

    void Print<TRow>(Template<TRow> template, int page) where TRow : SquadRow
    {
        foreach (var row in characterList.Values) row.Object.Destroy();
        characterList.Clear();
        foreach (int key in Data.boardingSquad.Values)
            (characterList[key] = template.Create(characterListContent)).Show(Data.currentSquad[key]);
        // Raised after the new rows are filled, so a listener finds characterList complete.
        PageShown?.Invoke(page);
    }

    void ShowFighters()
    {
        foreach (var (key, row) in characterList)
        {
            // Equipment rows have no tick or pick colour to update.
            if (row is not SquadStateRow state) continue;
            bool picked = Data.battleSquad.ContainsKey(key);
            state.background.Color = picked ? selectedColor : orginColor;
            (state.tickBox.Active, state.tick.Active) = (isSelectPossible, picked);
        }
        memberNumTxt.Text = $"전투 참여 {Data.battleSquad.Count} / {MaxFighters}";
        // Enabled first and switched off again at zero, so the button follows the count both ways.
        startButton.Interactable = true;
        if (Data.battleSquad.Count == 0) InactiveButton(startButton);
    }
}
