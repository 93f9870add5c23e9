/*
 * Plays each screen at a fast clicking pace and compares what it shows after every press with an
 * expected sequence, so a swallowed press shows up as a repeated or missing state. A row carries
 * only a name; the theory looks up its Case, starts the player, sets the pace and runs the play.
 * Most plays go through Pressing, which reads the screen after each named button.
 */
namespace Cordon.Tests;

/// <summary>A player who clicks five times a second, without waiting to see what each click brought up.</summary>
public sealed class QuickPressTests : IDisposable
{
    const float QuickPace = 0.2f;

    // Each screen: where the player starts, the pages that its presses must bring up in turn, and the presses.
    static readonly Dictionary<string, Case> Screens = new()
    {
        ["world map help"] = new(OnTheWorldMap, "2 / 4, 3 / 4, 4 / 4, 3 / 4, 4 / 4", player =>
        {
            player.Press("도움말");
            // The window array starts at 0 while the enum value is one higher, hence the - 1.
            // Single also demands that exactly one help page is active after each press.
            var pages = GenericWindow.manager!.windows[((int)Windows.Tutorial1 - 1)..];
            return Pressing(player, ["다음", "다음", "다음", "이전", "다음"], () => PageOf(pages.Single(page => page.Active).Object, "/ 4"));
        }),
        ["bunker tutorial"] = new(InTheBunker, "2/2, 1/2, 2/2, 1/2", player =>
        {
            player.Press("계속");
            var tutorial = player.Hub.bunkerTutorialMgr;
            return Pressing(player, ["다음", "이전", "다음", "이전"], () => tutorial.pageTxt.Text.Replace(" ", ""));
        }),
        ["battle tutorial"] = new(InABattle, "2 / 9, 3 / 9, 4 / 9, 5 / 9, 6 / 9, 7 / 9, 8 / 9, 9 / 9, 8 / 9", player =>
        {
            player.AwaitTurn();
            var tutorial = BattleMgr.Instance.Hud.battleTutorial;
            // Eight presses lead from page 1 to page 9, the last, and the ninth press turns back
            // to 8.
            return Pressing(player, [.. Enumerable.Repeat("다음", 8), "이전"], () => tutorial.pageIdxText.Text);
        }),
        ["quantity steps"] = new(InTheBunker, "1, 2, 3, 4", player =>
        {
            var store = player.OpenStore();
            // The storage side, where a new campaign keeps fifty rounds of each kind.
            player.Press(store.storageList.Rows.First(row => int.Parse(row.count.Text) >= 50));
            // The slider is looked up once the row's press has brought up the popup. With at least
            // fifty in the row, four steps stay clear of its upper limit, so a missing step can
            // only be a lost press.
            var slider = player.All<QuantityPopup>().Single().slider;
            return Pressing(player, ["+1", "+1", "+1", "+1"], () => $"{slider.Value}");
        }),
        ["time controls"] = new(OnTheWorldMap, "0, 1, 2, 0, 2",
            player => Pressing(player, ["일시 정지", "재생", "2배속", "일시 정지", "2배속"], () => $"{Clock.Scale}")),
        // A click on the map comes between two presses of 지도. The second press counts from the click, far from it, and
        // is no second click of the first press's.
        ["map mode about a click on the map"] = new(OnTheWorldMap, "map, map, road", player =>
        {
            var camera = NonBattleMgr.Instance.playerController.cameraMovement;
            Action[] presses = [() => player.Press("지도"), () => player.Click(Screen.Size / 2), () => player.Press("지도")];
            return string.Join(", ", presses.Select(press =>
            {
                // The mode is read right after each action: the first press enters the map, the
                // click must leave it there, and the last press returns to the road.
                press();
                return camera.isWorldMapMode ? "map" : "road";
            }));
        }),
        ["fighters' tick boxes"] = new(OnTheWorldMap, "on off on off", player =>
        {
            new Driver(player).Hunt();
            player.Press("전투 대원 선택");
            var row = player.Find<SquadWinMgr>().characterList[0];
            return string.Join(" ", Enumerable.Range(0, 4).Select(_ =>
            {
                // The same row is pressed four times, so every press has to flip the fighter's
                // place in the battle squad. Two presses taken as one double click would break the
                // alternation.
                player.Press(row);
                return PlayerDataMgr.Instance.battleSquad.ContainsKey(0) ? "on" : "off";
            }));
        }),
    };

    /// <summary>
    /// Stays null if Start throws, which is why Dispose checks it.
    /// </summary>
    Player? player;

    public static TheoryData<string> Names => [.. Screens.Keys];

    public void Dispose() => player?.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryPressIsTaken(string name)
    {
        var screen = Screens[name];
        player = screen.Start();
        // Set only after Start, so the preparation does not run at the quick pace.
        player.Pace = QuickPace;
        Assert.Equal(screen.Expected, screen.Play(player));
    }

    static Player InTheBunker() => new(SceneNames.Bunker);

    static Player OnTheWorldMap() => new(SceneNames.WorldMap, prepare: () => Driver.SeatSquad(3));

    static Player InABattle() => new(SceneNames.Battle, prepare: () =>
    {
        Encounter.Muster(2);
        Encounter.Meet(MonsterType.Wolf, 1);
        // The battle tutorial's play presses nothing to open it and counts on its first page being
        // up once the turn comes, so the flag has to be cleared before the battle begins.
        PlayerDataMgr.Instance.isBattleTutorial = false;
    });

    /// <summary>
    /// Select is lazy and Join pulls one item at a time, so each press is followed by its own
    /// reading before the next press is made.
    /// </summary>
    static string Pressing(Player player, string[] names, Func<string> seen) => string.Join(", ", names.Select(name =>
    {
        player.Press(name);
        return seen();
    }));

    static string PageOf(SceneObject page, string total) =>
        page.AllBelow<Label>().Single(label => label.IsLive && label.Text.EndsWith(total, StringComparison.Ordinal)).Text;

    sealed record Case(Func<Player> Start, string Expected, Func<Player, string> Play);
}
