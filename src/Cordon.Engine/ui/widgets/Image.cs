using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Shows a skin, a picture or both, under one tint. With a skin it stops the pointer.</summary>
public sealed class Image(Picture? picture = null, Skin? skin = null) : Widget
{
    public Picture? Picture { get; set; } = picture;
    public Skin? Skin { get; set; } = skin;
    public Color Color { get; set; } = Color.White;

    internal override bool StopsPointer => Skin is not null;

    internal override void Paint(Painter painter, SKRect box)
    {
        Skin?.Paint(painter, box, Color);
        if (Color.A > 0) Picture?.Paint(painter, box, Color);
    }
}
