namespace Cordon.Content;

static class AgitLayout
{
    public static AgitMgr Build()
    {
        var window = FacilityLayout.Window(BunkerKinds.Agit, out var parts, out var upgradeWin, entries: [], pages: []);
        return window.Add(new AgitMgr { parts = parts, upgradeWin = upgradeWin });
    }
}
