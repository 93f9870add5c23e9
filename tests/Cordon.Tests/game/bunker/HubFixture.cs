/*
 * Opens the bunker scene for each test, skips the story, and gives derived tests short ways to the
 * hub, the campaign and its save.
 */
namespace Cordon.Tests;

/// <summary>A new campaign in the bunker's overview, with the story read.</summary>
public abstract class HubFixture : IDisposable
{
    protected HubFixture() => Player.SkipStory();

    protected Player Player { get; } = new(SceneNames.Bunker);
    protected BunkerMgr Hub => Player.Hub;

    protected static PlayerDataMgr Campaign => PlayerDataMgr.Instance;
    protected static PlayerSaveData Save => Campaign.saveData;
    /// <summary>
    /// Reads the file again on each use, so it shows what was really saved, while Save shows what
    /// is in memory.
    /// </summary>
    protected static PlayerSaveData OnDisk => PlayerSaveLoadSystem.Load(Campaign.filePath);

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string LevelLabel(BunkerKinds kind) => Hub.BuildingOf(kind).levelTxt!.Text;

    protected void ComeBack()
    {
        Scenes.LoadNow(SceneNames.Bunker);
        Player.Step();
    }
}
