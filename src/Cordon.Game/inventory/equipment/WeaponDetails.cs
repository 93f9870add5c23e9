/*
 * Fills the detail panel for one weapon, colouring each compared figure by whether it is better or
 * worse than the equipped weapon's. Show picks the rival once, and its local functions Figure and
 * Cost take the difference through Change and the colour through Verdict.
 */
namespace Cordon.Game;

/// <summary>The equipment window's detail panel: a weapon's figures, and how they differ from the equipped one's.</summary>
public sealed class WeaponDetails : Component
{
    const int BarSquares = 5;

    public required WeaponRow weaponImg;
    public required Label damageTxt, criTxt, bulletTypeTxt, loadTxt, clipTxt, shotTxt, accuracyTxt, continuousShotTxt, recoilTxt;
    public required Label detailTxt;

    public static string AmmunitionText(Weapon weapon) =>
        weapon.bulletType == 0 ? "-" : EquipmentMgr.GetBulletType(weapon.bulletType);

    /// <summary>
    /// PadRight only adds, so 3 gives ■■■□□ while 7 gives seven filled squares; ap must not be
    /// negative.
    /// </summary>
    public static string ApBar(int ap) => new string('■', ap).PadRight(BarSquares, '□');

    public void Show(Weapon weapon, Weapon? equipped, int? stored)
    {
        // A weapon of the same name is no rival, so its figures stay white and carry no
        // difference, as with an empty slot.
        var rival = equipped?.name == weapon.name ? null : equipped;
        weaponImg.Show(weapon, stored);
        damageTxt.Text = $"{weapon.minDamage}-{weapon.maxDamage}";
        bulletTypeTxt.Text = AmmunitionText(weapon);
        detailTxt.Text = weapon.des;
        Figure(criTxt, w => w.critRate, "%", moreIsBetter: true);
        Figure(loadTxt, w => w.reloadBullet, "", moreIsBetter: false);
        Figure(clipTxt, w => w.bullet, "", moreIsBetter: true);
        Figure(accuracyTxt, w => w.accurRateBase, "%", moreIsBetter: true);
        Figure(recoilTxt, w => w.continuousShootingPenalty, "%", moreIsBetter: false);
        Cost(shotTxt, w => w.firstShotAp);
        Cost(continuousShotTxt, w => w.otherShotAp);

        void Figure(Label label, Func<Weapon, int> of, string unit, bool moreIsBetter)
        {
            int? change = Change(of);
            // Where less is better the sign is turned for the colour alone: recoil 10 against 15
            // gives a change of -5, a gain of 5, and so a green 10%(-5%▼).
            label.Color = Verdict(moreIsBetter ? change : -change);
            label.Text = $"{of(weapon)}{unit}" + change switch
            {
                null => "",
                0 => "(-)",
                > 0 => $"({change}{unit}▲)",
                < 0 => $"({change}{unit}▼)",
            };
        }

        void Cost(Label label, Func<Weapon, int> of) => (label.Text, label.Color) = (ApBar(of(weapon)), Verdict(-Change(of)));

        int? Change(Func<Weapon, int> of) => rival is null ? null : of(weapon) - of(rival);
    }

    static Color Verdict(int? gain) => gain > 0 ? Color.Green : gain < 0 ? Color.Red : Color.White;
}
