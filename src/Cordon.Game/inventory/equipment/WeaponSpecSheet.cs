/*
 * Shows one weapon's own figures and, beside them, the equipped weapon's figures with the
 * differences a swap would make. ShowWeapon fills the first group and Compare the second; neither
 * calls the other, so the caller runs both for a full sheet.
 */
namespace Cordon.Game;

/// <summary>The full figures of the weapon in the slot, beside what another weapon would change.</summary>
public sealed class WeaponSpecSheet : Component
{
    const string NoWeapon = "명중률 : -% \n최소 데미지- 최대 데미지-\n크리 확률-% 크리데미지-\n탄창수(클립수)-\n최소 사거리- 최대 사거리-";

    public required Image currentWeaponImg, changeWeaponImg;
    public required Label currentWeaSpecTxt, changeWeaSpecTxt;
    public required Label weaponName, typeNameTxt;
    public required Label accuracyNumTxt, damageNumTxt, criticalNumTxt, bulletNumTxt, shootingRangeNumTxt;

    public void ShowWeapon(Weapon weapon)
    {
        changeWeaponImg.Picture = weapon.img;
        weaponName.Text = weapon.name;
        typeNameTxt.Text = EquipmentMgr.GetTypeStr(weapon.kind);
        accuracyNumTxt.Text = $"{weapon.accurRateBase}%";
        damageNumTxt.Text = $"{weapon.minDamage} ~ {weapon.maxDamage}";
        criticalNumTxt.Text = $"{weapon.critRate}%";
        bulletNumTxt.Text = $"{weapon.bullet}";
        shootingRangeNumTxt.Text = $"{weapon.minRange} ~ {weapon.maxRange}";
    }

    public void Compare(Weapon weapon, Weapon? equipped, WeaponStats.WeaponType slot)
    {
        currentWeaponImg.Picture = equipped?.img;
        // With an empty slot there is nothing to subtract, so the change text gets the weapon's
        // own figures without signs and the current text gets dashes.
        if (equipped is null)
        {
            (currentWeaSpecTxt.Text, changeWeaSpecTxt.Text) = (NoWeapon, Text(of => $"{of(weapon)}"));
            return;
        }
        currentWeaSpecTxt.Text = Text(of => $"{of(equipped)}", afterAccuracy: slot == WeaponStats.WeaponType.Sub ? " : " : "");
        // The format has no section for zero, which therefore uses the first: 12 against 8 gives
        // +4, 8 against 12 gives -4, and equal figures give +0.
        changeWeaSpecTxt.Text = Text(of => $"{of(weapon) - of(equipped):+0;-0}", afterMagazine: " ");
    }

    /// <summary>
    /// The caller's function turns a selector into text, so one layout serves plain figures and
    /// differences alike.
    /// </summary>
    static string Text(Func<Func<Weapon, int>, string> figure, string afterAccuracy = "", string afterMagazine = "") =>
        $"명중률{afterAccuracy}{figure(w => w.accurRateBase)}%\n"
        + $"최소 데미지{figure(w => w.minDamage)} 최대 데미지{figure(w => w.maxDamage)}\n"
        + $"크리 확률{figure(w => w.critRate)}% 크리데미지{figure(w => w.critDamage)}\n"
        + $"탄창수(클립수){figure(w => w.bullet)}{afterMagazine}\n"
        + $"최소 사거리{figure(w => w.minRange)} 최대 사거리{figure(w => w.maxRange)}";
}
