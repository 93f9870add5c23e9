/*
 * Builds one set of portrait, name, class and level widgets for a MemberCard and leaves their
 * arrangement to the caller. Row and Tile pass Build two different arrangements; Build then adds
 * padding, skin, tint and click handling and binds the widgets to the card's fields. A new shape
 * therefore needs just another arrange function.
 */
namespace Cordon.Content;

/// <summary>The shapes of a <see cref="MemberCard"/>.</summary>
static class MemberCardLayout
{
    public static readonly Template<MemberCard> Row = new("MemberRow", () => Build(out _, parts => Ui.Row(
        parts.Portrait.Size(56),
        Ui.Column(Ui.Row(parts.Name.Grow(), parts.Level), parts.Class).Gap(2).Justify(Align.Center).Grow()).Height(72)));

    public static readonly Template<MemberCard> Tile = new("MemberTile", () => Build(out _, parts => Ui.Column(
        parts.Portrait.Height(176),
        Ui.Column(Ui.Row(parts.Name.Grow(), parts.Level), parts.Class).Gap(4).Pad(4))));

    /// <summary>
    /// The widgets exist before arrange runs, so a part that an arrangement leaves out is still
    /// bound to the card, but is not in the tree it returns.
    /// </summary>
    public static SceneObject Build(out MemberCard card, Func<Parts, SceneObject> arrange) =>
        arrange(new(
            Ui.Stack(Theme.PortraitBack, Ui.Image(out var portrait)),
            Ui.Label(out var name, Theme.Strong),
            Ui.Row(Ui.Icon(out var classIcon, null, 16, Theme.QuietInk), Ui.Label(out var className, Theme.Quiet)).Gap(4),
            Ui.Label(out var level, Theme.Small)))
        .Pad(Theme.Gap).Skinned(Theme.Card).Tintable(out var background).Clickable(out var select).With(out card, new()
        {
            background = background,
            portrait = portrait,
            classIcon = classIcon,
            nameTxt = name,
            classTxt = className,
            levelTxt = level,
            selectButton = select,
        });

    public sealed record Parts(SceneObject Portrait, SceneObject Name, SceneObject Class, SceneObject Level);
}
