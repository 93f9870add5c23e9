namespace Cordon.Content;

static class StoreLayout
{
    public static StoreMgr Build()
    {
        var window = FacilityLayout.Window(BunkerKinds.Store, out var parts, out var upgradeWin, entries: [], pages: []);
        return window.Add(new StoreMgr { parts = parts, upgradeWin = upgradeWin });
    }
}
