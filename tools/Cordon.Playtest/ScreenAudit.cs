using SkiaSharp;

namespace Cordon.Playtest;

/// <summary>Looks over the UI as it stands for what a player would wince at.</summary>
public static class ScreenAudit
{
    // Less than this, in canvas units, is rounding and no overlap.
    const float Slack = 0.5f;

    /// <summary>
    /// Hears, while it is set, of each control that a press of a player brought up over the control pressed, where a second
    /// click soon after would land on it instead (see <see cref="WatchPress"/>).
    /// </summary>
    public static Action<string>? PressFaulted { get; set; }

    public static List<string> Faults()
    {
        var faults = new List<string>();
        var screen = SKRect.Inflate(SKRect.Create(Screen.CanvasSize.X, Screen.CanvasSize.Y), 0.5f, 0.5f);
        var labels = Player.Shown<Label>();
        faults.AddRange(labels.Where(label => label.IsClipped).Select(label => $"clipped text: {label.Text}"));

        var texts = labels.Select(label => label.Text).Concat(Scenes.World.AllBelow<WorldLabel>().Select(label => label.Text));
        faults.AddRange(texts.Where(text => !text.All(Fonts.HasGlyph)).Select(text => $"missing glyph in: {text}"));

        foreach (var control in Player.Shown<Control>())
        {
            var box = (control.Object.FindAbove<ScrollList>()?.Frame ?? control.Frame).Box;
            if (!screen.Contains(box) && !FollowsWorld(control.Object) && !IsSlidAway(control.Object))
                faults.Add($"off the screen: {Player.NameOf(control)}");
            if (control is Button { IsBound: false, Interactable: true }) faults.Add($"does nothing: {Player.NameOf(control)}");
        }

        faults.AddRange(Player.Shown<Frame>().Where(frame => frame.Overflows).Select(frame =>
            $"too small for its content: '{frame.Object.Name}' at {frame.Box}, holding "
            + string.Join(" | ", frame.Object.AllBelow<Label>().Take(3).Select(label => label.Text))));
        return faults;
    }

    /// <summary>
    /// Notes the control that a press at this screen point is about to press, its box and what is shown. The returned check,
    /// to be run once the press is over, reports each control of a window that the press opened over the window of the
    /// pressed one, and that overlaps the pressed one's box. Such a control
    /// <list type="bullet">
    /// <item>can be pressed now, while the pressed control is still shown under it: the window that opened it stays;</item>
    /// <item>lies on a surface that the press switched on (a window, a pop-up or a panel; its outermost part that was hidden
    /// before is no control itself), so that a control that was shown already, such as the pressed one with a new caption
    /// or a pager's own "다음", or a button that a window shows among its own, is not one;</item>
    /// <item>is no row of a list, which stands wherever the list's scroll puts it.</item>
    /// </list>
    /// Null when no one hears or the point holds no control.
    /// </summary>
    public static Action? WatchPress(Vector2 point, Func<SceneObject, Vector2?> aimAt)
    {
        if (PressFaulted is not { } report
            || Runtime.Current.Ui.Hit(point)?.FindAbove<Control>() is not { Interactable: true, Enabled: true } pressed)
            return null;
        var (box, name) = (pressed.Frame.Box, Player.NameOf(pressed));
        var shown = Player.Shown<Frame>().Select(frame => frame.Object).ToHashSet();
        return () =>
        {
            if (!pressed.IsLive) return;
            foreach (var control in Player.Shown<Control>())
            {
                var overlap = SKRect.Intersect(control.Frame.Box, box);
                if (control != pressed && control.Interactable && overlap.Width > Slack && overlap.Height > Slack
                    && SwitchedOn(control.Object, shown) is { } window && window.FindAbove<Control>() is null
                    && HasSurface(control.Object.Parent, window) && control.Object.FindAbove<ScrollList>() is null
                    && aimAt(control.Object) is not null)
                    report($"'{Player.NameOf(control)}' comes up over '{name}', which opened it ({overlap.Width:0} x {overlap.Height:0})");
            }
        };

        // The outermost part of the object that was hidden before.
        static SceneObject? SwitchedOn(SceneObject? node, HashSet<SceneObject> before) =>
            node?.Frame is null ? null : SwitchedOn(node.Parent, before) ?? (before.Contains(node) ? null : node);

        static bool HasSurface(SceneObject? node, SceneObject window) => node is not null
            && (node.Find<Image>() is { Skin: not null } || node != window && HasSurface(node.Parent, window));
    }

    static bool FollowsWorld(SceneObject? node) => node is not null && (node.Frame?.Pin is not null || FollowsWorld(node.Parent));

    // A menu that has been folded away.
    static bool IsSlidAway(SceneObject? node) =>
        node?.Frame is not null && (node.LocalPosition != Vector3.Zero || IsSlidAway(node.Parent));
}
