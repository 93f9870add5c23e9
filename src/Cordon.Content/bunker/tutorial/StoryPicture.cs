/*
 * Paints the story's picture from back to front: a sky gradient, the sun, a skyline, the ground
 * and then a rendered 3D scene over the whole sheet. Model assembles that scene, with the truck
 * and soldier on the left and the beasts on the right, and Camp frames it to the sheet's
 * proportions.
 */
using SkiaSharp;

namespace Cordon.Content;

/// <summary>Dusk at the cordon: the last truck, and what waits for it.</summary>
static class StoryPicture
{
    public const float Width = 800, Height = 250;

    const float Horizon = 196;

    static readonly Picture Camp = new ModelPicture(Model, 0, 7, Width / Height) { Framing = (new(0, 1.95f, 0), 5.6f) };

    public static readonly Picture Picture = Sketch.Sheet(Width, Height, 0x38362F, sketch =>
    {
        var (painter, sheet) = (sketch.Painter, new SKRect(0, 0, Width, Height));
        Color zenith = 0x2C3350, glow = 0xE8915A;
        // Each box reaches down to the horizon and the next covers all but its top 4, so no seams
        // show between the steps.
        for (float y = 0; y < Horizon; y += 4) painter.Box(new(0, y, Width, Horizon), 0, zenith.Toward(glow, y / Horizon));
        painter.Canvas.DrawCircle(430, 150, 42, painter.Fill(0xFFD9A0));
        // Feet stand at 196 but the ground painted next starts at 184, which hides the lowest 12
        // of each building.
        for (int i = 0; i * 22 < Width; i++)
            painter.Box(new(i * 22, Horizon - 20 - 110 * Noise.At(i, 4) * Noise.Smooth(i / 5f, 2), i * 22 + 20, Horizon), 0,
                0x5E4A5C);
        painter.Box(sheet with { Top = Horizon - 12 }, 0, 0x38362F);
        Camp.Paint(painter, sheet, 0xE6D2CC);
    });

    static Mesh Model()
    {
        var kit = new MeshKit().Add(TruckModels.Of(Truck.StarterId), new(-5.2f, 0, 0), 108)
            .Add(Props.Watchtower, new(-7.9f, 0, 4), 20, 0.9f).Add(Props.DeadTree, new(7.8f, 0, 4), 0, 1.5f)
            .Add(Props.WarningSign, new(1.2f, 0, 2), 10, 1.3f).Add(Props.CarWreck(2), new(5.2f, 0, 3), 70, 1.4f)
            .Add(Mesh.Of(Soldier.Build(Costume.Quartermaster)), new(-1.9f, 0, -2), 120, 1.2f);
        kit.Spaced(-9, 9, 13, x => kit.Add(Props.Fence, new(x, 0, 5), 0, 1.5f));
        var pack = new[] { ("Wolf", "E", 3.1f, -2f), ("Bear", "T", 5.4f, -1f), ("Spider", "P", 7.5f, -2.5f) };
        foreach (var (kind, letter, x, z) in pack)
        {
            var beast = Beast.Build(kind);
            // The glow has to be set before Mesh.Of turns the beast into a mesh for the kit.
            Beast.SetGlow(beast, Theme.Virus(letter));
            kit.Add(Mesh.Of(beast), new(x, 0, z), 245, 1.6f);
        }
        return kit.Build();
    }
}
