/*
 * Lays out one tutorial page of 880 by 420 units, with a field of 9 by 7 cells on the left and
 * numbered tips on the right. Page wraps a callback in a Drawing; on painting, it lays the
 * backdrop, lets the callback draw through a new TutorialSheet, then writes the title and tips.
 * Callers speak in columns and rows, which X, Y and Cell turn into units, while Spread centres the
 * strip of buttons or keys below the cells.
 */
using SkiaSharp;

namespace Cordon.Content;

/// <summary>
/// Draws a page of the battle's tutorial: a small field seen from above at the left, and the lesson at the right.
/// </summary>
sealed class TutorialSheet(Sketch sketch)
{
    public const float Width = 880, Height = 420;

    /// <summary>
    /// The cells end at 12 + 7 * 44 = 320, which leaves the rest of the field's 420 units for the
    /// buttons or keys. Positions are not checked against these counts.
    /// </summary>
    const int Columns = 9, Rows = 7;
    const float CellWidth = 56, CellHeight = 44;

    static readonly SKRect Field = new(0, 0, 528, Height);

    public static Picture Page(string title, string[] tips, Action<TutorialSheet> draw) => new Drawing(Width, Height, painter =>
    {
        painter.Box(Field, 8, Theme.WellColor);
        var sketch = new Sketch(painter);
        draw(new TutorialSheet(sketch));
        painter.Text(title, new(552, 4, Width, 44), Theme.Title);
        foreach (var (i, tip) in tips.Index())
        {
            // Each tip takes 88 units. The fourth starts at 332 and its text ends at 416, so four
            // fill the page's height of 420.
            float top = 68 + i * 88;
            sketch.Step(i + 1, 566, top + 13);
            painter.Text(tip, new(590, top + 2, Width, top + 84), Theme.Body, Align.Start);
        }
    });

    /// <summary>The ground, with a wash over the cells that <paramref name="mark"/> gives a colour.</summary>
    public void Ground(Func<int, int, Color>? mark = null)
    {
        for (int x = 0; x < Columns; x++)
        {
            for (int y = 0; y < Rows; y++)
            {
                // Shrinking each cell by 1 on every side leaves a gap of 2 between neighbours.
                var cell = SKRect.Inflate(Cell(x, y), -1, -1);
                sketch.Painter.Box(cell, 3, ((Color)0x66744A).Shade((x + y) % 2 == 0 ? 1 : 0.93f));
                sketch.Painter.Box(cell, 3, mark?.Invoke(x, y) ?? Color.Clear);
            }
        }
    }

    public void Fighter(int x, int y, Costume costume) => Stand(x, y, ActorPictures.Figure(costume), 96);

    public void Monster(int x, int y, string kind, string virus = "E") => Stand(x, y, ActorPictures.Monster(kind, virus), 76);

    public void Ring(int x, int y, Color color) => sketch.Ring(X(x), Y(y), CellWidth - 4, CellHeight - 10, color);

    public void Mark(int x, int y, Picture icon, Color color) => sketch.Show(icon, SKRect.Inflate(Cell(x, y), -4, -4), color);

    /// <summary>It stops short of what stands on either cell.</summary>
    public void Arrow(int x, int y, int toX, int toY, Color color)
    {
        // The trims of 26 and 22 need centres more than 48 units apart, or the arrow would turn
        // round. From (1, 3) to (3, 3) the centres are at 96 and 208, so it runs from 122 to 186.
        var (from, to) = (new Vector2(X(x), Y(y)), new Vector2(X(toX), Y(toY)));
        var along = Vector2.Normalize(to - from);
        sketch.Arrow(from + along * 26, to - along * 22, color);
    }

    public void Tag(int x, int y, string text, Color? color = null) => sketch.Tag(text, X(x), Y(y), color);

    /// <summary>The buttons that the lesson needs, in the order of pressing, under the field.</summary>
    public void Buttons(params (Picture Icon, string Caption)[] buttons)
    {
        const float Line = 372;
        foreach (var (i, (icon, caption)) in buttons.Index())
        {
            // Three buttons stand at 100, 264 and 428, which is as many as the field's width of
            // 528 holds at this pitch.
            float x = Spread(Field.MidX, i, buttons.Length, 164);
            sketch.Plate(Theme.Button, x, Line, 136, 56).Show(icon, x - 40, Line, 26, Theme.Amber).Text(caption, x + 21, Line);
            // Half the pitch of 164 is 82, so the sign sits midway between this button and the one
            // before; the first has none.
            if (i > 0) sketch.Show(Icons.Next, x - 82, Line, 18, Theme.QuietInk);
        }
    }

    /// <summary>Groups of keys under the field, each over what it does.</summary>
    public void Keys(params (string Letters, string Caption)[] groups)
    {
        foreach (var (i, (letters, caption)) in groups.Index())
        {
            float middle = Spread(Field.MidX, i, groups.Length, 168);
            foreach (var (k, letter) in letters.Index())
            {
                float x = Spread(middle, k, letters.Length, 38);
                sketch.Plate(Theme.LightPlate, x, 358, 34, 34).Text($"{letter}", x, 358, Theme.Dark);
            }
            sketch.Text(caption, middle, 394, Theme.Quiet);
        }
    }

    /// <summary>
    /// Centres a row of count items on middle: one item sits right on it, and two sit half a pitch
    /// to either side.
    /// </summary>
    static float Spread(float middle, int index, int count, float pitch) => middle + (index - (count - 1) / 2f) * pitch;

    static float X(int column) => 12 + (column + 0.5f) * CellWidth;

    static float Y(int row) => 12 + (row + 0.5f) * CellHeight;

    static SKRect Cell(int x, int y) => Sketch.Around(X(x), Y(y), CellWidth, CellHeight);

    /// <summary>
    /// The shadow is drawn first so that the figure covers it. Subtracting half the height puts the
    /// feet 16 below the cell's centre whatever the size. A figure of 96 reaches over the rows
    /// above, so where two could overlap, the lower one belongs later.
    /// </summary>
    void Stand(int x, int y, Picture picture, float height) => sketch
        .Oval(X(x), Y(y), CellWidth - 16, CellHeight - 24, Color.Black.WithAlpha(0.25f))
        .Stand(picture, X(x), Y(y) + 16 - height / 2, height);
}
