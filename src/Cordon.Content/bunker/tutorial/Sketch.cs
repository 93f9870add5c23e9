using SkiaSharp;

namespace Cordon.Content;

/// <summary>Draws small likenesses of the game's screens, with its own pictures, on a sheet at the origin.</summary>
sealed class Sketch(Painter painter)
{
    public const float Width = 288, Height = 204;

    static readonly Dictionary<BunkerKinds, Picture> RoomPictures = Enum.GetValues<BunkerKinds>().ToDictionary(
        kind => kind, Picture (kind) => new ModelPicture(() => Mesh.Of(Buildings.Build(kind).Object), 0, 0, Width / Height)
        {
            // The garage's subject is its truck; anywhere else it is the keeper.
            Framing = (new(kind == BunkerKinds.Garage ? -1.35f : -0.15f, -0.08f, 0), 1.96f),
        });

    static readonly Icon Pointer = new("", "M5 2L20 13L13 14.2L17 21.5L14 23L10.2 15.6L5 20.5Z");

    /// <summary>A picture from the library, such as "Items/CON_0007".</summary>
    public static Picture Art(string path) => Resources.Load<Picture>($"Pictures/{path}");

    public Sketch Room(BunkerKinds kind) => Show(RoomPictures[kind], Width / 2, Height / 2, Width);

    /// <summary>A picture around a point, within a square of that size.</summary>
    public Sketch Show(Picture picture, float x, float y, float size, Color? tint = null)
    {
        picture.Paint(painter, Around(x, y, size, size), tint ?? Color.White);
        return this;
    }

    public Sketch Text(string text, float x, float y, TextStyle? style = null, float width = 260)
    {
        painter.Text(text, Around(x, y, width, 28), (style ?? Theme.Strong).Centered);
        return this;
    }

    public Sketch Tile(float x, float y, float width, float height, Color? frame = null)
    {
        Theme.Card.Paint(painter, Around(x, y, width, height), frame ?? Color.White);
        return this;
    }

    /// <summary>One of the three rows of a list.</summary>
    public Sketch Row(int row, Picture picture, string name, string value, bool? ticked = null, bool picked = false)
    {
        float y = 38 + row * 64, x = ticked is null ? 46 : 80;
        Tile(Width / 2, y, Width - 24, 56, picked ? Color.Red : null).Show(picture, x, y, 48);
        painter.Text(name, new(x + 34, y - 14, Width, y + 14), Theme.Strong);
        painter.Text(value, new(x, y - 14, Width - 24, y + 14), Theme.Quiet.In(Theme.Amber).Right);
        if (ticked is { } on) painter.Box(Around(34, y, 22, 22), 4, on ? Theme.Amber : Theme.WellColor);
        return ticked == true ? Show(Icons.Tick, 34, y, 18, Theme.PanelColor) : this;
    }

    /// <summary>A bar, and in a lighter tone what it is about to gain.</summary>
    public Sketch Gauge(float y, float share, Color color, float gain = 0, float left = 32, float right = Width - 32)
    {
        foreach (var (end, tone) in new[] { (1, Theme.Outline), (share + gain, color.WithAlpha(0.45f)), (share, color) })
            painter.Box(new(left, y - 6, float.Lerp(left, right, end), y + 6), 6, tone);
        return this;
    }

    public Sketch Button(string caption, float x, float y, bool main = true)
    {
        var box = Around(x, y, 116, 38);
        (main ? Theme.MainButton : Theme.Button).Paint(painter, box, Color.White);
        return Text(caption, x, y, main ? Theme.Dark : Theme.Strong);
    }

    /// <summary>The mouse pointer, with its tip at the point.</summary>
    public Sketch Point(float x, float y) => Show(Pointer, x + 12, y + 17, 40, Color.Black).Show(Pointer, x + 10, y + 14, 34);

    public Sketch Arrow(float x, float y) => Show(Icons.Forward, x, y, 28, Theme.Amber);

    static SKRect Around(float x, float y, float width, float height) =>
        SKRect.Create(x - width / 2, y - height / 2, width, height);
}
