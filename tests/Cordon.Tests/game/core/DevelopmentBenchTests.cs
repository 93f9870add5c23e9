/*
 * Drives the development scenes through their buttons, clicks, drags and keys, then checks both
 * what the screen shows and the component behind it. Each case but the CSV one opens a Player on a
 * named scene and disposes of it; the CSV case needs only a bare Runtime on a memory disk. The
 * save format is held by SaveLoadSystem, not by a Player, so a case that switches it has to switch
 * it back.
 */
using Cordon.Game.DevTools;

namespace Cordon.Tests;

public sealed class DevelopmentBenchTests
{
    [Fact]
    public void TheGridEditorWritesRemovesFindsAndLoads()
    {
        using var player = new Player("GridEditor");
        var grid = player.Find<GridTesting>().grid;
        // The clicks fit cells of 10 units: (25, 195) is cell 2,19 and (15, 5) is cell 1,0, which
        // is removed again below. The point at x = -1 lies off the grid and must add nothing.
        Write("벽", (25, 195), (5, 5), (15, 5), (-1, 5));
        Write("길", (25, 195));
        Write("Remove", (15, 5), (55, 55));
        Assert.Equal(["0,0", "2,19"], grid.gridStr);

        player.Press("길 찾기");
        player.Click(new Vector3(95, 95, 0));
        Assert.Equal("길", Shown());
        player.Press("All 찾기");
        player.Hold(Key.F2);
        Assert.Equal("벽길565656", Shown());
        Assert.Equal(["7,6", "7,5", "3,5"], grid.gridStr);

        var small = new Grid(4, 6, 1, default);
        // Columns run from 0 to 3 and rows from 0 to 5 here, so 7,6 and 7,5 fall outside and only
        // 3,5, the far corner, is kept.
        small.load();
        Assert.Equal(["3,5"], small.gridStr);

        string Shown() => string.Concat(player.All<WorldLabel>().Select(label => label.Text));

        void Write(string label, params (float X, float Y)[] points)
        {
            player.Press(label + " 쓰기");
            foreach (var (x, y) in points) player.Click(new Vector3(x, y, 0));
        }
    }

    [Fact]
    public void SlotsRoundTripInBothFormatsAndOnlyInTheirOwn()
    {
        using var player = new Player("SaveSlots");
        var bench = player.Find<SaveLoadTest>();
        Assert.Equal([@"data\SaveData0.json"], SaveLoadSystem.LoadList());

        // Each pass ends with the format switched, so the second runs in the binary format and the
        // loop leaves the format it began with.
        foreach (bool text in new[] { true, false })
        {
            player.Press("값 바꾸기");
            var saved = (bench.saveData.IntData, bench.saveData.stringData);
            // Changing the values between saving and loading is what proves the load: without it,
            // a load that did nothing would pass.
            foreach (string button in new[] { "저장", "값 바꾸기", "불러오기" }) player.Press(button);
            Assert.Equal(saved, (bench.saveData.IntData, bench.saveData.stringData));
            Assert.Equal(text, Files.ReadText("data/SaveData1.json").Contains("\"Version\":2"));

            player.Press("형식 바꾸기");
            player.Press("불러오기");
            Assert.True(player.Sees("불러오지 못했습니다"));
        }

        var kept = bench.saveData;
        foreach (string button in new[] { "다음 슬롯", "다음 슬롯", "불러오기" }) player.Press(button);
        Assert.Equal((2, kept), (bench.idx, bench.saveData));
    }

    [Fact]
    public void ABinarySlotWithAnUnknownTypeIsReported()
    {
        using var player = new Player("SaveSlots");
        player.Press("형식 바꾸기");
        try
        {
            player.Press("저장");
            byte[] bytes = Files.ReadBytes("data/SaveData1.json");
            bytes[4] = 0xFF; // the type of the first member
            Files.Replace("data/SaveData1.json", bytes);

            player.Press("불러오기");
            Assert.True(player.Sees("불러오지 못했습니다"));
        }
        finally
        {
            // Runs even when an assertion fails, or the binary format would carry over into later
            // cases.
            SaveLoadSystem.ChangeMode();
        }
    }

    [Fact]
    public void AnOldSlotKeepsItsDataAndAnUnknownVersionIsRefused()
    {
        using var player = new Player("SaveSlots");
        Files.Replace("old", """{"Version":1,"IntData":42,"characterData":["하린"]}""");
        Files.Replace("future", """{"Version":3}""");

        var upgraded = Assert.IsType<SaveDataV2>(SaveLoadSystem.Load("old"));
        Assert.Equal((2, 42, "하린", ""), (upgraded.Version, upgraded.IntData, upgraded.characterData![0], upgraded.stringData));
        Assert.Contains("version 3", Assert.Throws<InvalidDataException>(() => SaveLoadSystem.Load("future")).Message);
    }

    [Fact]
    public void TheCsvTableKeepsQuotedCommasAndSkipsLinesWithoutAnId()
    {
        // Rows end in \r\n, \n and a lone \r by turns, and each must split. The backslash inside
        // the quoted name is dropped, the eighth field has no column and is ignored, and the row
        // with an empty ID is not counted.
        const string Csv = "ID,Name,Hp,OffensePower,Accuracy,WillPower,Stamina\r\n"
            + "a,\"Kim, Ha\\rin\",1,2,3,4,5,extra\n,skipped\rb,Yun,6,7,8,9,10\n";
        using var runtime = new Runtime(new()
        {
            DataFolder = "",
            Disk = new MemoryDisk(),
            Resources = new ResourceLibrary().Add("Yorv/PlayerData/PlayerData", new TextResource("PlayerData.csv", Csv)),
        });
        var table = new PlayerDataTable();
        table.Load();

        var first = table.GetData<PlayerDataTableElem>("a")!;
        Assert.Equal((2, "Kim, Harin", 2, 5), (table.Count, first.name, first.offensePower, first.stamina));
        Assert.Null(table.GetData<PlayerDataTableElem>("c"));
    }

    [Fact]
    public void TheComponentBenchWalksTouchesFollowsAndFades()
    {
        using var player = new Player("Components");
        var (camera, fade) = (player.Find<FollowCam>(), player.Find<FadeOutTest>());
        player.Hold(Key.Up, 1);
        Assert.True(player.Sees("Test : 5\nCrate"));

        (camera.Object.Yaw, camera.target.Yaw, fade.fadeTime) = (350, 10, 4);
        player.Press("페이드");
        // From 350 to 10 the short way is 20 degrees up through 360, so the yaw must first pass
        // through the 350s, not fall back through 180.
        Assert.InRange(camera.Object.Yaw, 351, 359);
        player.Wait(5);
        Assert.Equal(10, camera.Object.Yaw, 0.1);
        Assert.Equal(0.5, fade.Object.Get<Image>().Color.A, 0.01);
    }

    [Fact]
    public void TheGestureBenchReadsADiagonalSwipeAsSidewaysAndTheWheelAsAPinch()
    {
        using var player = new Player("Gestures");
        // The drag covers 100 units across and 400 along the other axis, yet must be read as a
        // swipe to the left.
        player.Drag(new Vector2(900, 200), new Vector2(800, 600));
        player.Wheel(new(900, 200), 1);
        Assert.Equal((true, true, -760), (player.Sees("left"), player.Sees("ZoomIn 40"), Camera.Main.Object.Position.Z));
    }
}
