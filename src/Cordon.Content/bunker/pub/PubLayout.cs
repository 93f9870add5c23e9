namespace Cordon.Content;

static class PubLayout
{
    public static PubMgr Build()
    {
        var window = FacilityLayout.Window(BunkerKinds.Pub, out var parts, out var upgradeWin, entries: [], pages: []);
        return window.Add(new PubMgr { parts = parts, upgradeWin = upgradeWin });
    }
}
