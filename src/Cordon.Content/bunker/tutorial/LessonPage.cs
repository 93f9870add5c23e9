using SkiaSharp;

namespace Cordon.Content;

/// <param name="Presses">The captions of the controls to press, in order.</param>
sealed record Lesson(string Title, string Text, string[] Presses, Action<Sketch> Illustrate);

/// <summary>A tutorial page: a heading over three numbered lessons, side by side.</summary>
static class LessonPage
{
    public const float Width = 960, Height = 484;

    const float Top = 84, Inset = 12, CardWidth = Sketch.Width + 2 * Inset, Pitch = (Width - CardWidth) / 2;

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
            painter.Canvas.Save();
            painter.Canvas.Translate(i * Pitch + Inset, Top + Inset);
            Card(painter, i + 1, lesson);
            painter.Canvas.Restore();
        }
    });

    static void Card(Painter painter, int number, Lesson lesson)
    {
        painter.Box(new(0, 0, Sketch.Width, Sketch.Height), 6, Theme.WellColor);
        lesson.Illustrate(new Sketch(painter));

        var disc = SKRect.Create(0, Sketch.Height + 16, 28, 28);
        painter.Box(disc, 14, Theme.Amber);
        painter.Text($"{number}", disc, Theme.Dark.Centered);
        painter.Text(lesson.Title, disc with { Left = 38, Right = Sketch.Width }, Theme.Heading);
        painter.Text(lesson.Text, new(0, disc.Bottom + 12, Sketch.Width, Height), Theme.Body with { Size = 17 }, Align.Start);

        float x = 0, y = Height - Top - 2 * Inset - 32;
        foreach (string caption in lesson.Presses)
        {
            if (x > 0) Icons.Next.Paint(painter, SKRect.Create(x - 18, y + 8, 16, 16), Theme.QuietInk);
            var chip = SKRect.Create(x, y, 18 + 13 * caption.Length, 32);
            new Skin(Theme.PanelColor, Theme.Outline).Paint(painter, chip, Color.White);
            painter.Text(caption, chip, Theme.Small.Centered with { Color = Theme.Amber, Bold = true });
            x = chip.Right + 20;
        }
    }
}
