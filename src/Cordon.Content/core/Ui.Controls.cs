namespace Cordon.Content;

// A button's object is named after its caption, or after what its icon stands for.
public static partial class Ui
{
    const float MinButtonWidth = 96, ConfirmationLift = 100;

    public static SceneObject Button(string text, Action onClick, Picture? icon = null) =>
        Face(Theme.Button, Theme.Strong, out _, text, icon).OnClick(onClick);

    public static SceneObject Button(out Button button, string text, Picture? icon = null) =>
        Button(out button, out _, text, icon);

    public static SceneObject Button(out Button button, out Label caption, string text, Picture? icon = null) =>
        Face(Theme.Button, Theme.Strong, out caption, text, icon).Clickable(out button);

    /// <summary>The one amber action of a screen.</summary>
    public static SceneObject MainButton(string text, Action onClick, Picture? icon = null) =>
        Face(Theme.MainButton, Theme.Dark, out _, text, icon).OnClick(onClick);

    public static SceneObject MainButton(out Button button, string text, Picture? icon = null) =>
        MainButton(out button, out _, text, icon);

    public static SceneObject MainButton(out Button button, out Label caption, string text, Picture? icon = null) =>
        Face(Theme.MainButton, Theme.Dark, out caption, text, icon).Clickable(out button);

    /// <summary>An action that cannot be undone.</summary>
    public static SceneObject DangerButton(out Button button, string text, Picture? icon = null) =>
        Face(Theme.DangerButton, Theme.Strong, out _, text, icon).Clickable(out button);

    public static SceneObject IconButton(string name, Action onClick, Picture icon) =>
        Stack(Theme.Button, Icon(icon)).Size(Theme.Target).Named(name).OnClick(onClick);

    public static SceneObject IconButton(out Button button, string name, Picture icon) =>
        Stack(Theme.Button, Icon(icon)).Size(Theme.Target).Named(name).Clickable(out button);

    /// <summary>A heading with a close button at its right.</summary>
    public static SceneObject TitleRow(string title, out Button close) =>
        Row(Label(title, Theme.Heading).Grow(), IconButton(out close, "닫기", Icons.Close));

    public static SceneObject Toggle(out Toggle toggle) => Stack()
        .With(out toggle, new(Theme.Well with { Outline = Theme.Outline, Radius = 4 },
            new(Theme.Amber, Radius: 4), Icons.Tick, Theme.PanelColor))
        .Size(Theme.Target);

    public static SceneObject Slider(out Slider slider) =>
        Stack().With(out slider, new(Theme.Amber, Theme.WellColor, Theme.Ink)).Height(Theme.Target);

    /// <summary>A hidden pop-up that asks before something is lost. Either answer hides it again.</summary>
    /// <remarks>
    /// It stands above the middle of the screen: the button that asks lies low in its own window, and the answers must not
    /// come up under the pointer that pressed it.
    /// </remarks>
    public static SceneObject Confirmation(string title, string explanation, string action, out Button confirm)
    {
        var popup = Stack(Theme.Veil, Panel(
                Label(title, Theme.Heading),
                Paragraph(explanation),
                Row(Button(out var cancel, "취소").Grow(), DangerButton(out confirm, action).Grow()))
            .Pad(24).Gap(Theme.Margin).Width(480).At(Anchor.Center).Margin(0, 0, 0, 2 * ConfirmationLift)).Hidden();
        cancel.Clicked += () => popup.Active = false;
        confirm.Clicked += () => popup.Active = false;
        return popup;
    }

    /// <summary>A chip that counts the rounds of one calibre.</summary>
    public static SceneObject Rounds(Skin skin, Ammunition calibre, out Label count) => Row(skin,
            Icon(Icons.Round, 16, Paints.Brass),
            Label(calibre.Label, Theme.Small),
            Label(out count, Theme.Strong with { Size = 15 }).Margin(4, 0, 4, 0))
        .Pad(0).Gap(4).Justify(Align.Center).Height(36);

    extension(SceneObject target)
    {
        /// <summary>Opens a <see cref="Popup"/> on the side of the screen away from the pointer.</summary>
        public SceneObject Aside() => target.With(new AsidePopup { panel = target.Children[0] });

        /// <summary>Makes any UI object a button: a row, a card, a seat.</summary>
        public SceneObject Clickable(out Button button) => target.With(out button, new());

        public SceneObject OnClick(Action onClick)
        {
            (target.Find<Button>() ?? target.Add(new Button())).Clicked += onClick;
            return target;
        }
    }

    static SceneObject Face(Skin skin, TextStyle style, out Label caption, string text, Picture? icon)
    {
        var face = Row(skin).Justify(Align.Center).Pad(12, 0).Height(Theme.Target).Named(text);
        face.Frame!.MinWidth = MinButtonWidth;
        if (icon is not null) face.AddChild(Icon(icon, 20, style.Color));
        return face.Holding(Label(out caption, style.Centered, text));
    }
}
