namespace Cordon.Content;

/// <summary>
/// Puts a pop-up's panel, as the pop-up opens, on the half of the screen away from the pointer: a pop-up that a row of a
/// list opens then has none of its buttons over that row, wherever the row stood.
/// </summary>
sealed class AsidePopup : Component
{
    public required SceneObject panel;

    protected override void OnEnabled()
    {
        var frame = panel.Frame!;
        bool pointerOnRight = Screen.ToCanvas(Input.Pointer).X > Screen.CanvasSize.X / 2;
        (frame.AlignX, frame.Margin) = pointerOnRight
            ? (Align.Start, new Edges(Theme.Margin, 0, 0, 0))
            : (Align.End, new Edges(0, 0, Theme.Margin, 0));
        Frame.InvalidateLayout();
    }
}
