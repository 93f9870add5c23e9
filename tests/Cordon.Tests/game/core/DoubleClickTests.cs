namespace Cordon.Tests;

/// <summary>
/// A player who double-clicks what needs one click. The first press acts; the second is withheld from whatever the first
/// brought up or uncovered, world and UI alike. A double click that lands on the world both times is the world's own.
/// </summary>
public sealed class DoubleClickTests : IDisposable
{
    // Milliseconds between the presses: a quick double click and a slow one. The slow one keeps 0.1 s clear of the
    // double-click time, from the first press and from its release alike, so that no step decides a row.
    static readonly int[] Paces = [100, 300];

    // Each case: where the player starts, what it must see once the double click has had time to act, and the play. The
    // play goes at a looking player's speed up to the double click, and only that comes at the pace.
    static readonly Dictionary<string, Case> Cases = new()
    {
        // The second press would land on the hideout's room, which lies under the title's button.
        ["title over a saved campaign"] = new(OverASavedCampaign, "Bunker, overview", (player, pace) =>
        {
            player.Pace = pace;
            player.DoubleClick("게임 시작");
            player.Wait(BunkerCamController.OpeningDelay + 1);
            return $"{player.SceneName}, {player.Hub.camController.currentObject?.Get<BunkerBase>().bunkerName ?? "overview"}";
        }),
        ["world map help's last page"] = new(OnTheWorldMap, "help shut, truck at rest", (player, pace) =>
        {
            player.Press("도움말");
            for (int page = 1; page < 4; page++) player.Press("다음");
            // 출발 stands where 다음 stood, and a quick press on it after 다음 would be withheld: the player reads first.
            player.Wait(1);
            player.Pace = pace;
            player.DoubleClick("출발");
            player.Wait(1.5f);
            bool open = GenericWindow.manager!.windows[((int)Windows.Tutorial1 - 1)..].Any(page => page.Active);
            return $"help {(open ? "open" : "shut")}, {TruckSeen()}";
        }),
        ["retreat's results"] = new(InABattle, "WorldMap_Asset, truck at rest", (player, pace) =>
        {
            player.Retreat();
            player.Pace = pace;
            player.DoubleClick("다음");
            player.Wait(1.5f);
            return $"{player.SceneName}, {TruckSeen()}";
        }),
        ["battle move"] = new(InABattle, "fighter at (30, 33)", (player, pace) =>
        {
            player.Press("이동");
            player.Pace = pace;
            player.WalkTo(BattleMgr.Instance.tileMgr.SurfaceAt(new(30, 0, 33))!);
            var tile = BattleMgr.Instance.playerMgr.playerableChars[0].tileIdx;
            return $"fighter at ({tile.X}, {tile.Z})";
        }),
    };

    Player? player;

    public static TheoryData<string, int> Rows
    {
        get
        {
            var rows = new TheoryData<string, int>();
            foreach (string name in Cases.Keys)
                foreach (int pace in Paces) rows.Add(name, pace);
            return rows;
        }
    }

    public void Dispose() => player?.Dispose();

    [Theory]
    [MemberData(nameof(Rows))]
    public void TheSecondPressActsOnlyWhereTheFirstLanded(string name, int pace)
    {
        var row = Cases[name];
        player = row.Start();
        Assert.Equal(row.Expected, row.Play(player, pace / 1000f));
    }

    static Player OverASavedCampaign()
    {
        var player = new Player(prepare: () => PlayerDataMgr.Instance.Save());
        player.Relaunch();
        return player;
    }

    static Player OnTheWorldMap() => new(SceneNames.WorldMap, prepare: () => Driver.SeatSquad(3));

    static Player InABattle() => new(SceneNames.Battle, prepare: () =>
    {
        Encounter.Muster(2);
        Encounter.Meet(MonsterType.Wolf, 1);
    });

    static string TruckSeen()
    {
        float driven = Vector3.Distance(Geography.Start, Driver.Position);
        return driven < 0.1f ? "truck at rest" : $"truck driven {driven:0.0}";
    }

    sealed record Case(Func<Player> Start, string Expected, Func<Player, float, string> Play);
}
