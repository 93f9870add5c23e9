/*
 * Makes the small pieces of the battle HUD: order tiles, weapon slots, squad cards, target cards
 * and the bars floating over actors. A method builds its tree, attaches the component that will
 * drive it, and hands that component the labels, bars and images it has to update. Some are called
 * by the HUD's layout while it is built; Member, Target and FloatingBar serve there as templates
 * for list entries, and Item fills the item shelf. Action and Item share Tile, so orders and items
 * have the same frame, cost dots and button.
 */
namespace Cordon.Content;

/// <summary>The pieces that the HUD is put together from, and the templates of its lists.</summary>
static class HudParts
{
    /// <summary>
    /// MaxAp follows the fighter's own limit, so the rows of dots grow with it; MaxRounds is how
    /// many round marks a weapon slot can show at once.
    /// </summary>
    const int MaxAp = PlayerableChar.ApPerTurn, MaxRounds = 12;
    const float ActionWidth = 80, ActionHeight = 88;

    // Five cards abreast fill the item shelf beside the orders' cancel button.
    const float ItemWidth = 104;

    // Over the head of a fighter or the back of a beast, from the ground that it stands on.
    static readonly Vector3 OverFighter = new(0, 1.9f, 0), OverBeast = new(0, 1.45f, 0);

    static readonly Skin Round = new(0xE2B45A, Radius: 4);

    // Where an order stands while it is not on offer: a faint socket that takes the click, so that nothing behind acts on it.
    static readonly Skin EmptySlot = new(Theme.WellColor.WithAlpha(0.5f), Theme.Outline.WithAlpha(0.6f), 8);

    /// <summary>The frame round whatever is chosen.</summary>
    public static SceneObject Picked(out SceneObject picked, Color color) =>
        picked = Ui.Stack().With(new Image(skin: Theme.Panel with { Fill = Color.Clear }) { Color = color }).Floating().Hidden();

    /// <summary>Announces a turn.</summary>
    public static SceneObject Banner(out Label text) =>
        Ui.Stack(Theme.Pill with { Outline = Theme.Amber }, Ui.Label(out text, Theme.Title.In(Theme.Amber).Centered))
            .Size(264, 56);

    /// <summary>
    /// The icon may be null, as it is for the skill button, and the picture can then be set later
    /// through the action's image. The caption also names the object.
    /// </summary>
    public static SceneObject Action(out BattleActionBtn action, string text, Picture? icon) =>
        Tile(out action, Ui.Icon(out var image, icon, 28), image, Ui.Label(out var caption, Theme.Strong.Centered, text), caption)
            .Size(ActionWidth, ActionHeight).Named(text);

    /// <summary>
    /// An order that comes and goes keeps its place in the bar, so that the orders beside it never move under the pointer.
    /// </summary>
    public static SceneObject Slot(SceneObject action) => Ui.Stack(EmptySlot, action).Size(ActionWidth, ActionHeight);

    public static SceneObject Item()
    {
        var style = Theme.Small.In(Theme.Ink).Centered;
        // Two components end up on one tile: Tile's BattleActionBtn, called face here, and the
        // BattleItem that holds it. The tile has a picture area in place of an icon and a smaller
        // caption, but the same cost dots as an order.
        var tile = Tile(out var face, Ui.Image(out var image).Height(48), image, Ui.Label(out var caption, style), caption)
            .Width(ItemWidth).With(out var item, new BattleItem { face = face });
        face.button.Clicked += item.OnClickItemConfirm;
        return tile;
    }

    /// <summary>
    /// The caption is passed in because it is what tells the two slots apart: a plain label on the
    /// held weapon, a swap hint on the other. All 12 round marks are made at once and left to the
    /// Dots component on their row, while the count label gives the number.
    /// </summary>
    public static SceneObject WeaponSlot(out BattleWeaponSlot slot, Skin skin, SceneObject caption) =>
        Ui.Column(skin,
            Ui.Row(Ui.Image(out var picture).Grow(), Ui.Column(caption, Ui.Label(out var count, Theme.Strong.Right)).Gap(0))
                .Grow(),
            Ui.Row(Enumerable.Range(0, MaxRounds).Select(_ => Ui.Stack(Round))).Gap(2).Height(30)
                .With(out var rounds, new Dots()))
        .Pad(8, 4).Gap(0)
        .With(out slot, new() { picture = picture, countText = count, rounds = rounds });

    /// <summary>
    /// The card shows the fighter, and a separate row beside it shows an eye for each alert shot.
    /// That row is built first because the card's component takes it as extraInfo. The infection
    /// icons sit inside the card although BattleMemberExtraInfo drives them.
    /// </summary>
    public static SceneObject Member()
    {
        var extra = Ui.Row(Enumerable.Range(0, MaxAp)
                .Select(_ => Ui.Stack(Theme.Pill, Ui.Icon(Icons.Eye, 16, Theme.Amber)).Size(24)))
            .Gap(2).With(out var shots, new Dots());
        var card = Ui.Row(Theme.Panel,
            Ui.Portrait(out var face, 56),
            Ui.Column(
                Ui.Row(
                    Ui.Label(out var name, Theme.Strong).Grow(),
                    Ui.Icon(out var classIcon, null, 16, Theme.QuietInk),
                    Ui.Label(out var title, Theme.Small)).Gap(4),
                Ui.Bar(out var health, Theme.Health),
                Ui.Row(Ui.Dots(out var ap, MaxAp, sockets: true), Ui.Spacer(), Ui.Infections(out var viruses, 16)).Gap(0)
                    .Height(16))
            .Gap(4).Grow(),
            Picked(out var picked, Theme.Amber))
        .Pad(6, 6, 10, 6).Width(240).Clickable(out var button)
        .With(out var member, new BattleMemberPanel
        {
            memberImage = face,
            classImage = classIcon,
            nameText = name,
            classText = title,
            imageButton = button,
            hpBar = health,
            APObj = ap,
            picked = picked,
            extraInfo = extra.Add(new BattleMemberExtraInfo { virusObj = viruses, alertAttackCountObj = shots }),
        });
        button.Clicked += member.OnClickPanel;
        // The root is this row, while BattleMemberPanel and the button are on the card inside it,
        // so code that makes an entry has to look below the root for them. A click on the eyes is
        // not a click on the card.
        return Ui.Row(card, extra).Gap(6);
    }

    /// <summary>
    /// The whole card is the button: a click anywhere on it goes to its BattleMonsterPanel. The
    /// virus image is laid over the corner of the monster's picture, and the frame for the chosen
    /// target starts hidden.
    /// </summary>
    public static SceneObject Target()
    {
        var card = Ui.Column(Theme.Card,
            Ui.Stack(Ui.Image(out var picture), Ui.Image(out var virus).Size(16).At(Anchor.TopLeft, 0, 4)).Grow(),
            Ui.Bar(out var health, Theme.Danger, 5),
            Ui.Row(Ui.Label("명중", Theme.Small), Ui.Label(out var chance, Theme.Strong.Right).Grow()).Gap(2),
            Picked(out var picked, Theme.Danger))
        .Pad(8, 4).Gap(3).Width(96)
        .With(out var row, new BattleMonsterPanel
        {
            monsterImage = picture,
            virusImage = virus,
            accuracyText = chance,
            hpBar = health,
            picked = picked,
        });
        return card.OnClick(row.OnClickMonsterPanel);
    }

    /// <param name="covers">The panels that the bar goes out of sight behind.</param>
    public static SceneObject FloatingBar(IReadOnlyList<SceneObject> covers)
    {
        var plate = Theme.Panel with { Outline = Color.Clear, Radius = 5 };
        // One named row for each virus letter. The bars aren't kept as they are made but collected
        // from the finished column below, so a virus added to Viruses.Letters gets its bar without
        // a change here.
        var gauges = Ui.Column(plate, Viruses.Letters.Select(letter =>
            Ui.Row(Ui.VirusBadge(letter, 14), Ui.Bar(out _, Theme.Virus(letter), 5).Grow()).Gap(3).Named(letter)));
        // The infection badges and the detailed gauges float at the same spot above the bar, as
        // two views of the same thing for BattleFloatingInfo to choose between. The bar is set up
        // for a fighter, with its offset and health colour; the monster's offset and colour are
        // handed over for use instead. The pin starts without a target. BarFade comes last, as it
        // needs both the info component and the group it fades.
        return Ui.Column(plate,
            Ui.Infections(out var badges, 16).Floating().At(Anchor.Bottom, 0, 22),
            gauges.Pad(4).Gap(2).Width(88).Floating().At(Anchor.Bottom, 0, 22),
            Ui.Bar(out var health, Theme.Health, 6).Width(46),
            Ui.Dots(out var ap, MaxAp, 6, sockets: true).Width(46).As(out var apObj))
        .Pad(4, 3).Gap(2).At(Anchor.TopLeft).With(out var pin, new WorldPin(null, OverFighter))
        .With(out var info, new BattleFloatingInfo
        {
            pin = pin,
            hpBar = health,
            monsterColor = Theme.Danger,
            monsterOffset = OverBeast,
            apList = ap,
            apObj = apObj,
            virusDetalObj = badges,
            virusBarObj = gauges.Add(new InfectionBadges()),
            virusBarList = [.. gauges.AllBelow<Bar>()],
        })
        .With(out var fade, new UiGroup()).With(new BarFade(info, fade, covers));
    }

    /// <summary>
    /// The picture and the text each come twice: as the object to lay out, and as the component
    /// inside it that is to be changed later. Callers can pass both in one call because arguments
    /// are evaluated from left to right, so the out variable is set before it is used. The group is
    /// on the inner column, so fading it leaves the tile's panel as it is.
    /// </summary>
    static SceneObject Tile(out BattleActionBtn action, SceneObject picture, Image image, SceneObject text, Label caption) =>
        Ui.Stack(Theme.Panel,
            Ui.Column(picture, text, Ui.Dots(out var cost, MaxAp).Justify(Align.Center))
                .Pad(4, 4, 4, 0).Gap(5).Justify(Align.Center).With(out var face, new UiGroup()))
        .Clickable(out var button)
        .With(out action, new() { button = button, apObj = cost, btnText = caption, image = image, face = face });
}
