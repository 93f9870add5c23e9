/*
 * Pairs each facility with the name and greeting that FacilityLayout.Window shows in its speech
 * panel.
 */
namespace Cordon.Content;

/// <summary>Who runs a facility, and how they greet a visitor.</summary>
sealed record Keeper(string Name, string Line)
{
    /// <summary>
    /// Throws for a kind without a keeper, BunkerKinds.None included. Since the lookup runs while a
    /// window is built, a new facility needs its line here first.
    /// </summary>
    public static Keeper Of(BunkerKinds kind) => kind switch
    {
        BunkerKinds.Agit => new("부대장 강태산", "대원들은 모두 여기서 쉽니다. 나가기 전에 무기와 가방을 살펴 주십시오."),
        BunkerKinds.Pub => new("주인장 오만복", "어서 오게. 일거리를 찾는 총잡이라면 오늘도 몇 와 있지."),
        BunkerKinds.Store => new("상인 윤나래", "필요한 건 다 있어요. 창고에서 노는 물건도 값을 쳐 드릴게요."),
        BunkerKinds.Hospital => new("의사 백선우", "상처보다 무서운 건 감염입니다. 돌아오면 꼭 진찰부터 받으세요."),
        BunkerKinds.Garage => new("운전병 한가람", "시동은 걸어 뒀습니다. 대원을 태우고 짐을 실으면 바로 출발합니다."),
        BunkerKinds.CarCenter => new("정비사 차도경", "굴러가기만 하면 뭐든 고쳐요. 새 차도 몇 대 손봐 뒀고요."),
        BunkerKinds.Storage => new("보급관 문철호", "탄 한 발까지 장부에 적혀 있소. 선반이 버티는 무게만큼만 들이시오."),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
