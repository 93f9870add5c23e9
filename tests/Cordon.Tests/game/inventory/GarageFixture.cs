namespace Cordon.Tests;

/// <summary>The garage's main window, with five mercenaries on the roster.</summary>
public abstract class GarageFixture : ItemsFixture
{
    // Seats and load limits: 5 and 450, 6 and 400, 4 and 300, 5 and 220.
    protected const string Camper = "TRU_0001", Bus = "TRU_0003", Starter = Truck.StarterId, Ambulance = "TRU_0005";

    /// <summary>Weighs 1.</summary>
    protected const string Round = "BUL_0004";

    protected GarageMgr Garage => player.Garage;
    protected BoardingMgr Boarding => Garage.boardingMgr;
    protected TrunkMgr Trunk => Garage.trunkMgr;

    /// <summary>The roster key in each shown seat, or -1, as the save and the seat map both have it.</summary>
    protected static int[] Occupants(SeatPlan plan) => [.. plan.seats.Where(seat => seat.Active).Select(seat =>
    {
        int key = Campaign.boardingSquad.GetValueOrDefault(seat.number - 1, -1);
        var occupant = Campaign.currentSquad.GetValueOrDefault(key);
        Assert.Equal(key, SavedFile.boarding.IndexOf(seat.number - 1));
        Assert.Equal((occupant is not null, occupant?.character.halfImg), (seat.portrait.Active, seat.portrait.Picture));
        Assert.Equal(occupant?.characterName ?? "", seat.nameTxt.Text);
        return key;
    })];

    protected void Enter(Action? prepare = null)
    {
        Start(() =>
        {
            Campaign.AddCharacter(5);
            prepare?.Invoke();
        });
        player.Enter(BunkerKinds.Garage);
    }

    protected static void Own(params string[] trucks) => Array.ForEach(trucks, Campaign.saveData.AddTruck);
}
