/*
 * Gives each active frame under a root its position and size in canvas units. Measure stores the
 * natural size that Place, Take and Distribute read, so it has to finish an axis first. Place
 * chooses a length within a slot and hands it to Take, which stores it and shares out the padded
 * inside. Along a row or column, Distribute calls Take directly, so a child's alignment on that
 * axis has no effect.
 */
namespace Cordon.Engine;

// Layout runs once for each axis, x first, because the height of wrapped text depends on its width.
// Each run measures from the leaves up, then hands out room from the root down.
public sealed partial class Frame
{
    /// <summary>
    /// Rebuilt in the x run and used again in the y run; inactive children are in neither.
    /// </summary>
    readonly List<Frame> inFlow = [], floating = [];
    Vector2 position = Vector2.Zero, size = Vector2.Zero, natural = Vector2.Zero;

    /// <summary>The children need more room than the box has.</summary>
    public bool Overflows { get; private set; }

    internal Vector2 Size => size;

    internal void LayOut(Vector2 canvasSize)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            Measure(axis);
            Place(axis, 0, canvasSize[axis]);
        }
    }

    float? Fixed(int axis) => axis == 0 ? Width : Height;

    float Outer(int axis) => natural[axis] + Margin.Sum(axis);

    bool RunsAlong(int axis) => Flow == (axis == 0 ? Flow.Row : Flow.Column);

    bool ScrollsAlong(int axis) => Scroller?.Axis == axis;

    void Measure(int axis)
    {
        if (axis == 0) SortChildren();
        foreach (var child in inFlow) child.Measure(axis);
        foreach (var child in floating) child.Measure(axis);

        // What scrolls may be longer than the box, so it asks for no room.
        float content = ScrollsAlong(axis) ? 0 : MeasureChildren(axis);
        // The x run has set size.X by the time heights are asked for.
        foreach (var widget in Widgets)
            content = MathF.Max(content, axis == 0 ? widget.NaturalWidth : widget.NaturalHeight(size.X));
        natural[axis] = Fixed(axis) ?? MathF.Max(content + Padding.Sum(axis), axis == 0 ? MinWidth : 0);
    }

    void SortChildren()
    {
        inFlow.Clear();
        floating.Clear();
        Overflows = false;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true, Frame: { } child }) (child.Floats ? floating : inFlow).Add(child);
        }
    }

    float MeasureChildren(int axis)
    {
        float sum = 0, most = 0;
        foreach (var child in inFlow) (sum, most) = (sum + child.Outer(axis), MathF.Max(most, child.Outer(axis)));
        if (RunsAlong(axis)) return sum + Gaps(inFlow.Count);
        if (Flow != Flow.Grid) return most;
        int cells = axis == 0 ? Columns : GridRows;
        // Each cell is as large as the largest child: 3 columns, a widest child of 50 and a gap of
        // 10 need 170.
        return most * cells + Gaps(cells);
    }

    /// <summary>
    /// Rounds up, so 7 children in 3 columns make 3 rows.
    /// </summary>
    int GridRows => (inFlow.Count + Columns - 1) / Columns;

    float Gaps(int count) => Gap * Math.Max(0, count - 1);

    // Takes a place within a slot, by margin and alignment.
    void Place(int axis, float slotStart, float slotLength)
    {
        var align = axis == 0 ? AlignX : AlignY;
        float room = slotLength - Margin.Sum(axis);
        // An open length is cut to the room unless the frame floats; a fixed one is kept even if
        // it is too long.
        float length = Fixed(axis) ?? (align == Align.Stretch ? room : Floats ? natural[axis] : MathF.Min(natural[axis], room));
        if (length > room + 0.5f && !Floats) Object.Parent?.Frame?.Overflows = true;
        Take(axis, slotStart + Margin.Before(axis) + (room - length) * align.Fraction(), MathF.Max(0, length));
    }

    void Take(int axis, float start, float length)
    {
        (position[axis], size[axis]) = (start, length);
        // Floating children get the whole box, before padding is taken off.
        foreach (var child in floating) child.Place(axis, start, length);

        (start, length) = (start + Padding.Before(axis), length - Padding.Sum(axis));
        if (RunsAlong(axis)) Distribute(axis, start, length);
        else if (Flow == Flow.Grid) FillGrid(axis, start, length);
        else foreach (var child in inFlow) child.Place(axis, start, ScrollsAlong(axis) ? child.Outer(axis) : length);

        if (ScrollsAlong(axis)) Scroller!.ClampOffset();
    }

    void Distribute(int axis, float start, float length)
    {
        float spare = length - Gaps(inFlow.Count), shares = 0, shrinkable = 0;
        foreach (var child in inFlow)
        {
            // A growing child counts only its margin here, since its natural size is ignored.
            spare -= child.Grow > 0 ? child.Margin.Sum(axis) : child.Outer(axis);
            shares += child.Grow;
            if (child.Shrinks(axis)) shrinkable += child.natural[axis];
        }
        // Natural widths of 80 and 40 in a room of 100 leave -20 to spare, so both shrink to 5/6
        // of their width.
        float squeeze = spare < 0 && shrinkable > 0 ? MathF.Max(0, 1 + spare / shrinkable) : 1;
        // True when even shrinking to nothing would not make the children fit, give or take half a
        // unit.
        Overflows |= spare + shrinkable < -0.5f;

        spare = MathF.Max(0, spare);
        if (shares == 0) start += spare * Justify.Fraction();
        foreach (var child in inFlow)
        {
            // With 90 to spare, children that grow by 1 and 2 get 30 and 60.
            float own = child.Grow > 0 ? spare * child.Grow / shares : child.natural[axis] * (child.Shrinks(axis) ? squeeze : 1);
            child.Take(axis, start + child.Margin.Before(axis), own);
            start += own + child.Margin.Sum(axis) + Gap;
        }
    }

    // In a row that is too narrow, whatever has no fixed width gives way; text then wraps or gets smaller.
    bool Shrinks(int axis) => axis == 0 && Grow == 0 && Width is null;

    void FillGrid(int axis, float start, float length)
    {
        int cells = axis == 0 ? Columns : GridRows;
        float needed = MeasureChildren(axis);
        // Columns split the width, while rows are as high as the tallest child. Without children
        // the rows give 0/0, a NaN that the loop below never uses.
        float cell = ((axis == 0 ? length : needed) - Gaps(cells)) / cells;
        Overflows |= axis == 1 && needed > length + 0.5f;
        for (int i = 0; i < inFlow.Count; i++)
            inFlow[i].Place(axis, start + (axis == 0 ? i % Columns : i / Columns) * (cell + Gap), cell);
    }
}
