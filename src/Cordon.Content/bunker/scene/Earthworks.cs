/*
 * Computes the grid that the plots stand in and draws what surrounds them. Earth, Frame and Shaft
 * write into one still mesh, built on first use and kept, while Lift is a separate object because
 * it moves. PlotFloor turns a plot's number into a position from the same constants, so rooms and
 * concrete stay aligned. Depth does the layering, with smaller z nearer the viewer: earth at 2.6,
 * shaft from 1.2, lift from 0.9, frame just below 0.
 */
using static Cordon.Content.Paints;

namespace Cordon.Content;

/// <summary>All that the plots are set in: the concrete frame, the lift and the earth. In world units.</summary>
static class Earthworks
{
    public const float GroundLevel = 4.16f;

    const int Floors = 3, PlotsPerFloor = 3;
    const float RoomWidth = 4.8f, RoomHeight = 2.1f, Wall = 0.18f, ShaftWidth = 0.9f;
    /// <summary>
    /// The steps from one plot to the next: 2.28 down and 4.98 across. Plot 4 is one of each from
    /// plot 0, so PlotFloor(4) is (4.07, -0.54, 0).
    /// </summary>
    const float Storey = RoomHeight + Wall, Bay = RoomWidth + Wall;
    const float Left = -4.57f, ShaftRight = Left + Wall + ShaftWidth, Right = ShaftRight + Wall + PlotsPerFloor * Bay;
    /// <summary>
    /// Top is 4.02, just under GroundLevel, and Bottom is -3, the underside of the lowest slab.
    /// </summary>
    const float TopFloor = 1.74f, Top = TopFloor + Storey, Bottom = TopFloor - (Floors - 1) * Storey - Wall;

    /// <summary>Wide and deep enough for any shape of window.</summary>
    public const float WestEnd = -15, EastEnd = 22, Bedrock = -10;

    public const float ShaftMiddle = ShaftRight - ShaftWidth / 2;

    static readonly Color[] Strata = [0x6B4A30, 0x59402E, 0x73553A, 0x4C392D, 0x5A4A40, 0x3F3631, 0x35302F];
    /// <summary>
    /// Only the still parts are kept here; the lift is made anew by each Build.
    /// </summary>
    static readonly Lazy<Mesh> Still = new(() => new MeshKit().Lit(Earth).Frame().Shaft().Build());

    /// <summary>The middle of the front edge of a plot's floor. Plots are numbered in reading order.</summary>
    public static Vector3 PlotFloor(int number) =>
        new(ShaftRight + Wall + RoomWidth / 2 + number % PlotsPerFloor * Bay, TopFloor - number / PlotsPerFloor * Storey, 0);

    public static SceneObject Build() => new SceneObject("Earthworks").With(new Model(Still.Value, Finish.Ground))
        .Holding(Lift());

    // Unlit, with the shading of its facets painted on, or the furniture would cast shadows on it.
    static void Earth(MeshKit kit)
    {
        const float Cell = 0.62f;
        // Rows are counted downward from the surface. With cells of 0.62 the last is row 22, which
        // starts at -9.48, above Bedrock.
        for (int row = 0; GroundLevel - row * Cell > Bedrock; row++)
        {
            for (int column = 0; WestEnd + column * Cell < EastEnd; column++)
            {
                Vector3 a = Corner(column, row + 1), b = Corner(column, row);
                Vector3 c = Corner(column + 1, row), d = Corner(column + 1, row + 1);
                // Leaves out the cells hidden behind the bunker. Corners on one grid line can
                // differ by half a cell, hence that margin, which keeps gaps from showing at the
                // edges. Row 0 stays, as it closes the strip between the roof and the surface.
                if (a.X > Left + Cell / 2 && c.X < Right - Cell / 2 && a.Y > Bottom + Cell / 2 && row > 0) continue;
                // A layer is about 2.4 rows thick and the noise makes its border wavy: row 12 with
                // noise 0.5 gives 5.5, so layer 5. Deep rows are held at the last colour; row 17
                // would already give 7.
                var soil = Strata[Math.Min(Strata.Length - 1, (int)(row / 2.4f + Noise.Smooth(column / 5f, row / 3f)))];
                kit.Face(soil.Shade(0.9f + 0.2f * Noise.At(column, row, 4)), a, b, c)
                    .Face(soil.Shade(0.8f + 0.2f * Noise.At(column, row, 5)), a, c, d);
                if (row > 0 && Noise.At(column, row, 7) < 0.05f) kit.Disc(b.X, b.Y, 2.5f, 0.14f, soil.Toward(Concrete, 0.2f), 5);
            }
        }

        // The shift of up to a quarter cell depends only on column and row, so neighbouring cells
        // get the same corner and leave no cracks. Row 0 is not shifted in height, which keeps the
        // ground level.
        static Vector3 Corner(int column, int row) => new(
            WestEnd + (column + 0.5f * Noise.At(column, row, 1) - 0.25f) * Cell,
            GroundLevel - (row == 0 ? 0 : row + 0.5f * Noise.At(column, row, 2) - 0.25f) * Cell,
            2.6f);
    }

    static MeshKit Frame(this MeshKit kit)
    {
        Color concrete = 0x77787A;
        // Floor -1 stands for the roof slab, whose upper side is at TopFloor + Storey, which is
        // Top.
        for (int floor = -1; floor < Floors; floor++)
        {
            float y = TopFloor - floor * Storey;
            // Only the roof and the lowest slab cross the shaft. Those between stop at ShaftRight,
            // or they would cut through the lift's way.
            kit.Decal(floor is -1 or Floors - 1 ? Left : ShaftRight, Right, y - Wall, y, -0.02f, concrete)
                .Decal(ShaftRight, Right, y - 0.03f, y, -0.03f, concrete.Shade(1.3f));
        }
        // Four walls, at x = -3.49, 1.49, 6.47 and 11.45, and the shaft's outer wall at Left.
        // Their four joint plates fall on the middles of the slabs, from -2.91 to 3.93.
        foreach (float x in Enumerable.Range(0, PlotsPerFloor + 1).Select(bay => ShaftRight + bay * Bay).Append(Left))
        {
            kit.Decal(x, x + Wall, Bottom, Top, -0.04f, concrete.Shade(0.86f))
                .Spaced(Bottom + Wall / 2, Top - Wall / 2, Floors + 1, y => kit
                    .Decal(x - 0.04f, x + Wall + 0.04f, y - 0.13f, y + 0.13f, -0.05f, Polymer)
                    .Disc(x + Wall / 2, y, -0.06f, 0.04f, Steel, 6));
        }
        return kit;
    }

    static MeshKit Shaft(this MeshKit kit) => kit
        .Decal(Left, ShaftRight, Bottom, Top, 1.2f, 0x2B3038)
        .Spaced(-0.32f, 0.32f, 2, x => kit.Decal(ShaftMiddle + x - 0.02f, ShaftMiddle + x + 0.02f, Bottom, Top, 1.1f, Gunmetal))
        .Spaced(Bottom + 0.4f, Top - 0.4f, 14, y => kit.Decal(Left, ShaftRight, y, y + 0.04f, 1.15f, 0x3D444F))
        .Decal(ShaftMiddle - 0.01f, ShaftMiddle + 0.01f, Bottom, Top, 1.05f, Steel);

    static SceneObject Lift()
    {
        var shape = new MeshKit()
            .Decal(-0.42f, 0.42f, -0.08f, 1.62f, 0.9f, Amber.Shade(0.8f))
            .Lit(inside => inside.Decal(-0.36f, 0.36f, 0.02f, 1.5f, 0.85f, 0x8A7550)
                .Decal(-0.16f, 0.16f, 1.44f, 1.5f, 0.8f, Lamplight));
        // A separate statement, because a lambda cannot use shape inside the expression that first
        // assigns it. The bars lie at a smaller z than the cabin, so they show in front of it.
        shape.Spaced(-0.24f, 0.24f, 5, x => shape.Decal(x - 0.012f, x + 0.012f, 0, 1.5f, 0.75f, Soot))
            .Decal(-0.36f, 0.36f, 0.6f, 0.66f, 0.7f, Soot);
        var cabin = new SceneObject("Lift").With(new Model(shape.Build(), Finish.Ground)).Placed(ShaftMiddle, TopFloor, 0);
        var rounds = new AnimationClip("Rounds", 28, (pose, t) =>
            pose.Shift(0, 0, -Storey * FloorsDown(t)));
        return cabin.With(new AnimationMachine(cabin).Add(rounds with { Loops = true }));

        // Counts how many floors the cabin has sunk: 1 from 0.22, 2 from 0.48, and 0 again from
        // 0.9. At t = 0.5 it is 1 + 1 - 0 = 2, a shift of -4.56. Ending at 0 lets the loop restart
        // without a jump.
        static float FloorsDown(float t) =>
            Motion.Rise(t, 0.1f, 0.22f) + Motion.Rise(t, 0.36f, 0.48f) - 2 * Motion.Rise(t, 0.68f, 0.9f);
    }
}
