using SkiaSharp;

namespace Cordon.Content;

/// <summary>What every tutorial and chart is drawn with. A shape is placed by its middle, with y running down.</summary>
sealed class Sketch(Painter painter)
{
    static readonly Icon Pointer = new("", "M5 2L20 13L13 14.2L17 21.5L14 23L10.2 15.6L5 20.5Z");

    public Painter Painter => painter;

    /// <summary>A picture that is drawn on first use, on a ground of that colour with rounded corners.</summary>
    public static Picture Sheet(float width, float height, Color ground, Action<Sketch> draw) =>
        new Drawing(width, height, painter =>
        {
            using var corners = new SKRoundRect(new(0, 0, width, height), 8);
            painter.Canvas.ClipRoundRect(corners, antialias: true);
            painter.Canvas.DrawPaint(painter.Fill(ground));
            draw(new Sketch(painter));
        });

    /// <summary>A picture from the library, such as "Items/CON_0007".</summary>
    public static Picture Art(string path) => Resources.Load<Picture>($"Pictures/{path}");

    public static SKRect Around(float x, float y, float width, float height) =>
        SKRect.Create(x - width / 2, y - height / 2, width, height);

    /// <summary>A picture within a square of that size.</summary>
    public Sketch Show(Picture picture, float x, float y, float size, Color? tint = null) =>
        Show(picture, Around(x, y, size, size), tint);

    public Sketch Show(Picture picture, SKRect box, Color? tint = null)
    {
        picture.Paint(painter, box, tint ?? Color.White);
        return this;
    }

    /// <summary>A picture of that height, however wide it is.</summary>
    public Sketch Stand(Picture picture, float x, float y, float height) => Show(picture, Around(x, y, 4 * height, height));

    public Sketch Text(string text, float x, float y, TextStyle? style = null)
    {
        style ??= Theme.Strong;
        painter.Text(text, Around(x, y, style.WidthOf(text) + Theme.Gap, 28), style.Centered);
        return this;
    }

    /// <summary>A few words on a plate that fits them.</summary>
    public Sketch Tag(string text, float x, float y, Color? color = null)
    {
        var style = Theme.Quiet.In(color ?? Theme.Ink) with { Bold = true };
        return Plate(Theme.Pill, x, y, style.WidthOf(text) + 24, 30).Text(text, x, y, style);
    }

    /// <summary>The number of a step, on an amber disc.</summary>
    public Sketch Step(int number, float x, float y)
    {
        painter.Canvas.DrawCircle(x, y, 14, painter.Fill(Theme.Amber));
        return Text($"{number}", x, y, Theme.Dark);
    }

    public Sketch Plate(Skin skin, float x, float y, float width, float height, Color? tint = null)
    {
        skin.Paint(painter, Around(x, y, width, height), tint ?? Color.White);
        return this;
    }

    public Sketch Tile(float x, float y, float width, float height, Color? frame = null) =>
        Plate(Theme.Card, x, y, width, height, frame);

    public Sketch Button(string caption, float x, float y, bool main = true) =>
        Plate(main ? Theme.MainButton : Theme.Button, x, y, 116, 38).Text(caption, x, y, main ? Theme.Dark : Theme.Strong);

    public Sketch Ring(float x, float y, float width, float height, Color color, float thickness = 3)
    {
        painter.Canvas.DrawOval(Around(x, y, width, height), painter.Stroke(color, thickness));
        return this;
    }

    public Sketch Oval(float x, float y, float width, float height, Color color)
    {
        painter.Canvas.DrawOval(Around(x, y, width, height), painter.Fill(color));
        return this;
    }

    /// <param name="path">In the path syntax of the icons.</param>
    public Sketch Line(string path, Color color, float thickness)
    {
        painter.Path(path, painter.Stroke(color, thickness));
        return this;
    }

    public Sketch Arrow(Vector2 from, Vector2 to, Color color)
    {
        var along = Vector2.Normalize(to - from);
        var (neck, barb) = (to - along * 12, new Vector2(-along.Y, along.X) * 9);
        foreach (var tail in new[] { from, neck + barb, neck - barb })
            painter.Canvas.DrawLine(tail.X, tail.Y, to.X, to.Y, painter.Stroke(color, 4));
        return this;
    }

    /// <summary>The mouse pointer, with its tip at the point.</summary>
    public Sketch Point(float x, float y) => Show(Pointer, x + 12, y + 17, 40, Color.Black).Show(Pointer, x + 10, y + 14, 34);
}
