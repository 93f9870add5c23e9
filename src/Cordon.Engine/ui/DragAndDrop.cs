namespace Cordon.Engine;

/// <param name="Delta">The movement since the last call, in pixels with y up.</param>
/// <param name="Dragged">The object that is being dragged.</param>
public readonly record struct DragEvent(Vector2 Position, Vector2 Delta, SceneObject Dragged);

/// <summary>A component of a UI object that can be dragged. It moves the object itself.</summary>
public interface IDraggable
{
    void OnPointerDown(DragEvent drag);

    void OnBeginDrag(DragEvent drag);

    void OnDrag(DragEvent drag);

    /// <summary>After the drop, if the object still exists.</summary>
    void OnEndDrag(DragEvent drag);
}

/// <summary>A component of a UI object that dragged objects can be let go over.</summary>
public interface IDropTarget
{
    void OnDrop(DragEvent drag);
}
