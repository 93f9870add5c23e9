using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Text centred on its object. It faces the screen and keeps its size at any distance.</summary>
public sealed class WorldLabel(TextStyle style) : WorldOverlay
{
    readonly TextBlock block = new();

    public string Text { get; set; } = "";
    public Color Color { get; set; } = style.Color;

    /// <summary>A plate behind the text.</summary>
    public Skin? Plate { get; init; }

    internal override void Paint(Painter painter, Camera camera)
    {
        if (Text.Length == 0) return;
        block.Set(Text, style.Size, style.Bold, float.MaxValue);
        var center = OnCanvas(camera, Object.Position);
        var box = SKRect.Create(center.X - block.Width / 2, center.Y - block.Height / 2, block.Width, block.Height);
        Plate?.Paint(painter, SKRect.Inflate(box, 12, 4), Color.White);
        block.Paint(painter, box, Align.Center, Align.Center, Color, style.Outlined);
    }
}
