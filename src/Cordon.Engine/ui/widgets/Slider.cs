using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Picks a whole number between 0 and a maximum.</summary>
public sealed class Slider(Color color, Color track, Color knob) : Control
{
    const float KnobRadius = 11, TrackHeight = 8;

    /// <summary>Raised by a change from code too, and by a maximum that falls below the value.</summary>
    public event Action<int>? Changed;

    public int Max
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Value = Math.Min(Value, field);
        }
    } = 1;

    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Max);
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>The screen point at which the knob stands for a value.</summary>
    public Vector2 PointOf(int value) => Screen.FromCanvas(new(KnobX(Frame.Box, value), Frame.Box.MidY));

    internal override void Activate() { }

    internal void SlideTo(Vector2 screenPoint)
    {
        var box = Frame.Box;
        Value = (int)MathF.Round(Max * (Screen.ToCanvas(screenPoint).X - box.Left - KnobRadius) / (box.Width - 2 * KnobRadius));
    }

    internal override void Paint(Painter painter, SKRect box)
    {
        float x = KnobX(box, Value);
        var rail = new SKRect(box.Left, box.MidY - TrackHeight / 2, box.Right, box.MidY + TrackHeight / 2);
        Bar.Paint(painter, rail, (x - box.Left) / box.Width, color, track);
        var handle = new SKRect(x - KnobRadius, box.MidY - KnobRadius, x + KnobRadius, box.MidY + KnobRadius);
        painter.Box(handle, KnobRadius, knob);
        PaintFeedback(painter, SKRect.Inflate(handle, 4, 4), KnobRadius + 4);
    }

    float KnobX(SKRect box, int value) =>
        float.Lerp(box.Left + KnobRadius, box.Right - KnobRadius, Max > 0 ? (float)value / Max : 0);
}
