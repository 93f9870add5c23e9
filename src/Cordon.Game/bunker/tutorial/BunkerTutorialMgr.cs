/*
 * Runs the story window and the picture tutorials, which have one or two pages. The kind must be
 * set before Open, which starts at page 1; closing the story does so for the bunker, and a
 * facility's first visit does so while its campaign flag is still set. Page turns pass through
 * TurnTo to ShowPage, which keeps index, counter, picture and buttons in step. Both windows raise
 * the same bunkerMgr.isWinOpen, so bunkerMgr must be assigned before either opens.
 */
namespace Cordon.Game;

/// <summary>
/// The order matters: Setting turns a position into a kind by adding 1.
/// </summary>
public enum TutorialKind { None, Bunker, Agit, Storage, CarCener, Hospital, Pub, Store, Garage }

/// <summary>The story, and the picture tutorials of the bunker and its facilities.</summary>
public sealed class BunkerTutorialMgr : Component
{
    public required SceneObject storyWin, tutorialWin;
    public required Image tutorialImg;
    public required Label pageTxt;
    public required Button previousButton, nextButton;

    /// <summary>One or two for each kind.</summary>
    public required IReadOnlyDictionary<TutorialKind, Picture[]> pages;

    public BunkerMgr bunkerMgr = null!;
    public TutorialKind kind;

    /// <summary>The page shown, from 1.</summary>
    public int index;

    int PageCount => pages.GetValueOrDefault(kind)?.Length ?? 0;

    public void OpenStoryWin() => storyWin.Active = bunkerMgr.isWinOpen = true;

    public void CloseStoryWin()
    {
        // isWinOpen stays true here, because the tutorial opens straight after.
        storyWin.Active = false;
        kind = TutorialKind.Bunker;
        Open();
    }

    /// <summary>Opens the facility's tutorial, if a new campaign has not shown it yet.</summary>
    public void OpenOnFirstVisit(BunkerKinds facility)
    {
        var campaign = bunkerMgr.playerDataMgr;
        switch (facility)
        {
            case BunkerKinds.Agit: OpenOnce(TutorialKind.Agit, ref campaign.isAgitFirst); break;
            case BunkerKinds.Pub: OpenOnce(TutorialKind.Pub, ref campaign.isPubFirst); break;
            case BunkerKinds.Store: OpenOnce(TutorialKind.Store, ref campaign.isStoreFirst); break;
            case BunkerKinds.Hospital: OpenOnce(TutorialKind.Hospital, ref campaign.isHospitalFirst); break;
            case BunkerKinds.Garage: OpenOnce(TutorialKind.Garage, ref campaign.isGarageFirst); break;
            case BunkerKinds.CarCenter: OpenOnce(TutorialKind.CarCener, ref campaign.isCarCenterFirst); break;
            case BunkerKinds.Storage: OpenOnce(TutorialKind.Storage, ref campaign.isStorageFirst); break;
        }
    }

    public void Open()
    {
        index = 1;
        // A kind without pages still opens the window, but picture, counter and buttons keep their
        // last state.
        if (PageCount > 0) ShowPage(1, $"1 / {PageCount}");
        tutorialWin.Active = bunkerMgr.isWinOpen = true;
    }

    public void Next() => TurnTo(2);

    public void Previous() => TurnTo(1);

    public void Close()
    {
        kind = TutorialKind.None;
        tutorialWin.Active = bunkerMgr.isWinOpen = false;
    }

    /// <summary>Chooses what <see cref="Open"/> shows, from 0 for the bunker to 7 for the garage.</summary>
    public void Setting(int index)
    {
        // Garage is 8, so 7 is the last index accepted; any other leaves kind unchanged.
        if (index is >= 0 and < (int)TutorialKind.Garage) kind = (TutorialKind)(index + 1);
    }

    /// <summary>
    /// The flag comes by reference, so clearing it changes the campaign's own field.
    /// </summary>
    void OpenOnce(TutorialKind tutorial, ref bool isFirstVisit)
    {
        if (!isFirstVisit) return;
        (isFirstVisit, kind) = (false, tutorial);
        Open();
    }

    void TurnTo(int page)
    {
        // A single page has nowhere to turn, and asking for the page already shown does nothing.
        if (PageCount == 2 && index != page) ShowPage(page, $"{page}/2");
    }

    void ShowPage(int page, string counter)
    {
        (index, pageTxt.Text, tutorialImg.Picture) = (page, counter, pages[kind][page - 1]);
        (previousButton.Interactable, nextButton.Interactable) = (page > 1, page < PageCount);
    }
}
