namespace Cordon.Content;

/// <summary>Small likenesses of the bunker's rooms and screens, for the picture of a lesson.</summary>
static class LessonSketch
{
    public const float Width = 288, Height = 204;

    static readonly Dictionary<BunkerKinds, Picture> RoomPictures = Enum.GetValues<BunkerKinds>().ToDictionary(
        kind => kind, Picture (kind) => new ModelPicture(() => Mesh.Of(Buildings.Build(kind).Object), 0, 0, Width / Height)
        {
            // The garage's subject is its truck; anywhere else it is the keeper.
            Framing = (new(kind == BunkerKinds.Garage ? -1.35f : -0.15f, -0.08f, 0), 1.96f),
        });

    extension(Sketch sketch)
    {
        public Sketch Room(BunkerKinds kind) => sketch.Show(RoomPictures[kind], Width / 2, Height / 2, Width);

        /// <summary>One of the three rows of a list.</summary>
        public Sketch Row(int row, Picture picture, string name, string value, bool? ticked = null, bool picked = false)
        {
            float y = 38 + row * 64, x = ticked is null ? 46 : 80;
            sketch.Tile(Width / 2, y, Width - 24, 56, picked ? Color.Red : null).Show(picture, x, y, 48);
            sketch.Painter.Text(name, new(x + 34, y - 14, Width, y + 14), Theme.Strong);
            sketch.Painter.Text(value, new(x, y - 14, Width - 24, y + 14), Theme.Quiet.In(Theme.Amber).Right);
            if (ticked is { } on) sketch.Painter.Box(Sketch.Around(34, y, 22, 22), 4, on ? Theme.Amber : Theme.WellColor);
            return ticked == true ? sketch.Show(Icons.Tick, 34, y, 18, Theme.PanelColor) : sketch;
        }

        /// <summary>A bar, and in a lighter tone what it is about to gain.</summary>
        public Sketch Gauge(float y, float share, Color color, float gain = 0, float left = 32, float right = Width - 32)
        {
            foreach (var (end, tone) in new[] { (1, Theme.Outline), (share + gain, color.WithAlpha(0.45f)), (share, color) })
                sketch.Painter.Box(new(left, y - 6, float.Lerp(left, right, end), y + 6), 6, tone);
            return sketch;
        }

        /// <summary>The sign between a before and an after.</summary>
        public Sketch Becomes(float x, float y) => sketch.Show(Icons.Forward, x, y, 28, Theme.Amber);
    }
}
