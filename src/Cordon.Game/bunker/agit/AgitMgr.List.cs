/*
 * Builds the list from the roster and dismisses mercenaries from it. A change of view or roster
 * goes through RefreshCharacterList, which throws the rows away and makes one for each key. A
 * row's position in characterObjs then serves as its roster key, so the keys must run from 0
 * without gaps and come in that order.
 */
namespace Cordon.Game;

// The roster's list, and dismissal.
public sealed partial class AgitMgr
{
    static readonly Color RestingTab = Color.Bytes(225, 225, 225);

    public required RosterList charcterListWin;

    public readonly List<RosterRow> characterObjs = [];

    /// <summary>The list's view: 0 condition, 1 equipment, 2 abilities, or -1 before it is first opened.</summary>
    public int characterListMenu { get; private set; } = -1;

    IEnumerable<int> AllRows => Enumerable.Range(0, characterObjs.Count);
    /// <summary>
    /// Reads the toggles anew each time it is enumerated, so it holds no snapshot of the ticks.
    /// </summary>
    IEnumerable<int> TickedRows => AllRows.Where(row => characterObjs[row].ticked.IsOn);

    public void OpenCharacterListWin()
    {
        OpenPage(charcterListWin.Object);
        SelectMenu(0);
    }

    public void CloseCharacterListWin() => ClosePage(charcterListWin.Object);

    public void SelectMenu(int index)
    {
        characterListMenu = index;
        foreach (var (position, view) in charcterListWin.views.Index())
            (view.Tab.Color, view.Headings.Active) = position == index ? (Color.Amber, true) : (RestingTab, false);
        RefreshCharacterList(index);
    }

    public void RefreshCharacterList(int index)
    {
        charcterListWin.characterListContent.DestroyChildren();
        // Goes together with destroying the children; otherwise ShowRows and the tick count would
        // still reach rows that are gone.
        characterObjs.Clear();
        // An index outside the views, such as -1 before the first opening, gives no view and
        // therefore no rows.
        if (charcterListWin.views.ElementAtOrDefault(index) is { } view)
        {
            foreach (int key in playerDataMgr.currentSquad.Keys) AddRow(view, key);
        }
        ShowRows();
        charcterListWin.emptyLine.Active = characterObjs.Count == 0;
        charcterListWin.memberNumTxt.Text = $"최대 용병 수용량 {playerDataMgr.currentSquad.Count} / {maxMember}";
        OfferDismissal();
    }

    public void SelectCharacter(int row)
    {
        bunkerMgr.PlayClickSound();
        ShowCharacter(row);
    }

    /// <summary>Dismisses the ticked mercenaries.</summary>
    public void Fire()
    {
        if (TickedRows.Any()) Dismiss(TickedRows);
        else Log.Debug("없음");
    }

    public void FireAll() => Dismiss(AllRows);

    /// <summary>Dismisses the mercenary on the sheet.</summary>
    public void FireCharacter()
    {
        // The array takes the value of currentIndex here, before Dismiss sets the field to -1. The
        // sheet closes last, because that shows the rows again and they must already match the
        // smaller roster.
        Dismiss([currentIndex]);
        CloseFireWin();
        CloseCharacterInfo();
    }

    void Dismiss(IEnumerable<int> rows)
    {
        // Highest first, so that a removal cannot shift a number still to come: with 1 and 3
        // ticked, 3 goes before 1. The sort also reads all the ticks before the first removal.
        foreach (int row in rows.OrderDescending()) playerDataMgr.RemoveCharacter(row);
        playerDataMgr.RefreshCurrentSquad();
        // The keys have moved, so the one that the sub-windows hold is somebody else's now, or nobody's.
        ChangeCharacter(-1);
        // The click handlers of the old rows hold the old keys, so showing those rows again would
        // not be enough.
        RefreshCharacterList(characterListMenu);
    }

    void AddRow(RosterView view, int key)
    {
        var row = view.Row.Create(charcterListWin.characterListContent);
        row.button.Clicked += () => SelectCharacter(key);
        row.ticked.Changed += _ => OfferDismissal();
        characterObjs.Add(row);
    }

    void ShowRows()
    {
        foreach (var (key, row) in characterObjs.Index()) row.Show(playerDataMgr.currentSquad[key], this);
    }

    void OfferDismissal()
    {
        charcterListWin.fireButton.Interactable = TickedRows.Any();
        charcterListWin.fireAllButton.Interactable = characterObjs.Count > 0;
    }
}
