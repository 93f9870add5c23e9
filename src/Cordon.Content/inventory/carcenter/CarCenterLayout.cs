namespace Cordon.Content;

static class CarCenterLayout
{
    public static CarCenterMgr Build()
    {
        var window = FacilityLayout.Window(BunkerKinds.CarCenter, out var parts, out var upgradeWin, entries: [], pages: []);
        return window.Add(new CarCenterMgr { parts = parts, upgradeWin = upgradeWin });
    }
}
