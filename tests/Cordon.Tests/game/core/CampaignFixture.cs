using System.Text;

namespace Cordon.Tests;

/// <summary>A running game with the shipped records and no scene, on a disk in memory that can be made to fail.</summary>
public abstract class CampaignFixture : IDisposable
{
    protected static readonly string SavePath = Path.Combine("data", "PlayerData.json");

    Runtime runtime;

    protected CampaignFixture() => runtime = Launch();

    protected static PlayerDataMgr Campaign => PlayerDataMgr.Instance;
    protected static ScriptableMgr Records => ScriptableMgr.Instance;

    protected FlakyDisk Disk { get; } = new();

    protected string SaveText
    {
        get => Encoding.UTF8.GetString(Disk.Contents[SavePath]);
        set => Disk.Contents[SavePath] = Encoding.UTF8.GetBytes(value);
    }

    public void Dispose() => runtime.Dispose();

    protected static CharacterStats Recruit(string classId)
    {
        var stats = new CharacterStats { character = Records.GetCharacter(classId) };
        stats.Init();
        return stats;
    }

    protected static List<string> TakeNotices()
    {
        var texts = new List<string>();
        while (Notices.TryTake(out string? text)) texts.Add(text);
        return texts;
    }

    /// <summary>As after a kill: the old run writes nothing on its way out.</summary>
    protected void Relaunch(ResourceLibrary? resources = null)
    {
        Disk.ChangesLeft = 0;
        runtime.Dispose();
        Disk.ChangesLeft = int.MaxValue;
        runtime = Launch(resources);
    }

    Runtime Launch(ResourceLibrary? resources = null) => new(new RuntimeOptions
    {
        DataFolder = "data",
        Disk = Disk,
        Resources = resources ?? GameContent.CreateResources(),
        Scenes = [new SceneInfo("Empty", "Nothing at all", _ => { })],
    });
}
