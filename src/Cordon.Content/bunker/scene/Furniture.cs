/*
 * Adds furniture to a MeshKit through extension methods that return the kit, so calls can be
 * chained. Block, Decal, Disc and Post are the simple shapes, and the larger pieces are put
 * together from them. X runs across the room, y up from the floor and z from the open front to
 * Rear. Flat details stand a little in front of the surface they decorate, at a smaller z, or the
 * two would flicker through each other.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

/// <summary>Furniture, in a room's centimetres. What has no z of its own is against the rear wall.</summary>
static class Furniture
{
    const float Rear = Room.Depth;

    static readonly Color[] Labels = [0xC9503F, 0xE0AE45, 0x6E9E58, 0x5C8DB8, 0xD9D2BE, 0xB0784A];

    /// <summary>
    /// Takes the limits on each axis, the lower first, and turns them into the centre and size that
    /// Box wants: x from 10 to 30 becomes centre 20, size 20.
    /// </summary>
    public static MeshKit Block(this MeshKit kit, float x0, float x1, float y0, float y1, float z0, float z1, Color color) =>
        kit.Box(new Vector3(x0 + x1, y0 + y1, z0 + z1) / 2, new(x1 - x0, y1 - y0, z1 - z0), color);

    /// <summary>A flat patch that faces the viewer.</summary>
    public static MeshKit Decal(this MeshKit kit, float x0, float x1, float y0, float y1, float z, Color color) =>
        kit.Face(color, new(x0, y0, z), new(x0, y1, z), new(x1, y1, z), new(x1, y0, z));

    /// <summary>
    /// A ring with no hole, which lies flat when made; the turn of -90 about x makes it face the
    /// viewer.
    /// </summary>
    public static MeshKit Disc(this MeshKit kit, float x, float y, float z, float radius, Color color, int sides = 12) =>
        kit.Placed(new(x, y, z), new(-90, 0, 0), disc => disc.Ring(default, 0, radius, color, sides));

    public static MeshKit Post(
        this MeshKit kit, float x, float y0, float y1, float z, float radius, Color color, int sides = 6) =>
        kit.Cylinder(new(x, y0, z), new(x, y1, z), radius, color, sides);

    /// <summary>One of the game's models, which are in whole units.</summary>
    public static MeshKit Prop(
        this MeshKit kit, Mesh mesh, float x, float y, float z, float scale = 1, float yaw = 0, Color? tint = null) =>
        kit.Add(mesh, new(x, y, z), yaw, scale * 100, tint);

    /// <summary>An item standing on a surface, its longest side that many centimetres.</summary>
    public static MeshKit Ware(this MeshKit kit, string id, float x, float y, float z, float size)
    {
        var mesh = ItemModels.Of(id);
        // Only width and height are measured, not depth. A mesh 1 wide and 2 high with size 30
        // gets scale 15, and needs no factor of 100 as in Prop because its own bounds were used.
        float scale = size / MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y);
        // Subtracting the scaled lowest point puts the base on y, wherever the mesh has its
        // origin: a lowest point of -1 at scale 15 raises it by 15.
        return kit.Add(mesh, new(x, y - mesh.Bounds.Min.Y * scale, z), 0, scale);
    }

    /// <summary>
    /// Prop multiplies the scale by 100, so 0.8 enters the mesh as 80.
    /// </summary>
    public static MeshKit HungWeapon(this MeshKit kit, int battleId, float x, float y) =>
        kit.Prop(WeaponModels.Of(battleId).Mesh, x, y, Rear - 9, 0.8f, 90);

    /// <summary>
    /// The limits are those of the face; the frame reaches 3 further on each side, so leave that
    /// room between boards.
    /// </summary>
    public static MeshKit Board(this MeshKit kit, float x0, float x1, float y0, float y1, Color face, Color frame) =>
        kit.Block(x0 - 3, x1 + 3, y0 - 3, y1 + 3, Rear - 3, Rear, frame).Decal(x0, x1, y0, y1, Rear - 3.5f, face);

    /// <summary>A sheet of paper with a heading and some lines.</summary>
    public static MeshKit Notice(this MeshKit kit, float x, float y, Color heading) => kit
        .Decal(x, x + 18, y, y + 24, Rear - 4.5f, Chalk).Decal(x + 3, x + 15, y + 16, y + 21, Rear - 5, heading)
        .Spaced(4, 12, 3, line => kit.Decal(x + 3, x + 10 + line / 3, y + line, y + line + 1.2f, Rear - 5, Gunmetal));

    /// <summary>
    /// The two nested rows of 2 give four legs, set in by 5 and ending under the top, which is 5
    /// thick. The height is that of the upper side.
    /// </summary>
    public static MeshKit Table(this MeshKit kit, float x0, float x1, float z0, float z1, float height, Color color) => kit
        .Block(x0, x1, height - 5, height, z0, z1, color)
        .Spaced(x0 + 5, x1 - 5, 2, x =>
            kit.Spaced(z0 + 5, z1 - 5, 2, z => kit.Post(x, 0, height - 5, z, 3.5f, color.Shade(0.7f), 4)));

    public static MeshKit Counter(this MeshKit kit, float x0, float x1, Color body, Color top)
    {
        // A counter from 0 to 200 gets 4 panels at a pitch of 192 / 4 = 48. They start at 8, 56,
        // 104 and 152 and are 40 wide, so the last ends at 192 and leaves the same margin of 8.
        // The counter must be at least 44 wide to have a panel.
        int panels = (int)((x1 - x0) / 44);
        float pitch = (x1 - x0 - 8) / panels;
        return kit.Block(x0, x1, 0, 62, 48, 76, body).Block(x0 - 5, x1 + 5, 62, 68, 42, 80, top)
            .Spaced(x0 + 8, x1 - pitch, panels, x => kit.Decal(x, x + pitch - 8, 10, 52, 47.5f, body.Shade(0.8f)));
    }

    /// <summary>
    /// Three posts stacked end to end: foot to 3, leg to 36, seat to 43, so a sitter or an object
    /// on it belongs at y = 43.
    /// </summary>
    public static MeshKit Stool(this MeshKit kit, float x, float z, Color seat) =>
        kit.Post(x, 0, 3, z, 10, Polymer).Post(x, 3, 36, z, 2.5f, Steel, 4).Post(x, 36, 43, z, 13, seat, 8);

    /// <summary>Open shelves, which <paramref name="stock"/> fills, given the height of each board.</summary>
    public static MeshKit Shelves(
        this MeshKit kit, float x0, float x1, int boards, Color color, Action<float> stock, float low = 12) => kit
        .Spaced(x0, x1, 2, x => kit.Block(x - 2, x + 2, 0, 172, Rear - 32, Rear - 27, color.Shade(0.8f)))
        .Spaced(low, 140, boards, y =>
        {
            // The board hangs below y, so stock receives the height of its upper side and can put
            // things straight on it. With low at 12, three boards lie at 12, 76 and 140.
            kit.Block(x0, x1, y - 4, y, Rear - 30, Rear, color);
            stock(y);
        });

    /// <summary>A row of assorted cartons and tins.</summary>
    public static MeshKit Goods(this MeshKit kit, float x0, float x1, float y)
    {
        // The condition also picks the width, from 13 up to 26, before the body uses it. The row
        // ends at the first item that would come within 2 of x1, and a shelf of 19 or less stays
        // empty. The noise depends on position alone, so the same shelf gets the same goods each
        // time.
        for (float x = x0 + 4, width; x + (width = 13 + 13 * Noise.At((int)x, (int)y)) < x1 - 2; x += width + 3)
        {
            float top = y + 14 + 14 * Noise.At((int)x, (int)y, 1), middle = (y + top) / 2;
            var color = Labels[(int)(Noise.At((int)x, (int)y, 2) * Labels.Length)];
            // Narrow items become round tins and the others cartons with a label. Both keep within
            // the depth of the boards in Shelves.
            if (width < 17) kit.Post(x + width / 2, y, top, Rear - 18, width / 2, color, 7);
            else kit.Block(x, x + width, y, top, Rear - 27, Rear - 6, color)
                .Decal(x + 4, x + width - 4, middle - 2, middle + 3, Rear - 27.5f, Chalk);
        }
        return kit;
    }

    /// <summary>
    /// Each pair is a height and a radius: at 24 high the body keeps radius 4 up to 13.92, then
    /// narrows to the neck at 17.76. The label reaches y + 10, so a bottle below about 17.3 would
    /// have it over its shoulder.
    /// </summary>
    public static MeshKit Bottle(this MeshKit kit, float x, float y, float z, Color color, float height = 24) => kit
        .Placed(new(x, y, z), default, bottle =>
            bottle.Turned([(0, 4), (height * 0.58f, 4), (height * 0.74f, 1.6f), (height, 1.5f)], color, 5))
        .Decal(x - 2.4f, x + 2.4f, y + 4, y + 10, z - 4.3f, Chalk);

    /// <summary>
    /// The handle starts at x + 4, inside the radius of 4.5, so that no gap shows between them.
    /// </summary>
    public static MeshKit Mug(this MeshKit kit, float x, float y, float z) =>
        kit.Post(x, y, y + 10, z, 4.5f, Amber).Post(x, y + 10, y + 13, z, 4.8f, Chalk)
            .Block(x + 4, x + 7.5f, y + 2, y + 8, z - 1, z + 1, Glass);

    /// <summary>A bed along x, with its pillow at the left.</summary>
    public static MeshKit Bed(this MeshKit kit, float x0, float y, float z, Color frame, Color blanket) => kit
        .Block(x0, x0 + 135, y - 6, y, z, z + 50, frame).Block(x0 + 2, x0 + 133, y, y + 8, z + 1, z + 49, Chalk)
        .Block(x0 + 40, x0 + 134, y - 2, y + 11, z - 1, z + 50, blanket)
        .Block(x0 + 38, x0 + 50, y - 1, y + 12, z - 2, z + 50, blanket.Shade(1.25f))
        .Taper(new(x0 + 19, y + 12, z + 25), new(26, 8, 36), new(0.8f), Color.White);

    /// <summary>
    /// The door lies 0.4 in front of the body and the slots and handle a little further out, so
    /// each layer covers the one behind.
    /// </summary>
    public static MeshKit Locker(this MeshKit kit, float x, Color color) => kit
        .Block(x, x + 32, 0, 142, Rear - 32, Rear, color).Decal(x + 2, x + 30, 5, 139, Rear - 32.4f, color.Shade(1.15f))
        .Spaced(116, 130, 3, y => kit.Decal(x + 8, x + 24, y, y + 2, Rear - 33, Soot))
        .Decal(x + 24, x + 27, 66, 80, Rear - 33, Chrome);

    /// <summary>Yellow and black warning stripes.</summary>
    public static MeshKit Hazard(this MeshKit kit, float x0, float x1, float y0, float y1, float z)
    {
        // The slant equals the height, which gives stripes at 45 degrees. A band 80 wide and 10
        // high gets stripes at 0, 20, 40 and 60, and a rest narrower than two slants stays black.
        // Y1 must be above y0, or x would not advance and the loop would not end.
        float slant = y1 - y0;
        kit.Decal(x0, x1, y0, y1, z, Soot);
        for (float x = x0; x + 2 * slant <= x1; x += 2 * slant)
            kit.Face(Amber, new(x, y0, z - 0.5f), new(x + slant, y1, z - 0.5f), new(x + 2 * slant, y1, z - 0.5f),
                new(x + slant, y0, z - 0.5f));
        return kit;
    }

    /// <summary>
    /// The long hand points up and the short one right, so it reads three o'clock; each layer is 1
    /// nearer the viewer than the last.
    /// </summary>
    public static MeshKit WallClock(this MeshKit kit, float x, float y) => kit
        .Disc(x, y, Rear - 2, 12, Soot).Disc(x, y, Rear - 3, 10, Chalk)
        .Decal(x - 0.7f, x + 0.7f, y, y + 8, Rear - 4, Soot).Decal(x, x + 6, y - 0.8f, y + 0.8f, Rear - 4, Soot);
}
