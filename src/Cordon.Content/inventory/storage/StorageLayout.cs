namespace Cordon.Content;

static class StorageLayout
{
    public static StorageMgr Build()
    {
        var window = FacilityLayout.Window(BunkerKinds.Storage, out var parts, out var upgradeWin, entries: [], pages: []);
        return window.Add(new StorageMgr { parts = parts, upgradeWin = upgradeWin });
    }
}
