/*
 * Turns the picked subject into a picture, a title and a text. Each Set method only composes these
 * and passes them to Show, which replaces all three at once, so nothing of the former subject
 * remains. Init passes none of them and so returns the panel to its placeholder.
 */
namespace Cordon.Game;

/// <summary>Describes the monster, trace, virus tile or item that was picked in info mode.</summary>
public sealed class BattleInfoPanel : Component
{
    public required Image infoImage;
    public required Label infoImageTitle, explainText;

    /// <summary>Says how to use the panel while it is empty.</summary>
    public required SceneObject placeholder;

    public void Init() => Show(null, "", "");

    public void SetMonsterInfo(MonsterChar monster, Picture picture)
    {
        // What it does carries its virus's bonus, so what is said of it does too.
        var stats = monster.monsterStats;
        Show(picture, $"Lv{stats.virusLevel} {monster.ownerName}",
            $"체력 : {stats.currentHp} / {stats.originMaxHp}\n공격력 : {stats.MinDamage} ~ {stats.MaxDamage}\nAP : {stats.Ap}");
    }

    public void SetHintInfo(HintBase hint)
    {
        var battle = BattleMgr.Instance;
        // Counts the current turn: with lifeTime 7, turn 5 gives 3 and turn 7 gives 1, and the
        // hint expires at turn 8.
        string text = $"몬스터 이름 : {hint.ownerName}\n남은 턴수 : {hint.lifeTime - battle.turnCount + 1}";
        if (hint.type == HintType.Bloodprint) Show(battle.hintMgr.bloodSprite, "혈흔", text);
        else Show(battle.hintMgr.footprintSprite, "발자국", $"{text}\n방향 정보 : {CompassPoint(hint.direction)}");
    }

    public void SetVirusInfo(VirusBase virus, Picture? picture) => Show(picture, "",
        $"바이러스 이름 : {virus.virusName}\n바이러스 레벨 : {virus.virusLevel}\n틱당 게이지 상승량 : {virus.increasePerTic}");

    /// <summary>
    /// The first matching case wins, so an item that both heals and lowers the gauges is described
    /// as healing only; one that does neither shows just its name.
    /// </summary>
    public void SetItemInfo(Consumable item) => Show(item.img, "", $"아이템 이름 : {item.storeName}\n" + item switch
    {
        { hpRecovery: > 0 } => $"기능 : 체력 회복\n체력 회복량 : {item.hpRecovery}",
        { virusGaugeDec: > 0 } => $"기능 : 전체 감염 게이지 감소\n감염 게이지 감소량 : {item.virusGaugeDec}",
        _ => "",
    });

    public static string CompassPoint(DirectionType direction) => direction switch
    {
        DirectionType.Top => "북",
        DirectionType.Bot => "남",
        DirectionType.Left => "서",
        DirectionType.Right => "동",
        _ => "",
    };

    /// <summary>
    /// Parts left empty are hidden, and the placeholder depends on the text alone.
    /// </summary>
    void Show(Picture? picture, string title, string text)
    {
        (infoImage.Picture, infoImageTitle.Text, explainText.Text) = (picture, title, text);
        (infoImage.Active, infoImageTitle.Active, explainText.Active) = (picture is not null, title != "", text != "");
        placeholder.Active = text == "";
    }
}
