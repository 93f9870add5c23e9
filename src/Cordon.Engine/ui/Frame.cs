using SkiaSharp;

namespace Cordon.Engine;

/// <summary>How a frame places its children.</summary>
public enum Flow
{
    /// <summary>On top of each other, each by its own alignment and margin.</summary>
    Stack,
    Row,
    Column,

    /// <summary>In equal columns, row after row.</summary>
    Grid,
}

/// <summary>
/// The box of a UI object. By default it stretches over the room that its parent gives it; one of fixed size is centred there.
/// The object's local position (canvas units, y up), rotation and scale displace the box after layout, for slides and drags.
/// The layout settings are for building a screen: after changing one later, call <see cref="InvalidateLayout"/>.
/// </summary>
public sealed partial class Frame : Component
{
    public Flow Flow { get; set; }
    public int Columns { get; set; } = 1;
    public float Gap { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Where the children of a row or a column gather when they do not fill it.</summary>
    public Align Justify { get; set; }

    public float? Width { get; private set; }
    public float? Height { get; private set; }
    public float MinWidth { get; set; }

    /// <summary>Above 0, the frame takes that share of the room that its siblings leave in a row or a column.</summary>
    public float Grow { get; set; }

    public Edges Margin { get; set; }
    public Align AlignX { get; set; } = Align.Stretch;
    public Align AlignY { get; set; } = Align.Stretch;

    /// <summary>Lies over its parent's whole box as in a stack, takes no room there, and may stick out of it.</summary>
    public bool Floats { get; set; }

    /// <summary>A screen point that the middle of the box is held to, wherever the layout put it.</summary>
    public Vector2? Pin { get; set; }

    /// <summary>Drawn over everything else and outside any scroll list; for a card that is being dragged.</summary>
    public bool Raised { get; set; }

    /// <summary>The box as it is shown, in canvas points.</summary>
    public SKRect Box
    {
        get
        {
            Runtime.Current.Ui.EnsureLayout();
            return Shifted(TotalShift);
        }
    }

    /// <summary>The middle of the box as a screen point.</summary>
    public Vector2 ScreenCenter => Screen.FromCanvas(new(Box.MidX, Box.MidY));

    internal static bool LayoutIsStale { get; set; } = true;

    internal List<Widget> Widgets { get; } = [];
    internal UiGroup? Group { get; set; }
    internal ScrollList? Scroller { get; set; }

    Vector2 TotalShift => Shift(Object.Parent?.Frame?.TotalShift ?? Vector2.Zero);

    public static void InvalidateLayout() => LayoutIsStale = true;

    /// <summary>Fixes the width, the height or both. What is left open follows the content or the parent.</summary>
    public void Resize(float? width, float? height)
    {
        if ((Width, Height) != (width, height)) InvalidateLayout();
        (Width, Height) = (width, height);
    }

    /// <summary>How far the box is shown from its laid-out place, given the same for its parent.</summary>
    internal Vector2 Shift(Vector2 parentShift) => Pin is { } pin
        ? Screen.ToCanvas(pin) - (position + size / 2)
        : parentShift + new Vector2(Object.LocalPosition.X, -Object.LocalPosition.Y);

    internal SKRect Shifted(Vector2 shift) => SKRect.Create(position.X + shift.X, position.Y + shift.Y, size.X, size.Y);

    private protected override void OnAdded() => Object.Frame = this;

    protected override void OnEnabled() => InvalidateLayout();

    protected override void OnDisabled() => InvalidateLayout();
}
