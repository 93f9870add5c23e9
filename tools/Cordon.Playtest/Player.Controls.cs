namespace Cordon.Playtest;

// Finding things in the UI as a player does: only what is shown, and only what nothing covers.
public sealed partial class Player
{
    // Places to try within a box, as shares of it: the middle of a row may belong to a control inside it.
    static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.3f, 0.5f), new(0.7f, 0.5f), new(0.5f, 0.15f), new(0.1f, 0.85f), new(0.03f, 0.5f)];

    static UiSystem Ui => Runtime.Current.Ui;

    /// <summary>The controls that can be pressed right now, without scrolling, in the order of the layout.</summary>
    public List<Control> Controls =>
        Shown<Control>().FindAll(control => control.Interactable && AimAt(control.Object) is not null);

    /// <summary>The texts of all labels that are switched on, covered or not.</summary>
    public List<string> Texts => Shown<Label>().ConvertAll(label => label.Text);

    public bool Sees(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether <see cref="Press(string, int)"/> would find its control without scrolling.</summary>
    public bool CanPress(string name) => Controls.Exists(control => IsCalled(control, name));

    /// <summary>Presses the control that has this name or shows exactly this text; the nth, if there are several.</summary>
    public void Press(string name, int nth = 0) => Press(Pressable(name, nth).Object);

    /// <summary>
    /// Whether the control that <see cref="Press(string, int)"/> would press is drawn faded, in whole or in part, as an order
    /// that will be refused is: its plate, or what stands on it.
    /// </summary>
    public bool LooksDimmed(string name, int nth = 0) => Pressable(name, nth).Object.AllBelow<Widget>()
        .Exists(part => part.IsLive && UiSystem.OpacityOf(part.Object) < 1);

    public void Press(Component target) => Press(target.Object);

    /// <summary>Presses the control twice at one place, as a player who double-clicks it.</summary>
    public void DoubleClick(string name, int nth = 0) => DoubleClick(Reach(Pressable(name, nth).Object));

    /// <summary>Scrolls a UI object into view and clicks it. It fails if that is hidden, covered or off the screen.</summary>
    public void Press(SceneObject target) => Click(Reach(target));

    public void Drag(SceneObject from, SceneObject to, Action? midway = null) =>
        Drag(Reach(from), to.Frame!.ScreenCenter, midway);

    public void Slide(Slider slider, int value) => Drag(Reach(slider.Object), slider.PointOf(value));

    /// <summary>A screen point at which a press lands on the object, if there is one.</summary>
    public Vector2? AimAt(SceneObject target)
    {
        if (!target.IsLive) return null;
        var box = target.Frame!.Box;
        foreach (var aim in Aims)
        {
            var point = Screen.FromCanvas(new Vector2(box.Left, box.Top) + aim * new Vector2(box.Width, box.Height));
            if (IsOnScreen(point) && Ui.Hit(point) is { } hit && Lands(hit, target)) return point;
        }
        return null;
    }

    public static string NameOf(Control control) => control.Object.Name is { Length: > 0 } name && !name.EndsWith("(Clone)")
        ? name
        : control.Object.AllBelow<Label>().Find(label => label.IsLive && label.Text.Length > 0)?.Text ?? control.GetType().Name;

    /// <summary>The live widgets of that type, from the bottom layer up.</summary>
    public static List<T> Shown<T>() where T : Component =>
        [.. Ui.Layers.SelectMany(layer => layer.Object.AllBelow<T>()).Where(c => c.IsLive)];

    Control Pressable(string name, int nth)
    {
        var matches = Shown<Control>().FindAll(control =>
            control.Interactable && IsCalled(control, name)
                && (AimAt(control.Object) is not null || IsScrolledAway(control.Object)));
        return nth < matches.Count
            ? matches[nth]
            : throw new PlaytestException(
                $"No '{name}' to press in {SceneName}. There are: {string.Join(", ", Controls.Select(NameOf))}.");
    }

    static bool IsCalled(Control control, string name) => control.Object.Name == name
        || control.Object.AllBelow<Label>()
            .Exists(label => label.IsLive && label.Text == name && label.Object.FindAbove<Control>() == control);

    static bool Lands(SceneObject hit, SceneObject target) => target.FindAbove<Control>() is { } control
        ? hit.FindAbove<Control>() == control
        : hit.IsWithin(target) || target.IsWithin(hit);

    bool IsScrolledAway(SceneObject target) => target.FindAbove<ScrollList>() is { MaxOffset: > 0 } list
        && Ui.Hit(list.Frame.ScreenCenter)?.IsWithin(list.Object) == true;

    Vector2 Reach(SceneObject target)
    {
        for (int turns = 0; turns < 200 && target.IsLive && AimAt(target) is null && IsScrolledAway(target); turns++)
        {
            var list = target.FindAbove<ScrollList>()!;
            var away = target.Frame!.ScreenCenter - list.Frame.ScreenCenter;
            Wheel(list.Frame.ScreenCenter, MathF.Sign(list.Axis == 1 ? away.Y : -away.X));
        }
        return AimAt(target)
            ?? throw new PlaytestException($"'{target.Name}' is hidden, covered or off the screen in {SceneName}.");
    }
}
