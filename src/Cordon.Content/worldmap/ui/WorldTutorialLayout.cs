/*
 * Turns a table of lessons into the help's linked pages, with ids counted up from Tutorial1. Pages
 * first makes the single footer, then one window per lesson, and each page's WorldTutorialPage
 * component pulls the footer into its panel when the page opens. Both ways out, the title's close
 * button and the footer's last button, run the same Finish, which closes the page and starts time
 * again.
 */
namespace Cordon.Content;

/// <summary>The four pages behind the help button. Time stands still while they are read.</summary>
static class WorldTutorialLayout
{
    /// <summary>
    /// The order here is the page order, and the length sets the page count. WorldMapUi sizes its
    /// window array by Tutorial4, so a lesson beyond the fourth needs a larger array too.
    /// </summary>
    static readonly (string Title, Picture Picture, string Text)[] Lessons =
    [
        ("트럭 몰기", WorldTutorialPictures.Driving,
            "가고 싶은 땅을 누르면 트럭이 숲과 바위를 피해 달립니다. 도로에서는 두 배로 빠릅니다. "
            + "오른쪽 위의 단추로 시간을 멈추거나 두 배로 돌릴 수 있습니다."),
        ("연구소와 바이러스 구역", WorldTutorialPictures.Zones,
            "도로의 화살표와 작은 지도를 따라가면 연구소가 나옵니다. 색깔 고리 안에 머무는 동안 탑승자 모두에게 감염이 쌓이고, "
            + "안쪽 고리일수록 몬스터가 강합니다."),
        ("몬스터와 마주치기", WorldTutorialPictures.Encounters,
            "몬스터는 연구소 주변에 살고, 흰 원 안에서만 보입니다. 몬스터를 누르거나 부딪치면 시간이 멈춥니다. "
            + "대원을 네 명까지 골라 싸우거나 물러나세요."),
        ("지도 보기와 귀환", WorldTutorialPictures.Returning,
            "지도 단추를 누르면 화면을 끌어 둘러보고, 휠이나 두 손가락으로 확대할 수 있습니다. "
            + "다치거나 감염되었다면 벙커를 누르거나 메뉴에서 귀환해 치료하세요."),
    ];

    public static IEnumerable<(Windows Id, GenericWindow Window)> Pages(TimeController time)
    {
        var footer = new WorldTutorialFooter(Lessons.Length, Finish);
        // The spread builds every page at once. A lazy sequence would build new windows on each
        // enumeration, and the caller goes through the list more than once.
        return [.. Lessons.Select((_, page) => (Windows.Tutorial1 + page, Page(page, footer, Finish)))];

        void Finish(GenericWindow window)
        {
            window.Close();
            time.PlayAtOnce();
        }
    }

    static GenericWindow Page(int page, WorldTutorialFooter footer, Action<GenericWindow> finish)
    {
        var (title, picture, text) = Lessons[page];
        // Neighbouring ids are plain arithmetic, so the first page's previous id and the last
        // page's next id lie outside the help. The footer does not follow them: it disables its
        // back button on page 0 and hides its next button on the last.
        GenericWindow window = page == 0 ? new WorldTutorialMgr() : new WindowDefaultSetting();
        (window.previousWindow, window.nextWindow) = (Windows.Tutorial1 + page - 1, Windows.Tutorial1 + page + 1);
        window.firstSelected = footer.FirstSelected(page);

        var popup = Ui.Popup(768,
            Ui.TitleRow(title, out var close),
            Ui.Image(picture).Height(WorldTutorialPictures.Height),
            Ui.Paragraph(text).Height(48)).With(window);
        // The footer belongs inside the popup's panel, its first child, and not beside it.
        var panel = popup.Children[0];
        // The first page holds the row until another opens.
        if (page == 0) panel.AddChild(footer.Row);
        popup.Add(new WorldTutorialPage { footer = footer, window = window, panel = panel, page = page });
        close.Clicked += () => finish(window);
        return window;
    }
}
