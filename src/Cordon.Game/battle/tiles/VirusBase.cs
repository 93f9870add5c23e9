namespace Cordon.Game;

/// <summary>Marks a tile of a monster's virus area.</summary>
public sealed class VirusBase : Component
{
    public TileBase? parent;
    public string virusName = "";
    public int virusLevel, increasePerTic;

    public void Init(TileBase tile, string name, int level, int increase) =>
        (parent, virusName, virusLevel, increasePerTic) = (tile, name, level, increase);
}
