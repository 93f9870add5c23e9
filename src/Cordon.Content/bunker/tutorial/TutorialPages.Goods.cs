/*
 * Draws the lesson pages about goods and trucks: storing, buying, selling, boarding, loading and
 * the truck workshop. Each page method hands LessonPage.Of a facility, a title, a lead sentence
 * and three steps, and each step ends with a delegate that draws its picture on a Sketch. The
 * helpers at the end hold scenes that more than one step uses, so a change to one of them alters
 * several pages.
 */
using static Cordon.Content.Sketch;

namespace Cordon.Content;

static partial class TutorialPages
{
    static Picture Storage() => LessonPage.Of(BunkerKinds.Storage, "창고", "산 물건과 벙커의 물자가 모두 여기에 쌓입니다.",
        new("물품 살피기", "탭으로 종류를 고르고, 물품을 누르면 자세한 내용이 나옵니다.", ["보관 물품"], sketch => Supplies(sketch).Point(190, 108)),
        new("무게 한도", "창고가 가득 차면 더 사들일 수 없습니다. 쓰지 않는 것은 상점에 파세요.", [], sketch => Load(sketch, "Items/DROP_0003", "420/500")),
        new("창고 넓히기", "창고의 레벨이 오를수록 더 무거운 짐을 보관합니다.", ["시설 강화", "강화"], sketch => LevelUp(sketch, "최대 무게")));

    /// <summary>
    /// The steps follow one purchase: the ammunition picked in Supplies, BUL_0004, is the item that
    /// Quantity shows next. Change both together.
    /// </summary>
    static Picture Buying() => LessonPage.Of(BunkerKinds.Store, "상점: 사기", "무기와 탄약, 약을 파는 곳입니다.",
        new("물건 고르기", "상점의 목록에서 사고 싶은 물건을 누릅니다.", ["거래"], sketch => Supplies(sketch).Point(190, 108)),
        new("수량 정하기", "막대를 끌어 수량을 정합니다. 돈이나 창고의 자리가 모자라면 사지 못합니다.",
            ["구매"], sketch => Quantity(sketch, "Items/BUL_0004", "구매")),
        new("창고로 배달", "산 물건은 창고로 갑니다. 쓰려면 아지트에서 장착하거나 차고에서 실으세요.", [], sketch => sketch.Room(BunkerKinds.Storage)));

    /// <summary>
    /// The rows are drawn here because Supplies shows other goods. The picked row, DROP_0002, is
    /// again the item whose quantity the second step sets.
    /// </summary>
    static Picture Selling() => LessonPage.Of(BunkerKinds.Store, "상점: 팔기", "돈을 마련하는 길은 가진 물건을 파는 것뿐입니다.",
        new("물건 내놓기", "창고 쪽 목록에서 팔 물건을 누릅니다. 트렁크에 있는 것은 먼저 창고로 옮기세요.", ["거래"], sketch => sketch
            .Row(0, Art("Items/DROP_0001"), "가죽", "3개").Row(1, Art("Items/DROP_0002"), "송곳니", "5개", picked: true)
            .Row(2, Art("Items/DROP_0003"), "고철", "2개").Point(190, 108)),
        new("값 받기", "수량을 정하면 받을 돈이 보입니다.", ["판매"], sketch => Quantity(sketch, "Items/DROP_0002", "판매")),
        new("새 물건", "다섯 번 출정할 때마다 물건이 바뀝니다. 상점을 강화하면 곧바로 더 많이 들어옵니다.",
            ["시설 강화", "강화"], sketch => LevelUp(sketch, "품목 수")));

    /// <summary>
    /// The arrows stand 124 to either side of the truck's middle: 144 - 124 = 20 and 144 + 124 =
    /// 268.
    /// </summary>
    static Picture Boarding() => LessonPage.Of(BunkerKinds.Garage, "차고: 대원 태우기", "트럭에 탄 대원만 지상으로 나갑니다.",
        new("트럭 고르기", "트럭이 여러 대면 화살표로 바꿉니다. 바꾸면 타고 있던 대원은 모두 내립니다.", [], sketch => sketch
            .Show(Art($"Trucks/{Truck.StarterId}"), 144, 102, 210).Show(Icons.Back, 20, 102, 28).Show(Icons.Next, 268, 102, 28)),
        new("좌석에 앉히기", "대원의 카드를 빈 좌석으로 끌어다 놓습니다.", ["대원 탑승"], DragToSeat),
        new("내리게 하기", "앉아 있는 대원의 좌석을 고른 뒤 하차를 누릅니다.", ["대원 탑승", "하차"], sketch => sketch
            .Tile(144, 72, 104, 104, Color.Red).Show(Face(Costume.Healer), 144, 74, 96).Button("하차", 144, 166, main: false)
            .Point(184, 170)));

    static Picture Loading() => LessonPage.Of(BunkerKinds.Garage, "차고: 짐 싣고 떠나기", "길 위에서는 싣고 간 것만 쓸 수 있습니다.",
        new("짐 싣기", "창고의 물품을 누르고 수량을 정해 트렁크로 옮깁니다.", ["트렁크", "옮기기"], sketch => Quantity(sketch, "Items/CON_0007", "옮기기")),
        new("적재 한도", "짐이 트럭의 한도를 넘으면 무게가 붉게 표시되고, 출발하지 못합니다.",
            [], sketch => Load(sketch, $"Trucks/{Truck.StarterId}", "트렁크 무게")),
        new("출발", "대원이 타고 짐이 한도 안이면 떠날 수 있습니다. 떠날 때 게임이 저장됩니다.", ["출발"], sketch => sketch.Room(BunkerKinds.Garage)));

    static Picture CarCenter() => LessonPage.Of(BunkerKinds.CarCenter, "정비소", "트럭을 사고 손보는 곳입니다.",
        new("트럭 사기", "트럭마다 좌석 수와 실을 수 있는 무게가 다릅니다. 산 트럭은 차고에서 고릅니다.", ["차량 정비", "구매"], sketch => sketch
            .Show(Art("Trucks/TRU_0001"), 82, 62, 140).Show(Art("Trucks/TRU_0002"), 210, 72, 140)
            .Show(Art("Trucks/TRU_0003"), 140, 148, 160)),
        new("부품 손보기", "가진 트럭의 엔진, 트렁크, 시야 가운데 하나를 골라 레벨을 올립니다.", ["차량 정비", "강화"], sketch =>
        {
            foreach (var (i, icon) in new[] { Icons.Forward, Icons.Weight, Icons.Eye }.Index())
                sketch.Show(icon, 44, 50 + i * 52, 28)
                    .Gauge(50 + i * 52, 0.6f - 0.2f * i, Theme.Amber, i == 1 ? 0.2f : 0, left: 76);
        }),
        new("한계 올리기", "부품은 정비소가 다룰 수 있는 레벨까지만 오릅니다.", ["시설 강화", "강화"], sketch => LevelUp(sketch, "부품 최대 레벨")));

    /// <summary>
    /// Returns the sketch, unlike the helpers below, so that a caller can go on and add the
    /// pointer.
    /// </summary>
    static Sketch Supplies(Sketch sketch) => sketch.Row(0, Art("Weapons/WEP_0009"), "산탄총", "1개")
        .Row(1, Art("Items/BUL_0004"), "탄약", "50개", picked: true).Row(2, Art("Items/CON_0007"), "구급상자", "2개");

    /// <summary>
    /// The knob and the pointer have fixed places that are not worked out from the 0.6 of the bar,
    /// so a new fill means moving both by hand.
    /// </summary>
    static void Quantity(Sketch sketch, string art, string action) => sketch
        .Show(Art(art), 144, 56, 84).Gauge(120, 0.6f, Theme.Amber).Show(Icons.Dot, 166, 120, 22).Button(action, 144, 168)
        .Point(168, 122);

    /// <summary>
    /// The bar is fixed at 0.84 to agree with the storage page's caption, 420/500 = 0.84. A caption
    /// with other figures would contradict it.
    /// </summary>
    static void Load(Sketch sketch, string art, string caption) =>
        sketch.Show(Art(art), 144, 72, 130).Gauge(148, 0.84f, Theme.Amber).Text(caption, 144, 176);

    /// <summary>
    /// The tanker is drawn twice: faded on the card he leaves, then solid over the amber seat. That
    /// second portrait sits 6 left of and 4 above the seat's middle, so he looks not quite dropped,
    /// and it comes after the tiles so that none covers it. The seats are 64 wide and 74 apart,
    /// which leaves gaps of 10. The method must return void because the steps take it directly as
    /// their delegate.
    /// </summary>
    static void DragToSeat(Sketch sketch) => sketch
        .Tile(52, 102, 80, 80).Show(Face(Costume.Tanker), 52, 104, 74, Color.White.WithAlpha(0.35f)).Becomes(112, 102)
        .Tile(166, 66, 64, 64).Show(Face(Costume.Healer), 166, 68, 60).Tile(240, 66, 64, 64)
        .Show(Icons.Plus, 240, 66, 24, Theme.Outline)
        .Tile(240, 140, 64, 64).Show(Icons.Plus, 240, 140, 24, Theme.Outline)
        .Tile(166, 140, 64, 64, Theme.Amber).Show(Face(Costume.Tanker), 160, 136, 66).Point(174, 152);
}
