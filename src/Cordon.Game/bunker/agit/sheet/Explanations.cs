/*
 * Holds the texts for statistics, virus penalties and class skills. The two arrays are read by
 * position, with the index that was picked, so reordering one puts a text under the wrong heading.
 * Class skills are found by class name instead.
 */
namespace Cordon.Game;

/// <summary>The fixed texts of the character sheet's explanations.</summary>
static class Explanations
{
    /// <summary>
    /// Joined to the front of each penalty with no space between, so the two sentences run on
    /// directly.
    /// </summary>
    const string EveryVirus = "공통적으로 바이러스는 2레벨부터 턴당 HP가 1씩 감소합니다.";

    /// <summary>Health, concentration, sensitivity and willpower.</summary>
    public static readonly string[] Stats =
    [
        "건강 스탯은 캐릭터의 Hp와 크리티컬 저항율에 영향을 줍니다.HP는 전투시 캐릭터가 들수있는 무게에 영향을 줍니다.",
        "집중력 스탯은 사격 명중률에 영향을 주며 특정 포인트마다 시야범위가 증가합니다.",
        "예민함 스탯은 회피율에 영향을 주며 특정 포인트마다 1ap당 제공하는 MP양이 증가합니다.",
        "정신력 스탯은 크리티컬 확률과 연속사격 패널티 감소에 영향을 줍니다.",
    ];

    /// <summary>In the order of <see cref="Viruses.Letters"/>.</summary>
    public static readonly string[] Penalties =
    [
        EveryVirus + "캐릭터 데미지를 감소시키며 레벨에 따라 수치가 누적됩니다.",
        EveryVirus + "패널티: 캐릭터 HP를 감소시키며 레벨에 따라 수치가 누적됩니다.",
        EveryVirus + "패널티: 캐릭터 보유 전체 MP양을 감소시키며 레벨에 따라 수치가 누적됩니다.",
        EveryVirus + "패널티: 캐릭터 명중률을 감소시키며 레벨에 따라 수치가 누적됩니다.",
        EveryVirus + "T바이러스는 모든 바이러스의 패널티를 동시에 받으며 레벨에 따라 수치가 누적됩니다.",
    ];

    /// <summary>
    /// Null for a class that is not listed, so a new class needs a line here before its skill can
    /// be explained. The figures in the texts, such as 6ap or 4 turns, are plain words: a change to
    /// a skill's numbers has to be repeated here by hand.
    /// </summary>
    public static (string Name, string Detail)? ClassSkill(Character character) => character.type switch
    {
        ClassNames.Bombardier => ("한놈만 쏜다 (액티브 스킬)", "6ap를 소모해서 이번턴에 하나의 적에게 탄약을 올인해서 공격 (쿨타임 4턴)"),
        ClassNames.Healer => ("강력한면역체계 (패시브 스킬)", "현재 받는 바이러스 패널티 증가량의 80%만 받음."),
        ClassNames.Scout => ("철저한 감시 (패시브 스킬)", "캐릭터 주위 동그란 시야가 1칸 더 넓어진다."),
        ClassNames.Sniper => ("침착한 사격 (패시브 스킬)", "이전 턴에 이동을 하지 않았다면, 이번 턴 SR 명중률 5%상승"),
        ClassNames.Tanker => ("마지막 발악 (패시브 스킬)", "캐릭터의 첫 플레이시 이동할 수 있는 최대거리를 이동 했다면, ap 소모 없이 조준 사격 1회 가능"),
        _ => null,
    };
}
