namespace Cordon.Game;

public sealed partial class PlayerDataMgr
{
    /// <summary>Seat, from 0, to the roster key of whoever sits there.</summary>
    public readonly OrderedDictionary<int, int> boardingSquad = [];

    /// <summary>In the order of the records, not of purchase.</summary>
    public IEnumerable<Truck> OwnedTrucks => truckList.Values.Where(truck => saveData.cars.Contains(truck.id));

    /// <summary>The truck in use, or the first owned one while none is.</summary>
    public Truck CurrentTruck => saveData.currentCar is { } id ? truckList[id] : OwnedTrucks.First();

    public int? SeatOf(int key) => saveData.boarding[key] is var seat and not PlayerSaveData.NoSeat ? seat : null;

    /// <summary>Seats a mercenary in that truck, which becomes the current one. Whoever had the seat gets off.</summary>
    public void Seat(int key, int seat, string truckId)
    {
        if (boardingSquad.TryGetValue(seat, out int occupant)) Unseat(occupant);
        Unseat(key);
        saveData.currentCar = truckId;
        saveData.boarding[key] = seat;
        boardingSquad[seat] = key;
    }

    /// <summary>When the last passenger gets off, no truck is current any more.</summary>
    public void Unseat(int key)
    {
        if (SeatOf(key) is not { } seat) return;
        saveData.boarding[key] = PlayerSaveData.NoSeat;
        boardingSquad.Remove(seat);
        if (boardingSquad.Count == 0) saveData.currentCar = null;
    }
}
