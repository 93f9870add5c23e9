using SkiaSharp;

namespace Cordon.Content;

/// <summary>
/// Draws a page of the battle's tutorial: a small field seen from above at the left, and the lesson at the right.
/// </summary>
sealed class TutorialSheet(Painter painter)
{
    public const float Width = 880, Height = 420;

    const int Columns = 9, Rows = 7;
    const float CellWidth = 56, CellHeight = 44;

    static readonly SKRect Field = new(0, 0, 528, Height);

    public static Picture Page(string title, string[] tips, Action<TutorialSheet> draw) => new Drawing(Width, Height, painter =>
    {
        painter.Box(Field, 8, Theme.WellColor);
        draw(new TutorialSheet(painter));
        painter.Text(title, new(552, 4, Width, 44), Theme.Title);
        foreach (var (i, tip) in tips.Index())
        {
            var number = SKRect.Create(552, 68 + i * 88, 26, 26);
            painter.Box(number, 13, Theme.Amber);
            painter.Text($"{i + 1}", number, Theme.Dark.Centered);
            painter.Text(tip, new(590, number.Top + 2, Width, number.Top + 84), Theme.Body, Align.Start);
        }
    });

    /// <summary>The ground, with a wash over the cells that <paramref name="mark"/> gives a colour.</summary>
    public void Ground(Func<int, int, Color>? mark = null)
    {
        for (int x = 0; x < Columns; x++)
        {
            for (int y = 0; y < Rows; y++)
            {
                var cell = SKRect.Inflate(Cell(x, y), -1, -1);
                painter.Box(cell, 3, ((Color)0x66744A).Shade((x + y) % 2 == 0 ? 1 : 0.93f));
                painter.Box(cell, 3, mark?.Invoke(x, y) ?? Color.Clear);
            }
        }
    }

    public void Fighter(int x, int y, Costume costume) => Stand(x, y, ActorPictures.Figure(costume), 96);

    public void Monster(int x, int y, string kind, string virus = "E") => Stand(x, y, ActorPictures.Monster(kind, virus), 76);

    public void Ring(int x, int y, Color color) =>
        painter.Canvas.DrawOval(SKRect.Inflate(Cell(x, y), -2, -5), painter.Stroke(color, 3));

    public void Mark(int x, int y, Picture icon, Color color) => icon.Paint(painter, SKRect.Inflate(Cell(x, y), -4, -4), color);

    public void Arrow(int x, int y, int toX, int toY, Color color)
    {
        var (from, to) = (Middle(x, y), Middle(toX, toY));
        var along = Vector2.Normalize(to - from);
        var across = new Vector2(-along.Y, along.X);
        (from, to) = (from + along * 26, to - along * 22);
        Line(from, to);
        Line(to - along * 12 + across * 9, to);
        Line(to - along * 12 - across * 9, to);

        void Line(Vector2 a, Vector2 b) => painter.Canvas.DrawLine(a.X, a.Y, b.X, b.Y, painter.Stroke(color, 4));
    }

    /// <summary>A word on a plate, in the middle of a cell.</summary>
    public void Tag(int x, int y, string text, Color? color = null)
    {
        var box = Around(Middle(x, y), 22 + text.Sum(letter => letter < 128 ? 8 : 15), 30);
        Theme.Pill.Paint(painter, box, Color.White);
        painter.Text(text, box, Theme.Quiet.In(color ?? Theme.Ink).Centered with { Bold = true });
    }

    /// <summary>The buttons that the lesson needs, in the order of pressing, under the field.</summary>
    public void Buttons(params (Picture Icon, string Caption)[] buttons)
    {
        foreach (var (i, (icon, caption)) in buttons.Index())
        {
            var box = Around(new(Field.MidX + (i - (buttons.Length - 1) / 2f) * 164, 372), 136, 56);
            Theme.Button.Paint(painter, box, Color.White);
            icon.Paint(painter, Around(new(box.Left + 28, box.MidY), 26, 26), Theme.Amber);
            painter.Text(caption, box with { Left = box.Left + 42 }, Theme.Strong.Centered);
            if (i > 0) Icons.Next.Paint(painter, Around(new(box.Left - 14, box.MidY), 18, 18), Theme.QuietInk);
        }
    }

    /// <summary>Groups of keys under the field, each over what it does.</summary>
    public void Keys(params (string Letters, string Caption)[] groups)
    {
        foreach (var (i, (letters, caption)) in groups.Index())
        {
            float middle = Field.MidX + (i - (groups.Length - 1) / 2f) * 168;
            foreach (var (k, letter) in letters.Index())
            {
                var key = Around(new(middle + (k - (letters.Length - 1) / 2f) * 38, 358), 34, 34);
                painter.Box(key, 6, Theme.Ink);
                painter.Text($"{letter}", key, Theme.Dark.Centered);
            }
            painter.Text(caption, Around(new(middle, 394), 160, 24), Theme.Quiet.Centered);
        }
    }

    static Vector2 Middle(int x, int y) => new(12 + (x + 0.5f) * CellWidth, 12 + (y + 0.5f) * CellHeight);

    static SKRect Cell(int x, int y) => Around(Middle(x, y), CellWidth, CellHeight);

    static SKRect Around(Vector2 middle, float width, float height) =>
        SKRect.Create(middle.X - width / 2, middle.Y - height / 2, width, height);

    void Stand(int x, int y, Picture picture, float height)
    {
        painter.Canvas.DrawOval(SKRect.Inflate(Cell(x, y), -8, -12), painter.Fill(Color.Black.WithAlpha(0.25f)));
        picture.Paint(painter, Around(Middle(x, y) + new Vector2(0, 16 - height / 2), 104, height), Color.White);
    }
}
