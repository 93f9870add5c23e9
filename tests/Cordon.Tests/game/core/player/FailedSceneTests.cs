namespace Cordon.Tests;

/// <summary>A scene that fails as it starts, in a game that, like the window, logs errors and goes on.</summary>
public sealed class FailedSceneTests : IDisposable
{
    const string SavePath = "data/PlayerData.json", AsidePath = "data/PlayerData.old1.json";

    readonly FlakyDisk disk = new();
    readonly List<Exception> errors = [];
    readonly Runtime runtime;

    public FailedSceneTests() => runtime = new Runtime(GameContent.Options("data", 1) with
    {
        Disk = disk,
        OnError = errors.Add,
        Scenes = [.. GameContent.Scenes, new SceneInfo("Broken", "reads the campaign wrongly and fails", Broken)],
    });

    static PlayerDataMgr Campaign => PlayerDataMgr.Instance;

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingIsWrittenAfterAFailedStartAndTheTitleOffersANewCampaign(bool diskRefusesTheMove)
    {
        Campaign.AddCharacter(2);
        byte[] saved = disk.Contents[SavePath];
        disk.ChangesLeft = diskRefusesTheMove ? 0 : int.MaxValue;

        Scenes.LoadNow("Broken");
        runtime.Step();
        Campaign.Save();

        Assert.IsType<InvalidOperationException>(Assert.Single(errors));
        Assert.Equal(SceneNames.Title, Scenes.Current.Name);
        Assert.Equal(saved, disk.Contents[diskRefusesTheMove ? SavePath : AsidePath]);
        Assert.Equal(!diskRefusesTheMove, !disk.Contents.ContainsKey(SavePath));
        Assert.Contains(Notices.TryTake(out string? notice) ? notice : "", diskRefusesTheMove ? "옮기지 못해" : "보관했습니다");

        disk.ChangesLeft = int.MaxValue;
        runtime.Step();
        Scenes.Current.Root.GetBelow<MainMenuUI>().OnClickGameStart();
        runtime.Step();
        // Where the save could not be moved, it is the campaign that starts again, as it was last saved.
        Assert.Equal((SceneNames.Bunker, diskRefusesTheMove ? 2 : 0), (Scenes.Current.Name, Campaign.currentSquad.Count));
        Assert.True(Campaign.Save());
        if (!diskRefusesTheMove) Assert.Equal(saved, disk.Contents[AsidePath]);
    }

    // The launch requires no weapon but bare hands, so the test battle asks for its own as it loads.
    [Fact]
    public void AWeaponMissingFromTheTestLineUpIsNamedAsTheBattleLoads()
    {
        ScriptableMgr.Instance.equippableList.Remove("WEP_0009");
        Scenes.LoadNow(SceneNames.Battle);

        var error = Assert.IsType<InvalidDataException>(Assert.Single(errors));
        Assert.EndsWith("Weapons.json: There is no record 'WEP_0009', which the test battle's line-up needs.", error.Message);
        Assert.Empty(Scenes.Current.Root.AllBelow<PlayerableChar>());
    }

    // As the bunker's return did with half the records: every fighter looks dead, and the roster would be written empty.
    static void Broken(Scene scene) => scene.Add(new SceneObject("Reader").With(new FailingReader(), new Saver()));

    sealed class FailingReader : Component
    {
        protected override void OnStarted()
        {
            foreach (var stats in Campaign.currentSquad.Values) stats.currentHp = 0;
            throw new InvalidOperationException("A record is missing.");
        }
    }

    sealed class Saver : Component
    {
        protected override void OnStarted() => Campaign.ReturnFromExpedition();
    }
}
