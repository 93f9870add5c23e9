namespace Cordon.Game;

/// <summary>A truck seen from above, with as many seats as the largest one has.</summary>
public sealed class SeatPlan
{
    public required IReadOnlyList<TruckSeat> seats;

    public void ShowPassengers(PlayerDataMgr campaign)
    {
        foreach (var (index, seat) in seats.Index())
            seat.Show(campaign.boardingSquad.TryGetValue(index, out int key) ? campaign.currentSquad[key] : null);
    }

    /// <summary>Hides the empty seats that this truck does not have.</summary>
    public void Fit(Truck truck)
    {
        foreach (var seat in seats) seat.Active = seat.number <= truck.capacity || seat.IsTaken;
    }

    /// <summary>Turns the seat at that index red, and the others white.</summary>
    public void Highlight(int picked)
    {
        foreach (var (index, seat) in seats.Index()) seat.background.Color = index == picked ? Color.Red : Color.White;
    }
}
