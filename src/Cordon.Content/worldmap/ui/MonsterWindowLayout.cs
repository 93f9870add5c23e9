/*
 * Lays out the popup and hands its labels and picture to the MonsterInfoView it returns, which
 * holds them for filling in. Retreating closes the window and lets time run again; the other two
 * buttons only call the caller's actions, so time is not resumed from here.
 */
namespace Cordon.Content;

/// <summary>The window of an encounter. Time stands still until it is closed.</summary>
static class MonsterWindowLayout
{
    /// <summary>
    /// The window must exist beforehand: its Close is bound and its firstSelected set while the
    /// popup's content is being built, before the window is attached to it. virusColor receives the
    /// lookup itself, not a colour, so the view can ask for any virus later.
    /// </summary>
    public static MonsterInfoView Build(GenericWindow window, TimeController time, Action handOutItems, Action pickFighters) =>
        Ui.Popup(680,
            Ui.Row(Ui.Icon(Icons.Warning, 28, Theme.Danger), Ui.Label("몬스터 조우", Theme.Title)).Gap(12),
            Ui.Row(
                Ui.Stack(Theme.PortraitBack, Ui.Image(out var picture)).Pad(Theme.Margin).Width(320),
                Ui.Column(
                    Ui.Stat("종류", out var name).Height(56),
                    Ui.Stat("예상 개체 수", out var count).Height(56),
                    Ui.Stat("바이러스", out var virus).Height(56),
                    Ui.Stat("먼저 움직이는 쪽", out var firstTurn).Height(56)).Grow()).Gap(Theme.Margin),
            // Every entry to the map lays it out anew, the one after a battle too.
            Ui.Row(Ui.Icon(Icons.Info, 20, Theme.Amber), Ui.Label("전투가 끝나면 연구소와 몬스터의 위치가 달라집니다.", Theme.Quiet)).Gap(8),
            Ui.Row(
                Ui.Button("물러나기", window.Close, Icons.Back).OnClick(time.Play).Grow(),
                Ui.Button("물품 나눠 주기", handOutItems, Icons.Bag).Grow(),
                Ui.MainButton("전투 대원 선택", pickFighters, Icons.Crosshair).As(out window.firstSelected).Grow()))
        .With(window)
        .Add(new MonsterInfoView
        {
            name = name,
            picture = picture,
            count = count,
            virus = virus,
            virusColor = Theme.Virus,
            firstTurn = firstTurn,
        });
}
