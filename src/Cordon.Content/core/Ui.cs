namespace Cordon.Content;

/// <summary>
/// The themed building blocks of every layout. Each returns a loose UI object, and hands out the component that behaviour
/// needs through an <c>out</c> parameter. Sizes, margins and anchors chain on: see <see cref="FrameBuilding"/>.
/// </summary>
public static partial class Ui
{
    /// <summary>The root of a scene's UI: a stack over the whole screen.</summary>
    public static SceneObject Layer(params IEnumerable<SceneObject> children) => Layer(0, children);

    public static SceneObject Layer(int order, params IEnumerable<SceneObject> children) =>
        Stack(children).Named("Screen").With(new UiLayer(order));

    public static SceneObject Stack(params IEnumerable<SceneObject> children) => Box(Flow.Stack).Holding(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) => Box(Flow.Row).Holding(children);

    public static SceneObject Column(params IEnumerable<SceneObject> children) => Box(Flow.Column).Holding(children);

    public static SceneObject Stack(Skin skin, params IEnumerable<SceneObject> children) => Stack(children).Skinned(skin);

    public static SceneObject Row(Skin skin, params IEnumerable<SceneObject> children) =>
        Row(children).Skinned(skin).Pad(Theme.Gap);

    public static SceneObject Column(Skin skin, params IEnumerable<SceneObject> children) =>
        Column(children).Skinned(skin).Pad(Theme.Gap);

    public static SceneObject Grid(int columns, params IEnumerable<SceneObject> children) =>
        new SceneObject().With(new Frame { Flow = Flow.Grid, Columns = columns, Gap = Theme.Gap }).Holding(children);

    /// <summary>A window's body: a padded column on the panel skin.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> children) =>
        Column(Theme.Panel, children).Pad(Theme.Margin).Gap(12);

    /// <summary>A panel in the middle of a veil that covers its parent.</summary>
    public static SceneObject Popup(float width, params IEnumerable<SceneObject> children) =>
        Stack(Theme.Veil, Panel(children).Pad(24).Gap(Theme.Margin).Width(width).At(Anchor.Center));

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static SceneObject Spacer() => Stack().Grow();

    public static SceneObject Divider() => Stack(new Skin(Theme.Outline, Radius: 0)).Height(1);

    /// <summary>A list that scrolls. Its rows go under <paramref name="content"/>; it grows to fill its column.</summary>
    public static SceneObject List(out SceneObject content, params IEnumerable<SceneObject> rows) =>
        Scroll(content = Column(rows)).Grow();

    public static SceneObject Scroll(SceneObject content, bool horizontal = false) =>
        Stack().With(
            new ScrollList(horizontal ? content.Margin(0, 0, 0, 8) : content.Margin(0, 0, 8, 0), Theme.RestingTab, horizontal));

    public static SceneObject Label(string text, TextStyle? style = null) => Label(out _, style, text);

    public static SceneObject Label(out Label label, TextStyle? style = null, string text = "") =>
        Stack().With(out label, new(style ?? Theme.Body, text));

    /// <summary>Text that wraps.</summary>
    public static SceneObject Paragraph(string text, TextStyle? style = null) => Paragraph(out _, style, text);

    public static SceneObject Paragraph(out Label label, TextStyle? style = null, string text = "") =>
        Stack().With(out label, new(style ?? Theme.Body, text) { Wraps = true });

    /// <summary>A picture, as large as fits. It has no size of its own.</summary>
    public static SceneObject Image(Picture? picture) => Image(out _, picture);

    public static SceneObject Image(out Image image, Picture? picture = null) => Stack().With(out image, new(picture));

    public static SceneObject Icon(Picture icon, float size = 22, Color? color = null) => Icon(out _, icon, size, color);

    public static SceneObject Icon(out Image image, Picture? icon, float size = 22, Color? color = null) =>
        Stack().With(out image, new(icon) { Color = color ?? Theme.Ink }).Size(size);

    /// <summary>A square picture on a plate.</summary>
    public static SceneObject Portrait(out Image face, float size = 64) => Stack(Theme.PortraitBack, Image(out face)).Size(size);

    public static SceneObject Bar(out Bar bar, Color color, float height = 8) =>
        Stack().With(out bar, new(color, Theme.WellColor)).Height(height);

    /// <summary>What stands in the middle of an empty list or panel.</summary>
    public static SceneObject Hint(Picture icon, string text) =>
        Column(Icon(icon, 40, Theme.Outline), Label(text, Theme.Quiet.Centered)).At(Anchor.Center);

    /// <summary>A detail panel, over what stands in its place while nothing is picked.</summary>
    public static SceneObject OrHint(SceneObject details, Picture icon, string hint)
    {
        var placeholder = Stack(Theme.Panel, Hint(icon, hint));
        return Stack(placeholder, details.With(new StandIn(placeholder)));
    }

    /// <summary>A quiet caption at the left of a card, and its value at the right.</summary>
    public static SceneObject Stat(string caption, out Label value) =>
        Row(Theme.Card, Label(caption, Theme.Quiet), Label(out value, Theme.Heading.Right).Grow()).Pad(Theme.Margin, Theme.Gap);

    /// <summary>Lit dots, such as action points. With <paramref name="sockets"/> the unlit ones show too.</summary>
    public static SceneObject Dots(out Dots dots, int count, float size = 8, Color? color = null, bool sockets = false)
    {
        var lit = Strip(color ?? Theme.Amber).With(out dots, new());
        return (sockets ? Stack(Strip(Theme.Outline), lit) : lit).Height(size);

        SceneObject Strip(Color fill) =>
            Row(Enumerable.Range(0, count).Select(_ => Icon(Icons.Dot, size, fill))).Gap(MathF.Round(size / 3));
    }

    /// <summary>A virus's letter on its colour.</summary>
    public static SceneObject VirusBadge(string letter, float size = 20) => Image(Icons.Virus(letter)).Size(size);

    /// <summary>The badges of the viruses that a character carries.</summary>
    public static SceneObject Infections(out InfectionBadges badges, float size) =>
        Row(Viruses.Letters.Select(letter => VirusBadge(letter, size).Named(letter))).Gap(2).Height(size).With(out badges, new());

    extension(SceneObject target)
    {
        public SceneObject Skinned(Skin skin) => target.With(new Image(skin: skin));

        /// <summary>Hands out the image of a skinned object, for rules that tint it.</summary>
        public SceneObject Tintable(out Image image)
        {
            image = target.Get<Image>();
            return target;
        }
    }

    static SceneObject Box(Flow flow) => new SceneObject().With(new Frame { Flow = flow, Gap = Theme.Gap });
}
