namespace Cordon.Content;

static class GarageLayout
{
    public static GarageMgr Build()
    {
        var window = FacilityLayout.Window(BunkerKinds.Garage, out var parts, entries: [], pages: []);
        return window.Add(new GarageMgr { parts = parts });
    }
}
