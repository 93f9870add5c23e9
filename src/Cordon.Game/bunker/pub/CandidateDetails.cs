/*
 * Shows the stats, weapon and price of the candidate picked in the pub, next to the player's
 * money. PubMgr calls Show and then fills the weapon icons itself, because it holds their
 * pictures.
 */
namespace Cordon.Game;

/// <summary>The panel about the picked candidate.</summary>
public sealed class CandidateDetails : Component
{
    public required MercenaryTag tag;
    public required WeaponSlot weapon;
    public required IReadOnlyList<Image> mainWeaponList;
    public required Label descriptionTxt, simpleStat, detailStat, moneyTxt, costTxt;

    public void Show(CharacterStats stats, int cost, int money)
    {
        // PubMgr hides the panel whenever it rebuilds the list, so each showing must turn it on
        // again.
        Active = true;
        tag.Show(stats, $"Lv{stats.level}");
        weapon.Show(stats.weapon.mainWeapon);
        descriptionTxt.Text = stats.character.description;
        moneyTxt.Text = $"{money}";
        costTxt.Text = $"가격 {cost}";
        simpleStat.Text = $"체력{stats.currentHp} 예민함 {stats.sensivity}\n집중력 {stats.concentration} 정신력 {stats.willpower}";
        detailStat.Text = $"HP {stats.currentHp} 무게 {stats.character.minHp}\n"
            + $"회피율 {stats.avoidRate} 시야범위 {stats.sightDistance}\n"
            + $"명중률 {stats.accuracy} 경계명중률 {stats.alertAccuracy} 크리티컬 확률 {stats.critRate}";
    }
}
