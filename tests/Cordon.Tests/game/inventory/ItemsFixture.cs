namespace Cordon.Tests;

/// <summary>The bunker, with a campaign whose storage holds only what the test puts there.</summary>
public abstract class ItemsFixture : IDisposable
{
    protected Player player = null!;

    protected static PlayerDataMgr Campaign => PlayerDataMgr.Instance;
    protected static PlayerSaveData SavedFile => PlayerSaveLoadSystem.Load(Campaign.filePath);

    public void Dispose() => player?.Dispose();

    protected void Start(Action prepare, int seed = 1) => player = new Player(SceneNames.Bunker, seed, () =>
    {
        foreach (var stack in Campaign.Storage.Stacks.ToList()) Campaign.Storage.Remove(stack.Item.Id, stack.Count);
        prepare();
        Campaign.Save();
    });

    protected static void Store(params (string Id, int Count)[] stacks)
    {
        foreach (var (id, count) in stacks) Campaign.Storage.Add(id, count);
    }

    /// <summary>Each row as the player reads it: name, count, weight and value.</summary>
    protected static string[] Lines(ItemList list) =>
        [.. list.Rows.Select(row => $"{row.name.Text} {row.count.Text} {row.weight.Text} {row.value.Text}")];

    protected static string[] Rounds(IEnumerable<Label> counters) => [.. counters.Select(label => label.Text)];

    protected static void AssertSaved() =>
        Assert.Equal(PlayerSaveLoadSystem.ToJson(Campaign.saveData), PlayerSaveLoadSystem.ToJson(SavedFile));
}
