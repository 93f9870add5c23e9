/*
 * Draws the garage's pictures as vector shapes: a truck from above, a seat and a grip icon. The
 * truck is painted in layers, so each later shape covers what lies beneath it. Sheet and Floor tie
 * the drawing to the layout, because SeatPlanLayout sizes its stack by the first and insets the
 * seats by the second. Details found on both flanks are painted once and mirrored by BothSides.
 */
using SkiaSharp;

namespace Cordon.Content;

static class GarageArt
{
    /// <summary>
    /// Static fields are initialised in written order, and TruckPlan reads Sheet while it is being
    /// created, so Sheet must stay above it.
    /// </summary>
    static readonly Color Body = 0x3A5064, Bonnet = 0x465F76, Tyre = 0x05080C, Glass = 0x86B7D6, Cushion = 0x2B3D4F;

    /// <summary>The size of <see cref="TruckPlan"/>.</summary>
    public static readonly Vector2 Sheet = new(760, 368);

    /// <summary>Where on the sheet the seats and the cargo go.</summary>
    public static readonly SKRect Floor = new(186, 42, 730, 326);

    /// <summary>A truck from above with its roof off, facing left.</summary>
    public static readonly Picture TruckPlan = new Drawing(Sheet.X, Sheet.Y, painter =>
    {
        // Wheels go first so that the hull hides their inner part. A tyre spans y 12 to 52 and the
        // hull's edge at the rear wheels is y 28, which leaves 16 units showing.
        BothSides(painter, () =>
        {
            foreach (float x in (float[])[72, 500, 606]) Wheel(painter, x);
            painter.Path("M176 34L168 12", painter.Stroke(Theme.RestingTab, 4));
            painter.Box(SKRect.Create(160, 2, 12, 22), 4, Theme.RestingTab);
        });
        painter.Box(new(4, 62, 30, 306), 10, Theme.Outline);
        painter.Box(new(730, 48, 756, 320), 6, Theme.Outline);

        // The hull is drawn whole, not mirrored, so its points have to pair up around y = 184: 28
        // with 340, 38 with 330, 88 with 280.
        const string Hull = "M60 38L170 28H732Q746 28 746 42V326Q746 340 732 340H170L60 330Q16 326 16 280V88Q16 42 60 38Z";
        painter.Path(Hull, painter.Fill(Body));
        painter.Path(Hull, painter.Stroke(Theme.RestingTab, 2));
        painter.Path("M40 104L118 88Q104 184 118 280L40 264Q32 184 40 104Z", painter.Fill(Bonnet));
        for (float y = 148; y <= 220; y += 18) painter.Path($"M56 {y}H92", painter.Stroke(Cushion, 4));
        painter.Path("M140 52L178 46Q166 184 178 322L140 316Q110 184 140 52Z", painter.Fill(Glass));
        painter.Path("M140 150L166 110M138 180L166 138", painter.Stroke(Color.White.WithAlpha(0.5f), 4));
        // Two units wider than Floor on each side, x 184 to 732 and y 40 to 328, so the panel
        // shows as a rim around the seats.
        painter.Box(SKRect.Inflate(Floor, 2, 2), 8, Theme.PanelColor);
        BothSides(painter, () =>
        {
            painter.Path("M22 92Q22 56 48 48L50 62Q36 68 35 92Z", painter.Fill(0xFFE9A8));
            painter.Box(SKRect.Create(738, 52, 8, 36), 2, Theme.Danger);
        });
    });

    /// <summary>An empty seat from above, facing left.</summary>
    public static readonly Picture Seat = new Drawing(96, 96, painter =>
    {
        painter.Box(new(6, 16, 72, 80), 14, Cushion);
        painter.Path("M20 38H56M20 58H56", painter.Stroke(Theme.RowColor, 2));
        painter.Box(new(22, 6, 72, 17), 5, Theme.Outline);
        painter.Box(new(22, 79, 72, 90), 5, Theme.Outline);
        painter.Box(new(62, 10, 82, 86), 9, Bonnet);
        painter.Box(new(80, 32, 93, 64), 6, Theme.Outline);
    });

    /// <summary>Marks what can be dragged.</summary>
    public static readonly Icon Grip = new("M9 6V6.6M15 6V6.6M9 12V12.6M15 12V12.6M9 18V18.6M15 18V18.6");

    static void Wheel(Painter painter, float x)
    {
        var tyre = SKRect.Create(x, 12, 84, 40);
        painter.Box(tyre, 8, Tyre);
        painter.Outline(tyre, 8, Theme.Outline, 2);
        // For x = 72 the tyre ends at 156, so treads fall at 86, 100, 114, 128 and 142; the bound
        // keeps them off the rounded edge.
        for (float tread = x + 14; tread < tyre.Right - 8; tread += 14)
            painter.Path($"M{tread} 18V40", painter.Stroke(Cushion, 3));
    }

    /// <summary>
    /// Runs the callback twice, the second time flipped about the sheet's middle, so y becomes 368
    /// - y and 12 lands on 356. Save and Restore keep the flip from reaching later shapes.
    /// </summary>
    static void BothSides(Painter painter, Action paint)
    {
        paint();
        painter.Canvas.Save();
        painter.Canvas.Scale(1, -1, 0, Sheet.Y / 2);
        paint();
        painter.Canvas.Restore();
    }
}
