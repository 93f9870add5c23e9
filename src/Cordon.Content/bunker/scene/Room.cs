namespace Cordon.Content;

/// <summary>
/// What is in one plot. Rooms are drawn in centimetres: x from the middle, y from the floor, and z from the cut back to the
/// rear wall.
/// </summary>
/// <param name="Lamp">The colour of the ceiling lamps; none for a dark room.</param>
sealed record Room(Color Wall, Color Dado, Color Floor, Color? Lamp, Action<MeshKit> Furnish, params Occupant[] People)
{
    public const float HalfWidth = 240, Height = 210, Depth = 200;

    /// <summary>Where every keeper stands, so that any building fits the close-up of any plot.</summary>
    public const float KeeperX = 80, KeeperZ = 100;
}

/// <param name="Yaw">180 faces the viewer.</param>
/// <param name="Weapon">The battle id of what they hold.</param>
sealed record Occupant(Costume Costume, float X = Room.KeeperX, float Z = Room.KeeperZ, float Yaw = 168, int? Weapon = null);
