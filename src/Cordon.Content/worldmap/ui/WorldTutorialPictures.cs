using SkiaSharp;

namespace Cordon.Content;

/// <summary>The drawings of the map's tutorial.</summary>
static class WorldTutorialPictures
{
    public const float Width = 720, Height = 300;

    static readonly Color Virus = Theme.Virus("P");
    static readonly Picture Truck = new ModelPicture(() => TruckModels.Of(SetTruck.armyTruck), 285, 35, 1.5f);
    static readonly Picture Laboratory = new ModelPicture(() => Props.Laboratory, 15, 35, 1.4f);
    static readonly Picture Bunker = new ModelPicture(() => Props.BunkerEntrance, 10, 35, 1.4f);
    static readonly Picture Pine = new ModelPicture(() => Props.Pine(), 0, 25, 0.7f);

    public static Picture Driving { get; } = Sheet(painter =>
    {
        DrawRoad(painter, "M-10 200C180 130 380 290 730 220");
        foreach (var (x, y) in new[] { (340, 128), (380, 146), (412, 122), (60, 60), (100, 76) }) Put(painter, Pine, x, y, 66);
        painter.Path("M220 165C280 60 420 40 560 92", painter.Stroke(Theme.Amber, 3));
        painter.Canvas.DrawOval(580, 100, 20, 13, painter.Stroke(Theme.Amber, 4));
        Put(painter, Truck, 160, 174, 90);
        DrawPointer(painter, 582, 102);
        Caption(painter, "누른 곳으로 이동", 580, 52);
        Caption(painter, "도로에서는 속도 2배", 470, 240);
    });

    public static Picture Zones { get; } = Sheet(painter =>
    {
        DrawRoad(painter, "M-10 210C120 220 200 160 440 160");
        for (int band = 1; band <= 3; band++)
        {
            float radius = 310 - 68 * band;
            painter.Canvas.DrawOval(470, 150, radius, radius * 0.58f, painter.Fill(Virus.WithAlpha(0.2f)));
            painter.Canvas.DrawOval(470, 150, radius, radius * 0.58f, painter.Stroke(Virus, 3));
            Caption(painter, $"{band}단계", 436 + radius, 150);
        }
        painter.Path("M150 186L164 194L154 207M190 177L204 184L194 198", painter.Stroke(Virus, 5));
        Put(painter, Laboratory, 456, 138, 104);
        Put(painter, Truck, 72, 198, 76);
        Caption(painter, "화살표를 따라 연구소로", 120, 264);
    });

    public static Picture Encounters { get; } = Sheet(painter =>
    {
        painter.Canvas.DrawOval(360, 150, 290, 128, painter.Stroke(Color.White.WithAlpha(0.7f), 2));
        Put(painter, Truck, 360, 140, 110);
        Put(painter, ActorPictures.Monster("Wolf"), 540, 140, 84);
        Put(painter, ActorPictures.Monster("Boar"), 180, 140, 84);
        Caption(painter, "앞에서 부딪치면 분대가 먼저", 530, 214);
        Caption(painter, "옆이나 뒤라면 몬스터가 먼저", 190, 214);
        Caption(painter, "트럭의 시야", 360, 26);
    });

    public static Picture Returning { get; } = Sheet(painter =>
    {
        DrawRoad(painter, "M-10 230C150 200 300 250 480 215");
        painter.Box(new(440, 0, Width, Height), 0, Theme.WellColor);
        Put(painter, Minimap.Chart, 580, 130, 240);
        Put(painter, WorldIcons.Home, 580, 122, 22);
        Put(painter, Bunker, 170, 116, 140);
        Put(painter, Truck, 320, 214, 76);
        DrawPointer(painter, 190, 130);
        Caption(painter, "벙커를 눌러 귀환", 170, 32);
        Caption(painter, "벙커는 지도 한가운데", 580, 268);
    });

    static Drawing Sheet(Action<Painter> paint) => new(Width, Height, painter =>
    {
        painter.Canvas.ClipRoundRect(new(new SKRect(0, 0, Width, Height), 8), antialias: true);
        painter.Canvas.DrawPaint(painter.Fill(Terrain.Meadow.Shade(0.85f)));
        paint(painter);
    });

    static void Put(Painter painter, Picture picture, float x, float y, float height) =>
        picture.Paint(painter, new(x - Width, y - height / 2, x + Width, y + height / 2), Color.White);

    static void DrawRoad(Painter painter, string path)
    {
        painter.Path(path, painter.Stroke(0x9A8F70, 58));
        painter.Path(path, painter.Stroke(Terrain.Asphalt, 50));
    }

    static void DrawPointer(Painter painter, float x, float y)
    {
        string arrow = FormattableString.Invariant($"M{x} {y}v34l9-8l7 15l7-3l-7-15h12z");
        painter.Path(arrow, painter.Stroke(Theme.PanelColor, 4));
        painter.Path(arrow, painter.Fill(Color.White));
    }

    static void Caption(Painter painter, string text, float x, float y)
    {
        float halfWidth = 8 + 6.8f * text.Length;
        var box = new SKRect(x - halfWidth, y - 15, x + halfWidth, y + 15);
        Theme.Pill.Paint(painter, box, Color.White);
        painter.Text(text, box, Theme.Body.Centered with { Size = 15 });
    }
}
