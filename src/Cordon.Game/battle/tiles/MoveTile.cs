namespace Cordon.Game;

/// <summary>Marks a tile that the selected fighter can walk to.</summary>
public sealed class MoveTile : Component
{
    public required Model model;

    /// <summary>By AP cost, from 1. Dearer tiles take the last.</summary>
    public required Color[] shades;
    public TileBase? parent;

    public void Init(TileBase tile, int cost)
    {
        parent = tile;
        model.Tint = shades[Math.Min(cost, shades.Length) - 1];
    }
}
