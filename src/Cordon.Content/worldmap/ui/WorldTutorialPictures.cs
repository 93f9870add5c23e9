/*
 * Draws the four tutorial pictures on sheets of 720 by 300 units with a meadow background. Each
 * sketch is a chain of calls in sheet coordinates, and later calls paint over earlier ones, so
 * their order sets the depth. Meadow supplies the sheet and Road the two-tone road that three of
 * the drawings start with.
 */
namespace Cordon.Content;

/// <summary>The drawings of the map's tutorial.</summary>
static class WorldTutorialPictures
{
    public const float Width = 720, Height = 300;

    static readonly Color Virus = Theme.Virus("P");
    static readonly Picture Truck = new ModelPicture(() => TruckModels.Of(SetTruck.armyTruck), 285, 35, 1.5f);

    public static Picture Driving { get; } = Meadow(sketch =>
    {
        // The path starts at x = -10 and ends at 730, beyond both edges, so the road's ends stay
        // out of the picture.
        sketch.Road("M-10 200C180 130 380 290 730 220");
        // The first three pines stand beneath the arch of the amber line, which shows the truck's
        // way round them.
        foreach (var (x, y) in new[] { (340, 128), (380, 146), (412, 122), (60, 60), (100, 76) })
            sketch.Stand(Landmarks.Pine, x, y, 66);
        sketch.Line("M220 165C280 60 420 40 560 92", Theme.Amber, 3).Ring(580, 100, 40, 26, Theme.Amber, 4)
            .Stand(Truck, 160, 174, 90).Point(582, 102)
            .Tag("누른 곳으로 이동", 580, 52).Tag("도로에서는 속도 2배", 470, 240);
    });

    public static Picture Zones { get; } = Meadow(sketch =>
    {
        sketch.Road("M-10 210C120 220 200 160 440 160");
        for (int band = 1; band <= 3; band++)
        {
            // Bands 1, 2 and 3 get widths of 484, 348 and 212, with heights of 0.58 times that.
            // Counting up draws the largest first, and the translucent fills add up towards the
            // middle. Each tag sits 34 units inside its ring's right edge.
            float width = 620 - 136 * band, height = width * 0.58f;
            sketch.Oval(470, 150, width, height, Virus.WithAlpha(0.2f)).Ring(470, 150, width, height, Virus)
                .Tag($"{band}단계", 436 + width / 2, 150);
        }
        sketch.Line("M150 186L164 194L154 207M190 177L204 184L194 198", Virus, 5)
            .Stand(Landmarks.Laboratory, 456, 138, 104).Stand(Truck, 72, 198, 76).Tag("화살표를 따라 연구소로", 120, 264);
    });

    public static Picture Encounters { get; } = Meadow(sketch => sketch
        .Ring(360, 150, 580, 256, Color.White.WithAlpha(0.7f), 2).Stand(Truck, 360, 140, 110).Tag("트럭의 시야", 360, 26)
        .Stand(ActorPictures.Monster("Wolf"), 540, 140, 84).Tag("앞에서 부딪치면 분대가 먼저", 530, 214)
        .Stand(ActorPictures.Monster("Boar"), 180, 140, 84).Tag("옆이나 뒤라면 몬스터가 먼저", 190, 214));

    public static Picture Returning { get; } = Meadow(sketch =>
    {
        sketch.Road("M-10 230C150 200 300 250 480 215")
            .Stand(Landmarks.Bunker, 170, 116, 140).Stand(Truck, 320, 214, 76).Point(190, 130).Tag("벙커를 눌러 귀환", 170, 32);
        // Painted after the road, whose path runs on to x = 480, so the panel covers its end and
        // everything else from 440 to the right edge.
        sketch.Painter.Box(new(440, 0, Width, Height), 0, Theme.WellColor);
        // The chart's centre, 580, is halfway between 440 and 720.
        sketch.Show(Minimap.Chart, 580, 130, 240).Show(WorldIcons.Home, 580, 122, 22).Tag("벙커는 지도 한가운데", 580, 268);
    });

    static Picture Meadow(Action<Sketch> draw) => Sketch.Sheet(Width, Height, Terrain.Meadow.Shade(0.85f), draw);

    /// <summary>
    /// The wider stroke goes first: 58 under 50 leaves a verge of 4 units along each side.
    /// </summary>
    static Sketch Road(this Sketch sketch, string path) => sketch.Line(path, 0x9A8F70, 58).Line(path, Terrain.Asphalt, 50);
}
