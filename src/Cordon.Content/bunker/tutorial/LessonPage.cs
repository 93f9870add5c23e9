/*
 * Draws a tutorial page as one picture. Of paints the emblem and headings, then for each lesson a
 * card, moving the canvas so that Card can draw from its own origin. Card stacks the illustration,
 * the numbered title, the text and the row of controls.
 */
using SkiaSharp;

namespace Cordon.Content;

/// <param name="Presses">The captions of the controls to press, in order.</param>
sealed record Lesson(string Title, string Text, string[] Presses, Action<Sketch> Illustrate);

/// <summary>A tutorial page: a heading over three numbered lessons, side by side.</summary>
static class LessonPage
{
    public const float Width = 960, Height = 484;

    /// <summary>
    /// With sketches 288 wide a card is 312 and the pitch 324, so three cards start at 0, 324 and
    /// 648 and end exactly at 960. A fourth would fall off the page.
    /// </summary>
    const float Top = 84, Inset = 12, CardWidth = LessonSketch.Width + 2 * Inset, Pitch = (Width - CardWidth) / 2;

    static readonly Skin Chip = new(Theme.PanelColor, Theme.Outline);
    static readonly TextStyle ChipText = Theme.Small with { Color = Theme.Amber, Bold = true };

    public static Picture Of(
        BunkerKinds place, string title, string summary, params Lesson[] lessons) => new Drawing(Width, Height, painter =>
    {
        var emblem = SKRect.Create(0, 0, 64, 64);
        Theme.PortraitBack.Paint(painter, emblem, Color.White);
        BunkerIcons.Of(place).Paint(painter, SKRect.Inflate(emblem, -14, -14), Theme.Amber);
        painter.Text(title, new(80, 0, Width, 36), Theme.Title);
        painter.Text(summary, new(80, 38, Width, 64), Theme.Body.In(Theme.QuietInk));
        foreach (var (i, lesson) in lessons.Index())
        {
            painter.Box(new(i * Pitch, Top, i * Pitch + CardWidth, Height), 8, Theme.RowColor);
            // Save and Restore undo each shift; without them the offsets would add up from card to
            // card.
            painter.Canvas.Save();
            painter.Canvas.Translate(i * Pitch + Inset, Top + Inset);
            Card(new Sketch(painter), i + 1, lesson);
            painter.Canvas.Restore();
        }
    });

    static void Card(Sketch sketch, int number, Lesson lesson)
    {
        const float Right = LessonSketch.Width, TitleTop = LessonSketch.Height + 16;
        sketch.Painter.Box(new(0, 0, Right, LessonSketch.Height), 6, Theme.WellColor);
        lesson.Illustrate(sketch);

        sketch.Step(number, 14, TitleTop + 14);
        sketch.Painter.Text(lesson.Title, new(38, TitleTop, Right, TitleTop + 28), Theme.Heading);
        sketch.Painter.Text(lesson.Text, new(0, TitleTop + 40, Right, Height), Theme.Body with { Size = 17 }, Align.Start);

        // The middle of the captions' row: 484 - 84 - 24 - 16 = 360, so plates 32 high end at the
        // card's inner edge, 376.
        float x = 0, y = Height - Top - 2 * Inset - 16;
        foreach (string caption in lesson.Presses)
        {
            // Sits in the middle of the 20 wide gap left after the last plate. The row doesn't
            // wrap, so captions must fit one line.
            if (x > 0) sketch.Show(Icons.Next, x - 10, y, 16, Theme.QuietInk);
            float width = ChipText.WidthOf(caption) + 20;
            sketch.Plate(Chip, x + width / 2, y, width, 32).Text(caption, x + width / 2, y, ChipText);
            x += width + 20;
        }
    }
}
