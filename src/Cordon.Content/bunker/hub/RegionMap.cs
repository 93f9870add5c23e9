using SkiaSharp;

namespace Cordon.Content;

/// <summary>The scouts' sketch of the land inside the cordon.</summary>
static class RegionMap
{
    public const float Width = 880, Height = 460;

    static readonly SKPoint Home = new(430, 262);
    static readonly SKPoint[] Laboratories = [new(150, 140), new(420, 96), new(720, 128), new(700, 340), new(190, 338)];

    static readonly Picture Laboratory = new ModelPicture(() => Props.Laboratory, 20, 24);
    static readonly Picture Entrance = new ModelPicture(() => Props.BunkerEntrance, 15, 24);
    static readonly Picture Pine = new ModelPicture(() => Props.Pine(), 0, 20);

    public static readonly Picture Picture = new Drawing(Width, Height, painter =>
    {
        Land(painter);
        foreach (var (letter, site) in Viruses.Letters.Zip(Laboratories))
        {
            for (int ring = 1; ring <= 3; ring++)
                painter.Canvas.DrawCircle(site, 26 * ring, painter.Fill(Theme.Virus(letter).WithAlpha(0.17f)));
            Site(painter, Laboratory, site, "연구소");
            Icons.Virus(letter).Paint(painter, SKRect.Create(site.X + 20, site.Y - 40, 26, 26), Color.White);
        }
        Site(painter, Entrance, Home, "벙커");
        painter.Path("M832 60L842 24L852 60L842 52Z", painter.Fill(Theme.Ink));
        painter.Text("북", SKRect.Create(822, 62, 40, 22), Theme.Strong.Centered);
        painter.Text("방역선", SKRect.Create(20, 424, 80, 24), Theme.Strong.In(Theme.Danger));
    });

    static void Land(Painter painter)
    {
        painter.Box(new(0, 0, Width, Height), 8, 0x2C3A30);
        for (float x = 40; x < Width; x += 40) painter.Box(new(x, 0, x + 1, Height), 0, Color.White.WithAlpha(0.05f));
        for (float y = 30; y < Height; y += 40) painter.Box(new(0, y, Width, y + 1), 0, Color.White.WithAlpha(0.05f));
        painter.Path("M585 6C540 110 610 190 560 270S520 400 470 454", painter.Stroke(0x3C6478, 12));
        foreach (var site in Laboratories)
            painter.Path(FormattableString.Invariant($"M{Home.X} {Home.Y}Q{site.X} {Home.Y} {site.X} {site.Y}"),
                painter.Stroke(0x7A705A, 4));
        for (int i = 0; i < 90; i++)
        {
            var spot = new SKPoint(60 + 740 * Noise.At(i, 1), 40 + 360 * Noise.At(i, 2));
            if (Laboratories.Append(Home).All(site => SKPoint.Distance(site, spot) > 84))
                Pine.Paint(painter, SKRect.Create(spot.X - 13, spot.Y - 13, 26, 26), Color.White.WithAlpha(0.7f));
        }

        using var dashes = SKPathEffect.CreateDash([12, 10], 0);
        var fence = painter.Stroke(Theme.Danger, 3);
        fence.PathEffect = dashes;
        painter.Path("M40 90L130 26L420 12L760 26L846 150L830 390L700 444L330 436L110 424L28 320Z", fence);
        fence.PathEffect = null;
    }

    static void Site(Painter painter, Picture picture, SKPoint place, string name)
    {
        picture.Paint(painter, SKRect.Create(place.X - 40, place.Y - 44, 80, 80), Color.White);
        painter.Text(name, SKRect.Create(place.X - 50, place.Y + 26, 100, 24), Theme.Floating.Centered with { Size = 16 });
    }
}
