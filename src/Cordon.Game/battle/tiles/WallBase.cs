namespace Cordon.Game;

/// <summary>A map maker's marker for a thin wall on one side of a tile. The rules do not read it.</summary>
public sealed class WallBase : Component
{
    public Vector3 tileIdx;
    public DirectionType type;
    public bool isPassable;
    public TileBase? parentFloor, parentSeiling;
    public List<Model> wallList = [];

    public void Init() => InitIdx();

    public void InitIdx()
    {
        tileIdx = Object.Position;
        Object.Name = $"Wall ({tileIdx.X}, {tileIdx.Y}, {tileIdx.Z} / {type})";
    }

    public void EnableDisplay(bool isEnabled)
    {
        foreach (var wall in wallList) wall.Visible = isEnabled;
    }
}
