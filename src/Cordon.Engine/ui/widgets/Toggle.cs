using SkiaSharp;

namespace Cordon.Engine;

/// <summary>A tick box in the middle of its UI object, all of which can be pressed.</summary>
public sealed class Toggle(Skin off, Skin on, Picture tick, Color tickColor) : Control
{
    const float Side = 24;

    /// <summary>Raised by a change from code too.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    internal override void Activate() => IsOn = !IsOn;

    internal override void Paint(Painter painter, SKRect box)
    {
        var square = SKRect.Create(box.MidX - Side / 2, box.MidY - Side / 2, Side, Side);
        (IsOn ? on : off).Paint(painter, square, Color.White);
        if (IsOn) tick.Paint(painter, SKRect.Inflate(square, -2, -2), tickColor);
        PaintFeedback(painter, square, off.Radius);
    }
}
