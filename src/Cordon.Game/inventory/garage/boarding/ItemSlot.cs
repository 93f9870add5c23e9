namespace Cordon.Game;

/// <summary>A seat as a place to drop on. An empty one takes the selected mercenary; a taken one selects its occupant.</summary>
public sealed class ItemSlot : Component, IDropTarget
{
    /// <summary>From 1.</summary>
    public required int seatNum;

    public required BoardingMgr boardingMgr;

    public void OnDrop(DragEvent drag)
    {
        Log.Debug("OnDrop");
        boardingMgr.SelectSeat(seatNum - 1);
        boardingMgr.GetInTheCar();
    }
}
