/*
 * Builds the two scene trees that present a weapon in detail: a panel of figures for one weapon,
 * and a pop-up that sets the current weapon beside its replacement. Each builder collects its
 * labels and images through out variables, lays them out, then hands the same objects to a
 * WeaponDetails or WeaponSpecSheet component, so whoever holds that component can fill them
 * without searching the tree. No weapon values are written here, and both trees start hidden.
 */
namespace Cordon.Content;

static class WeaponComparisonLayout
{
    /// <summary>
    /// The large card from WeaponRowLayout becomes weaponImg, so name, kind and count sit in that
    /// WeaponRow and the other figures here. Nine figures and the compare button make ten cells,
    /// which exactly fill five rows of the two-column grid. The button is handed out unwired, so
    /// the caller has to attach its click.
    /// </summary>
    public static SceneObject Details(out WeaponDetails details, out Button compare) =>
        Ui.Panel(
            WeaponRowLayout.Card(out var card).Grow(),
            Ui.Paragraph(out var description, Theme.Quiet).Height(44),
            Ui.Grid(2,
                Figure("데미지", out var damage), Figure("명중률", out var accuracy),
                Figure("크리 확률", out var critical), Figure("반동", out var recoil),
                Figure("탄약", out var ammunition), Figure("탄창", out var clip),
                Figure("첫 사격 AP", out var shot), Figure("연속 사격 AP", out var nextShot),
                Figure("장전", out var load), Ui.Button(out compare, "제원 비교", Icons.Swap).Height(48)))
        .Hidden().With(out details, new()
        {
            weaponImg = card,
            damageTxt = damage,
            criTxt = critical,
            bulletTypeTxt = ammunition,
            loadTxt = load,
            clipTxt = clip,
            shotTxt = shot,
            accuracyTxt = accuracy,
            continuousShotTxt = nextShot,
            recoilTxt = recoil,
            detailTxt = description,
        });

    public static SceneObject SpecSheet(out WeaponSpecSheet sheet)
    {
        var popup = Ui.Popup(800,
            Ui.TitleRow("제원 비교", out var close),
            Ui.Row(
                Side("현재 장비", out var currentPicture, out var currentText),
                Side("교체하면", out var changePicture, out var changeText)).Gap(Theme.Margin),
            Ui.Row(Ui.Label(out var name, Theme.Heading), Ui.Label(out var kind, Theme.Quiet)),
            Ui.Row(
                Tile("명중률", out var accuracy), Tile("데미지", out var damage), Tile("크리 확률", out var critical),
                Tile("탄창", out var clip), Tile("사거리", out var range)));
        // Closing only deactivates the pop-up, so the same sheet can be shown again.
        close.Clicked += () => popup.Active = false;
        // Captions and fields differ in wording here: bulletNumTxt receives the magazine tile, not
        // an ammunition type.
        return popup.Hidden().With(out sheet, new()
        {
            currentWeaponImg = currentPicture,
            changeWeaponImg = changePicture,
            currentWeaSpecTxt = currentText,
            changeWeaSpecTxt = changeText,
            weaponName = name,
            typeNameTxt = kind,
            accuracyNumTxt = accuracy,
            damageNumTxt = damage,
            criticalNumTxt = critical,
            bulletNumTxt = clip,
            shootingRangeNumTxt = range,
        });
    }

    /// <summary>
    /// The value label grows and aligns right, which pushes the number to the far edge whatever the
    /// caption's length.
    /// </summary>
    static SceneObject Figure(string caption, out Label value) =>
        Ui.Row(Theme.Well, Ui.Label(caption, Theme.Quiet), Ui.Label(out value, Theme.Strong.Right.In(Color.White)).Grow())
            .Pad(12, 0).Height(48);

    static SceneObject Side(string title, out Image picture, out Label text) =>
        Ui.Column(Theme.Card, Ui.Label(title, Theme.Quiet), Ui.Image(out picture).Height(112), Ui.Paragraph(out text))
            .Pad(Theme.Margin).Grow();

    static SceneObject Tile(string caption, out Label value) =>
        Ui.Column(Theme.Card, Ui.Label(caption, Theme.Quiet.Centered), Ui.Label(out value, Theme.Heading.Centered)).Gap(4).Grow();
}
