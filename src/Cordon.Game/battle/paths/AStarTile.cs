namespace Cordon.Game;

public sealed class AStarTile(TileBase tile)
{
    /// <summary>The current search has reached it.</summary>
    public bool listOn;

    /// <summary>The total, the cost so far and the estimate to the goal.</summary>
    public int F, G, H;
    public AStarTile? parent;
    public readonly TileBase tileBase = tile;
}
