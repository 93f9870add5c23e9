/*
 * Runs the pub's hint page: a pick in the list enables the read button, which opens the popup.
 * Closing the popup also drops the pick, and entering the page does the same, so it starts with
 * nothing picked.
 */
namespace Cordon.Game;

// The hint collection. No hints have been written yet, so every one opens the same line.
public sealed partial class PubMgr
{
    public required SceneObject hintCollectionWin, hintPopup;
    public required IReadOnlyList<Image> hintList;
    public required Button readHintButton;
    public required Label hintContents;

    public int currentHintIndex { get; private set; } = -1;

    public void MoveToHintCollectionWin()
    {
        OpenPage(hintCollectionWin);
        CloseHintPopup();
    }

    public void CloseHintCollectionWin() => ClosePage(hintCollectionWin);

    /// <summary>
    /// An index of -1 clears the pick and disables reading.
    /// </summary>
    public void SelectHint(int index)
    {
        currentHintIndex = index;
        hintList.Highlight(index, Color.Red);
        readHintButton.Interactable = index != -1;
    }

    public void OpenHintPopup()
    {
        if (currentHintIndex == -1) return;
        hintContents.Text = "랜덤 힌트 내용";
        hintPopup.Active = true;
    }

    public void CloseHintPopup()
    {
        SelectHint(-1);
        hintPopup.Active = false;
    }
}
