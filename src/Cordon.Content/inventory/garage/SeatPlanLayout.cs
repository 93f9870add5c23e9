/*
 * Lays out a truck's seats and cargo bay at a given scale and returns the seats to the caller in a
 * SeatPlan. InTruck puts this floor at full size on the truck drawing, while the garage calls
 * Floor directly for a smaller plan. Seats are numbered from 1, and plan.seats keeps that order.
 */
namespace Cordon.Content;

/// <summary>The seats, two abreast from the cab backwards. Cargo takes the rest.</summary>
static class SeatPlanLayout
{
    const int Rows = 3, Abreast = 2;
    /// <summary>
    /// At scale 1 a seat with its margins takes 132 by 140, so three rows use 396 of the floor's
    /// 544 width and two abreast use 280 of its 284 height. Larger seats would not fit the drawing.
    /// </summary>
    const float SeatWidth = 124, SeatHeight = 132;

    static readonly Skin Nameplate = new(Theme.WellColor.WithAlpha(0.88f), Radius: 4);

    /// <summary>The floor, on the drawing of a truck.</summary>
    public static SceneObject InTruck(out SeatPlan plan)
    {
        // The margins turn the floor rectangle into insets: 186 left, 42 top, 760 - 730 = 30 right
        // and 368 - 326 = 42 bottom.
        var (floor, sheet) = (GarageArt.Floor, GarageArt.Sheet);
        return Ui.Stack(
                Ui.Image(GarageArt.TruckPlan),
                Floor(out plan, out _, scale: 1).Margin(floor.Left, floor.Top, sheet.X - floor.Right, sheet.Y - floor.Bottom))
            .Size(sheet.X, sheet.Y);
    }

    public static SceneObject Floor(out SeatPlan plan, out SceneObject bay, float scale)
    {
        // ToList is needed because the sequence is used twice. Left lazy, it would build a second
        // set of seats for the screen, different from those in the plan.
        var seats = Enumerable.Range(1, Rows * Abreast).Select(number => Seat(number, scale)).ToList();
        plan = new() { seats = seats };
        bay = Ui.Column(Theme.Well,
            Ui.Icon(Icons.Crate, 40 * scale, Theme.Outline), Ui.Label("짐칸", Theme.Small.Centered)).Justify(Align.Center).Grow();
        // Chunks of two become columns: 1 and 2 nearest the cab, then 3 and 4, then 5 and 6. The
        // bay follows them and grows into what is left.
        var rows = seats.Chunk(Abreast).Select(row => Ui.Column(row.Select(seat => seat.Object)).Gap(0).Justify(Align.Center));
        return Ui.Row([.. rows, bay.Margin(4 * scale)]).Gap(0);
    }

    /// <summary>
    /// Text shrinks with the scale only down to 13: at 0.72 the name would be 11.52, so 13 is used.
    /// The tag's height stays at 20 at every scale.
    /// </summary>
    static TruckSeat Seat(int number, float scale) =>
        Ui.Stack(Theme.Button,
            Ui.Image(GarageArt.Seat).Margin(14 * scale),
            Ui.Stack(Theme.PortraitBack).Tintable(out var portrait).Margin(4).Aligned(Align.Center, Align.Start)
                .Size(SeatWidth * scale - 8),
            Ui.Stack(Nameplate, Ui.Label(out var name, Theme.Strong.Centered with { Size = MathF.Max(13, 16 * scale) }))
                .Margin(4).Height(26 * scale).Aligned(Align.Stretch, Align.End).As(out var nameplate),
            Ui.Stack(Nameplate, Ui.Label(out var tag, Theme.Small with { Color = Theme.Ink, Bold = true }))
                .Pad(6, 0).Height(20).At(Anchor.TopLeft, 4, 4))
        .Size(SeatWidth * scale, SeatHeight * scale).Margin(4 * scale).Named($"좌석 {number}").Tintable(out var background)
        .Add(new TruckSeat
        {
            number = number,
            background = background,
            portrait = portrait,
            tagTxt = tag,
            nameTxt = name,
            nameplate = nameplate,
        });
}
