/*
 * Holds the finished lesson pictures for each kind of tutorial and draws those about the bunker,
 * its people and their care. The table All calls every page method once, and TutorialLayout hands
 * it to the tutorial manager. Each page method describes its steps to LessonPage.Of, with a
 * delegate per step that draws on a Sketch. Names, prices and amounts in the drawings are samples
 * written in place, not read from a running game.
 */
using static Cordon.Content.Sketch;

namespace Cordon.Content;

/// <summary>What the tutorials teach: the bunker itself and its people here, goods and trucks in the other part.</summary>
static partial class TutorialPages
{
    /// <summary>
    /// The page methods run inside this initialiser, when the class is first used. One that throws
    /// makes the whole class unusable, and a static field declared further down would still be
    /// unset when they read it. Bunker, Store and Garage have two pages, the others one.
    /// </summary>
    public static readonly Dictionary<TutorialKind, Picture[]> All = new()
    {
        [TutorialKind.Bunker] = [FirstExpedition(), GettingAbout()],
        [TutorialKind.Agit] = [Hideout()],
        [TutorialKind.Hospital] = [Hospital()],
        [TutorialKind.Pub] = [Pub()],
        [TutorialKind.Storage] = [Storage()],
        [TutorialKind.Store] = [Buying(), Selling()],
        [TutorialKind.Garage] = [Boarding(), Loading()],
        [TutorialKind.CarCener] = [CarCenter()],
    };

    static Picture Face(Costume costume) => ActorPictures.Portrait(costume);

    /// <summary>
    /// BunkerKinds.None is passed because this page and the next belong to no single facility.
    /// </summary>
    static Picture FirstExpedition() => LessonPage.Of(BunkerKinds.None, "첫 출정", "세 걸음이면 지상으로 나갈 수 있습니다.",
        new("선술집에서 고용", "먼저 선술집에서 용병을 고용하세요. 전투에는 넷까지 나섭니다.",
            ["선술집", "용병 모집", "고용"], sketch => sketch.Room(BunkerKinds.Pub)),
        new("차고에서 탑승", "고용한 대원을 트럭의 좌석에 앉힙니다. 전투에서 쓸 약은 대원의 가방에 넣어 둡니다.",
            ["차고", "대원 탑승"], DragToSeat),
        new("지상으로 출발", "한 명이라도 타면 떠날 수 있습니다. 위험해지기 전에 벙커로 돌아오세요.",
            ["차고", "출발"], sketch => sketch.Room(BunkerKinds.Garage)));

    static Picture GettingAbout() => LessonPage.Of(BunkerKinds.None, "벙커 둘러보기", "이 도움말은 일시 정지 화면에서 언제든 다시 볼 수 있습니다.",
        new("시설 드나들기", "방을 누르거나 화면 아래의 단추를 누르면 들어갑니다. 나올 때는 왼쪽 위의 화살표를 누릅니다.",
            [], sketch => sketch.Room(BunkerKinds.Store).Point(190, 130)),
        new("돈과 탄약", "화면 위에 가진 돈과 창고의 탄약이 보입니다. 새 소식이 있는 시설에는 NEW가 붙습니다.",
            [], sketch =>
            {
                // Icons 46 wide stand 52 apart, leaving gaps of 6. Five calibres would run from x
                // = 40 to 40 + 4 * 52 = 248, centred on 144; another count needs a new start or
                // step.
                foreach (var (i, ammunition) in Ammunition.All.Index())
                    sketch.Show(Art($"Items/{ammunition.Id}"), 40 + i * 52, 122, 46)
                        .Text(ammunition.Label, 40 + i * 52, 164, Theme.Small);
                sketch.Show(Icons.Coin, 92, 52, 36, Theme.Amber).Text("100000", 168, 52, Theme.Title.In(Theme.Amber));
            }),
        new("시설 키우기", "시설은 5레벨까지 오릅니다. 시설 안에서 강화하거나, 건설 화면에서 증축합니다.",
            ["건설", "증축"], sketch => LevelUp(sketch, "시설 레벨")));

    /// <summary>
    /// The tiles of the second step share their edges: the weapon tile spans x 128 to 272, and the
    /// two below it span 128 to 196 and 204 to 272. The gap of 8 between those two is also the gap
    /// beneath the weapon. Resizing one tile means moving the others.
    /// </summary>
    static Picture Hideout() => LessonPage.Of(BunkerKinds.Agit, "아지트", "고용한 대원을 살피고 장비를 챙기는 곳입니다.",
        new("대원 살피기", "목록에서 상태, 장비, 능력을 견주어 봅니다. 대원을 누르면 상세 화면이 열립니다.",
            ["용병 관리"], sketch => sketch.Row(0, Face(Costume.Tanker), "강도윤", "LV3")
                .Row(1, Face(Costume.Healer), "서하린", "LV2", picked: true)
                .Row(2, Face(Costume.Sniper), "한시우", "LV1").Point(196, 106)),
        new("장비와 가방", "상세 화면에서 무기를 바꾸고, 가방을 채우고, 스킬과 바이러스 내성을 봅니다.",
            [], sketch => sketch.Show(ActorPictures.Figure(Costume.Scout), 68, 102, 180)
                .Tile(200, 54, 144, 76).Show(Art("Weapons/WEP_0014"), 200, 54, 128)
                .Tile(162, 142, 68, 84).Show(Art("Items/CON_0007"), 162, 142, 56).Tile(238, 142, 68, 84)
                .Show(Art("Items/BUL_0004"), 238, 142, 56)),
        new("정원 늘리기", "정원이 차면 더 고용할 수 없습니다. 아지트를 강화하거나 대원을 해고하세요.",
            ["시설 강화", "강화"], sketch => LevelUp(sketch, "용병 정원")));

    static Picture Hospital() => LessonPage.Of(BunkerKinds.Hospital, "병원", "상처와 감염은 저절로 낫지 않습니다. 돌아오면 먼저 들르세요.",
        new("완전 치료", "체력을 채우고 다섯 감염을 모두 없앱니다. 여럿을 체크하면 한 번에 치료합니다.",
            ["치료", "완전 치료"], sketch =>
            {
                sketch.Row(0, Face(Costume.Bombardier), "마동철", "G 1500", true).Row(1, Face(Costume.Scout), "윤태오", "G 800", true);
                // Five letters take x = 56 to 56 + 4 * 44 = 232, again centred on 144. Icons.Virus
                // keeps its badges, so redrawing does not make new ones.
                foreach (var (i, letter) in Viruses.Letters.Index()) sketch.Show(Icons.Virus(letter), 56 + i * 44, 166, 34);
            }),
        new("조금씩 회복", "돈이 모자라면 대원을 고른 뒤 체력만 조금씩 회복할 수 있습니다.",
            ["치료", "체력 회복"], sketch => sketch.Show(Face(Costume.Tanker), 144, 58, 92).Gauge(122, 0.5f, Theme.Health, 0.15f)
                .Button("체력 회복", 144, 166, main: false).Point(190, 170)),
        new("치료비 줄이기", "병원의 레벨이 오를수록 모든 치료비가 싸집니다.",
            ["시설 강화", "강화"], sketch => LevelUp(sketch, "치료비 할인")));

    /// <summary>
    /// A button plate is 116 by 38, so the one at (144, 166) covers x 86 to 202 and y 147 to 185.
    /// The pointer's tip at (184, 170) therefore lands on it, to the right of the caption's middle.
    /// </summary>
    static Picture Pub() => LessonPage.Of(BunkerKinds.Pub, "선술집", "함께 지상으로 나갈 용병을 구하는 곳입니다.",
        new("골라서 고용", "후보를 누르면 능력과 다루는 무기가 보입니다. 용병은 제 무기를 들고 옵니다.",
            ["용병 모집", "고용"], sketch => sketch.Show(Face(Costume.Sniper), 76, 72, 120).Show(Art("Weapons/WEP_0023"), 206, 72, 132)
                .Button("고용", 144, 166).Point(184, 170)),
        new("한꺼번에 고용", "여럿을 체크해 함께 고용할 수도 있습니다. 아지트의 정원까지만 받습니다.",
            ["용병 모집", "선택 고용"], sketch => sketch.Row(0, Face(Costume.Tanker), "강도윤", "4200", true)
                .Row(1, Face(Costume.Healer), "서하린", "4930", true).Row(2, Face(Costume.Scout), "윤태오", "5660", false)),
        new("새 후보", "다섯 번 출정할 때마다 후보가 바뀝니다. 선술집을 강화하면 곧바로 더 많이 찾아옵니다.",
            ["시설 강화", "강화"], sketch =>
            {
                // The boxes are 140 wide but only 52 apart, so they overlap and a later figure is
                // painted over an earlier one.
                foreach (var (i, costume) in Soldier.Classes.Index())
                    sketch.Show(ActorPictures.Figure(costume), 40 + i * 52, 104, 140);
            }));

    /// <summary>
    /// The closing step of most facility pages; only the gain's name differs, and the levels are
    /// always 1 and 2. The tiles span x 40 to 120 and 168 to 248, which leaves 48 around x = 144
    /// for the sign between them.
    /// </summary>
    static void LevelUp(Sketch sketch, string gain) => sketch
        .Show(Icons.Upgrade, 144, 48, 48, Theme.Amber).Text(gain, 144, 164, Theme.Strong.In(Theme.Health))
        .Tile(80, 112, 80, 48).Text("Lv.1", 80, 112, Theme.Heading).Becomes(144, 112)
        .Tile(208, 112, 80, 48, Theme.Amber).Text("Lv.2", 208, 112, Theme.Heading.In(Theme.Amber));
}
