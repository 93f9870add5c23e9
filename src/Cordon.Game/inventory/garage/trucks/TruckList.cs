namespace Cordon.Game;

/// <summary>The pop-up list of trucks, in the garage and in the car center.</summary>
public sealed class TruckList : Component
{
    public required SceneObject carListContents;
    public required Template<TruckListRow> carPrefab;

    public readonly Dictionary<string, TruckListRow> carObjs = [];

    /// <summary>Pressing a row hands its truck's id to <paramref name="select"/>.</summary>
    public void Fill(IEnumerable<Truck> trucks, IReadOnlyList<string> owned, Action<string> select)
    {
        carListContents.DestroyChildren();
        carObjs.Clear();
        foreach (var truck in trucks)
        {
            var row = carObjs[truck.id] = carPrefab.Create(carListContents);
            row.Show(truck, owned.Contains(truck.id));
            row.button.Clicked += () => select(truck.id);
        }
    }

    /// <summary>Turns one row red, or none, and lets the others rest.</summary>
    public void Highlight(string? picked)
    {
        foreach (var (id, row) in carObjs) row.Highlight(id == picked);
    }

    public void Close()
    {
        Highlight(null);
        Active = false;
    }
}
