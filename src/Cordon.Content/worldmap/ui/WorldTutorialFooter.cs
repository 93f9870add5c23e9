namespace Cordon.Content;

/// <summary>
/// The row of 이전, page number and 다음 under the help's pages. It is one row for all four, and moves into whichever page
/// opens, so that 다음 stays one control under the pointer while the pages change: a player who presses it quickly turns
/// a page with every press. On the last page 출발 stands in its place.
/// </summary>
sealed class WorldTutorialFooter
{
    readonly Button previous;
    readonly Label number;
    readonly SceneObject next, finish;
    readonly int pageCount;
    GenericWindow? shown;

    public WorldTutorialFooter(int pageCount, Action<GenericWindow> onFinish)
    {
        this.pageCount = pageCount;
        Row = Ui.Row(
            Ui.Button(out previous, "이전", Icons.Back).Width(128),
            Ui.Label(out number, Theme.Quiet.Centered).Grow(),
            Ui.MainButton("다음", () => shown?.OnNextWindow()).Width(128).As(out next),
            Ui.MainButton("출발", () => onFinish(shown!)).Width(128).As(out finish));
        previous.Clicked += () => shown?.OnPreviousWindow();
    }

    public SceneObject Row { get; }

    /// <summary>The control that Enter presses on that page.</summary>
    public SceneObject FirstSelected(int page) => page + 1 < pageCount ? next : finish;

    /// <summary>Moves the row to the bottom of a page that is opening.</summary>
    public void Show(GenericWindow window, SceneObject panel, int page)
    {
        shown = window;
        Row.SetParent(panel);
        number.Text = $"{page + 1} / {pageCount}";
        previous.Interactable = page > 0;
        (next.Active, finish.Active) = (page + 1 < pageCount, page + 1 == pageCount);
    }
}
