namespace Cordon.Game;

/// <summary>A card is carried like a portrait, and picking it up selects its mercenary.</summary>
public sealed class DragDrop : SeatDragDrop
{
    // Given with the card. The number is a roster key.
    public BoardingMgr boardingMgr = null!;
    public int characterNum;

    public override void OnBeginDrag(DragEvent drag)
    {
        boardingMgr.SelectCharacter(characterNum);
        base.OnBeginDrag(drag);
    }
}
