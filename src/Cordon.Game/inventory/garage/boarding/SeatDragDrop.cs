namespace Cordon.Game;

/// <summary>
/// Lets a seated portrait be carried about, half transparent and over everything else, and puts it back when it is let go.
/// What is dropped on it goes no further.
/// </summary>
public class SeatDragDrop : Component, IDraggable, IDropTarget
{
    const float CarriedAlpha = 0.6f;

    public required UiGroup canvasGroup;

    Vector3 startTransform;

    public void OnPointerDown(DragEvent drag) { }

    public virtual void OnBeginDrag(DragEvent drag)
    {
        startTransform = Object.LocalPosition;
        SetCarried(true);
    }

    public void OnDrag(DragEvent drag) => Object.LocalPosition += new Vector3(drag.Delta / Screen.Scale, 0);

    public void OnEndDrag(DragEvent drag)
    {
        Object.LocalPosition = startTransform;
        SetCarried(false);
    }

    public void OnDrop(DragEvent drag) { }

    void SetCarried(bool carried) =>
        (canvasGroup.Alpha, canvasGroup.BlocksPointer, Object.Frame!.Raised) = (carried ? CarriedAlpha : 1, !carried, carried);
}
