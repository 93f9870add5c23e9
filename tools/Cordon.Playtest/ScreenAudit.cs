using SkiaSharp;

namespace Cordon.Playtest;

/// <summary>Looks over the UI as it stands for what a player would wince at.</summary>
public static class ScreenAudit
{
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

    static bool FollowsWorld(SceneObject? node) => node is not null && (node.Frame?.Pin is not null || FollowsWorld(node.Parent));

    // A menu that has been folded away.
    static bool IsSlidAway(SceneObject? node) =>
        node?.Frame is not null && (node.LocalPosition != Vector3.Zero || IsSlidAway(node.Parent));
}
