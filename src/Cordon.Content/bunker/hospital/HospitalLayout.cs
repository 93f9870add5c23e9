namespace Cordon.Content;

static class HospitalLayout
{
    public static HospitalMgr Build()
    {
        var window = FacilityLayout.Window(BunkerKinds.Hospital, out var parts, out var upgradeWin, entries: [], pages: []);
        return window.Add(new HospitalMgr { parts = parts, upgradeWin = upgradeWin });
    }
}
