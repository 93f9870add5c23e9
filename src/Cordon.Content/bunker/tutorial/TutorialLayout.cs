/*
 * Builds the two hidden pop-ups that introduce the bunker, together with the manager that drives
 * them. Build lays out the story window and the lesson window, stacks both under one object and
 * adds a BunkerTutorialMgr that holds references to the parts it has to change. It then routes
 * every button click to that manager, so paging and closing are decided there and not in the
 * layout. Nothing here shows either window.
 */
namespace Cordon.Content;

/// <summary>The story window and the tutorial window.</summary>
static class TutorialLayout
{
    const string Story =
        "산속의 연구소들에서 다섯 가지 바이러스가 새어 나온 지 삼 년. 정부는 이 땅을 방역선으로 둘러막고 문을 잠갔다. "
        + "짐승들은 괴물이 되었고, 미처 빠져나가지 못한 사람들은 땅 밑으로 숨어들었다.\n\n"
        + "어젯밤, 벙커를 이끌던 대장이 정찰에서 돌아오지 못했다. 남은 것은 낡은 군용 트럭 한 대와 얼마간의 돈, "
        + "그리고 당신을 바라보는 사람들뿐이다.\n\n"
        + "이제 당신이 대장이다. 용병을 모아 지상으로 나가라. 그리고 반드시, 살아서 돌아오라.";

    public static BunkerTutorialMgr Build()
    {
        var story = Ui.Popup(StoryPicture.Width + 48,
            Ui.Image(StoryPicture.Picture).Size(StoryPicture.Width, StoryPicture.Height),
            Ui.Label("방역선 안쪽", Theme.Title),
            Ui.Paragraph(Story, Theme.Body with { Size = 17 }),
            // In the middle, where the tutorial that it opens has no button.
            Ui.Row(Ui.Spacer(), Ui.MainButton(out var begin, "계속").Width(200), Ui.Spacer())).Named("Story").Hidden();
        var tutorial = Ui.Popup(LessonPage.Width + 48,
            Ui.Image(out var picture).Size(LessonPage.Width, LessonPage.Height),
            Ui.Row(
                Ui.Button(out var previous, "이전", Icons.Back),
                Ui.Label(out var page, Theme.Strong.Centered).Width(80),
                Ui.Button(out var next, "다음", Icons.Next),
                Ui.Spacer(),
                Ui.MainButton(out var close, "확인").Width(200))).Named("Tutorial").Hidden();

        var mgr = Ui.Stack(story, tutorial).Add(new BunkerTutorialMgr
        {
            storyWin = story,
            tutorialWin = tutorial,
            tutorialImg = picture,
            pageTxt = page,
            previousButton = previous,
            nextButton = next,
            pages = TutorialPages.All,
        });
        // The handlers come last because they need mgr, and mgr in turn needs the windows and
        // buttons that the out variables captured above.
        begin.Clicked += mgr.CloseStoryWin;
        previous.Clicked += mgr.Previous;
        next.Clicked += mgr.Next;
        close.Clicked += mgr.Close;
        return mgr;
    }
}
