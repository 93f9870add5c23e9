/*
 * Shows a chart painted from Geography with icons laid over it. Build places the bunker, OnStarted
 * places and colours the zone and the laboratory once, and OnSettle keeps the heading on the
 * truck. Chart and icons must agree on the scale and on north being up.
 */
using SkiaSharp;

namespace Cordon.Content;

/// <summary>The whole land at a glance, with the bunker, this visit's zone and the truck.</summary>
sealed class Minimap(SceneObject truck, CreateLabArea laboratories, Image zone, Image laboratory, Image heading) : Component
{
    /// <summary>Half the side of the land that the chart covers.</summary>
    public const float Reach = 212;

    /// <summary>
    /// 196 / 424, or about 0.46 map units to one unit of land.
    /// </summary>
    const float Side = 196, Scale = Side / (2 * Reach);

    public static Picture Chart { get; } = new Drawing(2 * Reach, 2 * Reach, PaintChart);

    public static SceneObject Build(SceneObject truck, CreateLabArea laboratories, Action onClick)
    {
        var map = Ui.Stack(Theme.Panel,
            Ui.Image(Chart).Size(Side),
            Ui.Icon(out var zone, Icons.Dot),
            Ui.Icon(out var laboratory, WorldIcons.Flask, 16),
            Ui.Icon(WorldIcons.Home, 16).As(out var bunker),
            Ui.Icon(out var heading, WorldIcons.Heading, 16, Theme.Amber));
        bunker.LocalPosition = OnMap(Geography.Bunker + 6 * Vector3.UnitZ);
        return map.Pad(6).Named("지도 표식").OnClick(onClick)
            .With(new MinimapWindow(), new Minimap(truck, laboratories, zone, laboratory, heading));
    }

    protected override void OnStarted()
    {
        // Read at the start, so the laboratory must have been placed by then; a later move would
        // not show. A radius of 130 gives a dot about 120 wide.
        var outermost = laboratories.maxVirusZone[0];
        laboratory.Color = Theme.Virus(laboratories.laboratoryObjs[0].virusType);
        zone.Color = laboratory.Color.WithAlpha(0.3f);
        zone.Object.Size(2 * outermost.WorldRadius * Scale);
        zone.Object.LocalPosition = laboratory.Object.LocalPosition = OnMap(outermost.Object.Position);
    }

    /// <summary>
    /// Yaw turns clockwise seen from above, a rotation about the map's Z axis counterclockwise,
    /// hence the minus sign.
    /// </summary>
    protected override void OnSettle() =>
        (heading.Object.LocalPosition, heading.Object.LocalRotation) = (OnMap(truck.Position), Rotations.Euler(0, 0, -truck.Yaw));

    /// <summary>
    /// The land's Z becomes the map's Y, with the origin in the middle of the map.
    /// </summary>
    static Vector3 OnMap(Vector3 point) => new Vector3(point.X, point.Z, 0) * Scale;

    static void PaintChart(Painter painter)
    {
        const float Basin = Geography.BasinReach + 8;
        var canvas = painter.Canvas;
        // The origin moves to the middle first, as the clip and all coordinates below are centred
        // on it. The canvas's Y axis points down, so Z is negated throughout.
        canvas.Translate(Reach, Reach);
        // Cuts off the highway, whose ends lie at 250, and leaves a border of 24 units around the
        // basin.
        canvas.ClipRoundRect(new(new SKRect(-Basin, -Basin, Basin, Basin), 54), antialias: true);
        canvas.DrawPaint(painter.Fill(0x2C3D33));
        foreach (var (kind, center, radius) in Geography.Plots)
        {
            if (kind is PlotKind.Lake or PlotKind.Pinewood or PlotKind.Grove)
                canvas.DrawCircle(center.X, -center.Z, radius, painter.Fill(kind == PlotKind.Lake ? 0x2F566B : 0x24352C));
        }
        // Roads come after the plots, so that no wood or lake covers them.
        foreach (var road in Geography.Roads)
        {
            var line = Array.ConvertAll(road.Points, point => new SKPoint(point.X, -point.Z));
            canvas.DrawPoints(SKPointMode.Polygon, line, painter.Stroke(0x76828A, 4));
        }
    }
}
