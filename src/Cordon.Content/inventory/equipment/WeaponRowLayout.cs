/*
 * Builds a weapon's display in two arrangements, a table row and a large card, from one set of
 * parts. Build creates the parts, passes them to the arranging callback that Row or Card supplies,
 * then attaches a WeaponRow holding the references, so both arrangements are filled through the
 * same component. Headings and Row both go through Cells, which fixes the width of the last four
 * columns and gives the rest to the weapon, keeping captions above their values.
 */
namespace Cordon.Content;

static class WeaponRowLayout
{
    const float KindWidth = 80, AmmoWidth = 48, CountWidth = 72, ActionWidth = 104;

    /// <summary>
    /// The empty fifth cell holds the place of the action column; without it the other captions
    /// would shift out of line with the rows.
    /// </summary>
    public static SceneObject Headings() => Cells(
        Ui.Label("무기", Theme.Small),
        Ui.Label("종류", Theme.Small.Centered),
        Ui.Label("탄약", Theme.Small.Centered),
        Ui.Label("수량", Theme.Small.Centered),
        Ui.Stack()).Margin(0, 4, 8, 0);

    /// <summary>
    /// The WeaponRow is discarded as an out value because it is attached to the returned object.
    /// </summary>
    public static SceneObject Row() => Build(out _, parts => Cells(
        Ui.Row(parts.Picture.Size(128, 56), Ui.Column(parts.Name, parts.Barred).Gap(2).Justify(Align.Center).Grow()),
        parts.Kind, parts.Ammunition, parts.Count, Ui.Stack(parts.Action)).Height(64));

    /// <summary>The same weapon, large, for the head of the detail panel.</summary>
    public static SceneObject Card(out WeaponRow card) => Build(out card, parts => Ui.Column(
        Ui.Stack(parts.Picture.Margin(24, Theme.Margin, 24, 0), parts.Barred.At(Anchor.TopLeft)).Grow(),
        Ui.Row(
            parts.Name.Grow(), parts.Kind, Ui.Icon(Icons.Round, 16, Paints.Brass), parts.Ammunition,
            parts.Count.Width(CountWidth), parts.Action).Height(32)).Pad(Theme.Margin, 12));

    static SceneObject Cells(SceneObject weapon, SceneObject kind, SceneObject ammo, SceneObject count, SceneObject action) =>
        Ui.Row(weapon.Grow(), kind.Width(KindWidth), ammo.Width(AmmoWidth), count.Width(CountWidth), action.Width(ActionWidth))
            .Pad(Theme.Gap, 0);

    /// <summary>
    /// The callback should place each part it is given, because the WeaponRow refers to them all
    /// and would otherwise update something that is never on screen.
    /// </summary>
    static SceneObject Build(out WeaponRow row, Func<Parts, SceneObject> arrange)
    {
        var marker = Ui.Stack(new Skin(Theme.Health, Radius: 4), Ui.Label("장착 중", Theme.Dark.Centered with { Size = 13 }));
        var barred = Ui.Row(Ui.Icon(Icons.Lock, 14, Theme.Danger), Ui.Label("이 병과는 못 씁니다", Theme.Small.In(Theme.Danger))).Gap(4);
        // The equipped marker shares a stack with the count label, so it lies in the count's cell;
        // at 64 wide it fits the 72 of CountWidth. The action button starts hidden.
        var root = arrange(new(
            Ui.Image(out var picture),
            Ui.Label(out var name, Theme.Strong),
            Ui.Label(out var kind, Theme.Quiet.Centered),
            Ui.Label(out var ammunition, Theme.Quiet.Centered),
            Ui.Stack(marker.Size(64, 24), Ui.Label(out var count, Theme.Strong.Centered)),
            Ui.MainButton(out var action, out var actionTxt, "장착").Hidden(),
            barred));
        return root.Skinned(Theme.Card).Tintable(out var background).With(out row, new()
        {
            background = background,
            picture = picture,
            name = name,
            kind = kind,
            ammunition = ammunition,
            count = count,
            equippedMarker = marker,
            barredMark = barred,
            action = action,
            actionTxt = actionTxt,
        });
    }

    sealed record Parts(
        SceneObject Picture, SceneObject Name, SceneObject Kind, SceneObject Ammunition, SceneObject Count, SceneObject Action,
        SceneObject Barred);
}
