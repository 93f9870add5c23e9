namespace Cordon.Engine;

/// <summary>The picture's size in pixels. Screen points count pixels from the bottom left.</summary>
public static class Screen
{
    /// <summary>The size that the UI is designed at, in canvas units.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    public static Vector2 Size
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Frame.InvalidateLayout();
        }
    } = DesignSize;

    /// <summary>Pixels per canvas unit. The canvas is at least the design size, and longer one way on other shapes.</summary>
    public static float Scale => MathF.Min(Size.X / DesignSize.X, Size.Y / DesignSize.Y);

    public static Vector2 CanvasSize => Size / Scale;

    /// <summary>Canvas points count canvas units from the top left.</summary>
    public static Vector2 ToCanvas(Vector2 screenPoint) => new Vector2(screenPoint.X, Size.Y - screenPoint.Y) / Scale;

    public static Vector2 FromCanvas(Vector2 canvasPoint) => new(canvasPoint.X * Scale, Size.Y - canvasPoint.Y * Scale);
}
