namespace Cordon.Game;

/// <summary>The geometry of the battle map. A tile's index is its position, in whole numbers.</summary>
public static class TileGrid
{
    /// <summary>From a tile's index to its top face, where actors stand.</summary>
    public static readonly Vector3 Standing = new(0, 0.5f, 0);

    /// <summary>From a tile's index to where markers and hints lie.</summary>
    public static readonly Vector3 Lying = new(0, 0.55f, 0);

    /// <summary>In the order in which links and attack lines are tried, and facing buttons are numbered.</summary>
    public static readonly DirectionType[] Sides =
        [DirectionType.Top, DirectionType.Bot, DirectionType.Left, DirectionType.Right];

    /// <summary>Steps along x and z; height does not count.</summary>
    public static int Distance(Vector3 from, Vector3 to) => (int)(MathF.Abs(to.X - from.X) + MathF.Abs(to.Z - from.Z));

    /// <summary>The side on which the second index lies; x decides before z.</summary>
    public static DirectionType SideOf(Vector3 from, Vector3 to) => (to - from) switch
    {
        { X: < 0 } => DirectionType.Left,
        { X: > 0 } => DirectionType.Right,
        { Z: < 0 } => DirectionType.Bot,
        { Z: > 0 } => DirectionType.Top,
        _ => DirectionType.None,
    };

    public static Vector3 Step(this DirectionType side) => side switch
    {
        DirectionType.Top => new(0, 0, 1),
        DirectionType.Bot => new(0, 0, -1),
        DirectionType.Left => new(-1, 0, 0),
        DirectionType.Right => new(1, 0, 0),
        _ => Vector3.Zero,
    };

    public static float Yaw(this DirectionType side) => side switch
    {
        DirectionType.Right => 90,
        DirectionType.Bot => 180,
        DirectionType.Left => 270,
        _ => 0,
    };
}
