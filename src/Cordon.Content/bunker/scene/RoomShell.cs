/*
 * Builds the bare box of a room in the flat centimetres that RoomPerspective takes. Draw describes
 * the half from x 0 to HalfWidth and leaves the other half to BothSides, while Wall stacks the
 * coloured courses. Light is taken once per face, so walls are cut up by width and height, but a
 * face may run the full depth because LightAt ignores z.
 */
using static Cordon.Content.Room;

namespace Cordon.Content;

/// <summary>A room's floor, walls, ceiling and lamps. They are tiled, so that the painted lamplight can vary.</summary>
static class RoomShell
{
    /// <summary>
    /// LightAt measures its falloff from this x too, so the fitting and its painted light move
    /// together.
    /// </summary>
    public const float LampX = 105;

    const float Tile = 40, DadoHeight = 60;

    static readonly float[] Courses = [0, DadoHeight, 110, 160, Height];

    public static void Draw(MeshKit kit, Room room) => kit.BothSides(side =>
    {
        // Tile goes six times into 240 and five times into 200, so no tile overshoots the walls.
        for (float x = 0; x < HalfWidth; x += Tile)
        {
            Wall(side, room, new(x, 0, Depth), new(x + Tile, 0, Depth), 0.95f + 0.05f * (x / Tile % 2));
            side.Face(room.Wall.Shade(0.8f), new(x, Height, 0), new(x + Tile, Height, 0), new(x + Tile, Height, Depth),
                new(x, Height, Depth));
            for (float z = 0; z < Depth; z += Tile)
                side.Floor(new(x + Tile / 2, 0, z + Tile / 2), Tile, Tile,
                    room.Floor.Shade(0.92f + 0.08f * ((x + z) / Tile % 2)));
        }
        Wall(side, room, new(HalfWidth, 0, Depth), new(HalfWidth, 0, 0), 1);
        side.Block(0, HalfWidth, 0, 6, Depth - 2, Depth, room.Dado.Shade(0.6f))
            .Block(0, HalfWidth, DadoHeight - 2, DadoHeight + 1, Depth - 2, Depth, room.Dado.Shade(1.25f))
            .Cylinder(new(0, 198, Depth - 8), new(HalfWidth, 198, Depth - 8), 4, Paints.Gunmetal, 6)
            .Cylinder(new(0, 189, Depth - 5), new(HalfWidth, 189, Depth - 5), 2, Paints.Copper, 5)
            .Block(HalfWidth - 9, HalfWidth, 0, Height, 60, 76, room.Dado.Shade(0.8f))
            .Block(LampX - 30, LampX + 30, Height - 7, Height, 90, 106, Paints.Polymer);
        if (room.Lamp is { } lamp) side.Lit(tube => tube.Block(LampX - 26, LampX + 26, Height - 12, Height - 7, 92, 104, lamp));
    });

    /// <summary>
    /// Left and right are floor points as seen from inside the room. The first course, 0 to 60,
    /// takes the dado colour and the others the wall colour.
    /// </summary>
    static void Wall(MeshKit kit, Room room, Vector3 left, Vector3 right, float shade)
    {
        for (int i = 1; i < Courses.Length; i++)
        {
            Vector3 low = Vector3.UnitY * Courses[i - 1], high = Vector3.UnitY * Courses[i];
            kit.Face((i == 1 ? room.Dado : room.Wall).Shade(shade), left + low, left + high, right + high, right + low);
        }
    }
}
