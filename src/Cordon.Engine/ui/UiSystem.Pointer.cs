namespace Cordon.Engine;

// A press is a click on a control until the pointer has moved far enough; then it drags a card or scrolls a list instead.
public sealed partial class UiSystem
{
    // In canvas units.
    const float DragThreshold = 8;

    SceneObject? pressedOn;
    Component? dragged;
    // Where the press now held landed, and where the pointer was last.
    Vector2 pressPoint, lastPoint;

    // A press soon after the last one taken, and near it, is the second of a double click, or of quicker clicking still.
    // It goes only to the control that the press before it took, or to none if that press landed on no control.
    Control? gestureControl;
    // Where and when, in the seconds of the pointer's events, the last press taken landed.
    Vector2 gesturePoint;
    double gestureTime = double.MinValue;

    internal Control? Hovered { get; private set; }
    internal Control? Pressed { get; private set; }

    /// <summary>False when the press goes to the world: there is no UI at the point, and the press is not withheld.</summary>
    internal bool Press(Vector2 point, double seconds)
    {
        var hit = Hit(point);
        var control = hit?.FindAbove<Control>() is { Interactable: true, Enabled: true } found ? found : null;
        // A window that the last press brought up takes none of the next press that comes hard on it: the second click
        // of a double click that opened it would otherwise close it unseen, or press whatever it lays over what was
        // there. The press withheld ends the double click, so the one after it counts again. It is withheld from the world
        // too, behind the window that the first press closed or in the scene that it brought up; the world's own double
        // click is untouched, since both its presses find no control.
        bool withheld = ContinuesGesture(point, seconds) && control != gestureControl;
        if (withheld) gestureTime = double.MinValue;
        else (gestureControl, gestureTime, gesturePoint) = (control, seconds, point);
        if (hit is null) return withheld;

        (pressedOn, pressPoint, lastPoint) = (hit, point, point);
        Pressed = withheld ? null : control;
        if (hit.FindAbove<IDraggable>() is Component card) ((IDraggable)card).OnPointerDown(new(point, default, card.Object));
        (Pressed as Slider)?.SlideTo(point);
        return true;
    }

    internal void Drag(Vector2 point)
    {
        if (Pressed is Slider slider)
        {
            if (slider.IsLive) slider.SlideTo(point);
            return;
        }
        if (dragged is null && Vector2.Distance(point, pressPoint) > DragThreshold * Screen.Scale) BeginDrag(point);
        if (dragged is not { IsLive: true }) return;

        var delta = point - lastPoint;
        lastPoint = point;
        if (dragged is IDraggable card) card.OnDrag(new(point, delta, dragged.Object));
        else ((ScrollList)dragged).DragBy(delta / Screen.Scale);
    }

    internal void Release(Vector2 point)
    {
        var (control, carried) = (Pressed, dragged);
        CancelPress();
        if (carried is IDraggable card)
        {
            var drop = new DragEvent(point, default, carried.Object);
            if (carried.IsLive) Hit(point, carried.Object)?.FindAbove<IDropTarget>()?.OnDrop(drop);
            if (!carried.IsDestroyed) card.OnEndDrag(drop);
        }
        else if (control is not null && CanPress(control, point))
        {
            Selected = control.Object;
            control.Activate();
        }
    }

    internal void CancelPress() => (pressedOn, dragged, Pressed) = (null, null, null);

    bool ContinuesGesture(Vector2 point, double seconds) =>
        Input.IsDoubleClick(gestureTime, gesturePoint, seconds, point);

    /// <summary>False when there is no UI at the point.</summary>
    internal bool Scroll(Vector2 point, float notches)
    {
        var hit = Hit(point);
        hit?.FindAbove<ScrollList>()?.Turn(notches);
        return hit is not null;
    }

    internal void Submit()
    {
        if (Selected?.Find<Control>() is { IsLive: true } control && CanPress(control, control.Frame.ScreenCenter))
            control.Activate();
    }

    // While a card is carried, only a control that it could be dropped on lights up.
    Control? FindHovered()
    {
        if (dragged is IDraggable)
            return (Hit(lastPoint, dragged.Object)?.FindAbove<IDropTarget>() as Component)?.Object.Find<Control>();
        return Input.PointerIsMouse && !Input.Held && dragged is null ? Hit(Input.Pointer)?.FindAbove<Control>() : null;
    }

    bool CanPress(Control control, Vector2 point) => control.Interactable && Hit(point)?.FindAbove<Control>() == control;

    void BeginDrag(Vector2 point)
    {
        if (pressedOn is not { IsLive: true }) return;
        var card = pressedOn.FindAbove<IDraggable>();
        var list = pressedOn.FindAbove<ScrollList>() is { MaxOffset: > 0 } longList ? longList : null;
        var movement = Vector2.Abs(point - pressPoint);
        // A card in a long list leaves a stroke along the list to the list.
        if (list is not null && (card is null || movement[list.Axis] > 3 * movement[1 - list.Axis])) dragged = list;
        else dragged = card as Component;

        if (dragged is null) return;
        // A drag is no click, so it starts no double click either.
        (Pressed, gestureTime) = (null, double.MinValue);
        (dragged as IDraggable)?.OnBeginDrag(new(point, default, dragged.Object));
    }
}
