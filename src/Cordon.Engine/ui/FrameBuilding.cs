namespace Cordon.Engine;

/// <summary>The sides or corner of its parent that a UI object keeps to.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Chainable layout settings for UI objects, in canvas units. Each returns the object it was given.</summary>
public static class FrameBuilding
{
    extension(SceneObject target)
    {
        public SceneObject Size(float width, float height) => target.Set(frame => frame.Resize(width, height));

        public SceneObject Size(float side) => target.Size(side, side);

        public SceneObject Width(float? width) => target.Set(frame => frame.Resize(width, frame.Height));

        public SceneObject Height(float? height) => target.Set(frame => frame.Resize(frame.Width, height));

        /// <summary>Takes a share of the spare room in a row or a column.</summary>
        public SceneObject Grow(float share = 1) => target.Set(frame => frame.Grow = share);

        public SceneObject Gap(float gap) => target.Set(frame => frame.Gap = gap);

        public SceneObject Pad(float all) => target.Set(frame => frame.Padding = all);

        public SceneObject Pad(float x, float y) => target.Pad(x, y, x, y);

        public SceneObject Pad(float left, float top, float right, float bottom) =>
            target.Set(frame => frame.Padding = new(left, top, right, bottom));

        public SceneObject Margin(float all) => target.Set(frame => frame.Margin = all);

        public SceneObject Margin(float left, float top, float right, float bottom) =>
            target.Set(frame => frame.Margin = new(left, top, right, bottom));

        /// <summary>Gathers the children of a row or a column at its start, middle or end.</summary>
        public SceneObject Justify(Align align) => target.Set(frame => frame.Justify = align);

        public SceneObject Aligned(Align x, Align y) => target.Set(frame => (frame.AlignX, frame.AlignY) = (x, y));

        /// <summary>Keeps its own size and sits that far in from the anchor's sides.</summary>
        public SceneObject At(Anchor anchor, float x = 0, float y = 0)
        {
            var (column, row) = ((Align)((int)anchor % 3), (Align)((int)anchor / 3));
            return target.Aligned(column, row).Margin(
                column == Align.End ? 0 : x, row == Align.End ? 0 : y, column == Align.End ? x : 0, row == Align.End ? y : 0);
        }

        public SceneObject Floating() => target.Set(frame => frame.Floats = true);

        SceneObject Set(Action<Frame> change)
        {
            change(target.Frame ?? throw new InvalidOperationException($"'{target.Name}' is not a UI object."));
            Frame.InvalidateLayout();
            return target;
        }
    }
}
