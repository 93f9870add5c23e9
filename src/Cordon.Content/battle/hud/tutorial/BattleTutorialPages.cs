/*
 * Holds the battle tutorial as a fixed array of pages, each made of a title, four tips and a
 * callback that draws a sample scene. TutorialSheet.Page turns each into a Picture and hands the
 * callback a sheet whose field has columns 0 to 8 and rows 0 to 6. Every callback paints the
 * ground first, because its tiles would cover whatever was drawn before, and ends with the strip
 * of buttons or keys. Steps and InFront only choose cell colours for the pictures; the scenes,
 * distances and percentages are set by hand and do not come from the battle's rules.
 */
namespace Cordon.Content;

static class BattleTutorialPages
{
    /// <summary>
    /// Both are washes over the ground: Fog darkens what a fighter cannot see, and Seen lightens
    /// what lies in front.
    /// </summary>
    static readonly Color Fog = Theme.WellColor.WithAlpha(0.72f), Seen = Color.White.WithAlpha(0.28f);
    /// <summary>
    /// The brighter wash marks cells that are cheap to reach and the deeper one those that cost
    /// more, as the movement page tells the player.
    /// </summary>
    static readonly Color Near = Color.Bytes(205, 240, 255, 150), Far = Color.Bytes(80, 200, 235, 130);

    /// <summary>
    /// The order here is the order of the lessons. Static fields are set from top to bottom, so the
    /// colours above are ready before this array is built.
    /// </summary>
    public static readonly Picture[] All =
    [
        TutorialSheet.Page("턴과 행동력",
        [
            "몬스터를 모두 쓰러뜨리면 승리합니다. 쓰러진 대원은 분대를 떠납니다.",
            "화면 왼쪽의 대원 카드를 눌러 명령할 대원을 고릅니다.",
            "대원마다 턴당 행동력(AP)이 6입니다. 단추의 노란 점만큼 행동력이 듭니다.",
            "할 일을 마쳤으면 [턴 종료]를 누릅니다.",
        ], sheet =>
        {
            sheet.Ground();
            // The ring goes down before the fighter on the same cell, so that the figure stands
            // over it.
            sheet.Ring(3, 4, Theme.Amber);
            sheet.Fighter(1, 3, Costume.Healer);
            sheet.Fighter(3, 4, Costume.Tanker);
            sheet.Fighter(2, 6, Costume.Sniper);
            sheet.Monster(6, 2, "Wolf");
            sheet.Monster(7, 4, "Bear");
            // This is plain text that repeats the 6 in the third tip, so a change to the one needs
            // the other.
            sheet.Tag(3, 2, "AP 6", Theme.Amber);
            sheet.Buttons((Icons.Person, "대원 선택"), (Icons.Crosshair, "행동"), (Icons.Forward, "턴 종료"));
        }),
        TutorialSheet.Page("이동",
        [
            "[이동]을 누르면 갈 수 있는 칸이 표시됩니다.",
            "가고 싶은 칸을 더블 클릭합니다. 터치 화면에서는 두 번 두드립니다.",
            "멀리 갈수록, 땅이 험할수록 행동력이 많이 듭니다. 밝은 칸일수록 적게 듭니다.",
            "도착하면 바라볼 방향을 고릅니다. 이때는 행동력이 들지 않습니다.",
        ], sheet =>
        {
            // Up to 3 steps from the fighter is Near, 4 to 6 is Far, and beyond that the ground
            // stays bare. The tag AP 1 at (2, 5) is 1 + 2 = 3 steps away and so on a Near cell; AP
            // 2 at (4, 5) is 3 + 2 = 5 steps away and on a Far one.
            sheet.Ground((x, y) => Steps(x, y, 1, 3) switch { <= 3 => Near, <= 6 => Far, _ => Color.Clear });
            sheet.Fighter(1, 3, Costume.Scout);
            sheet.Arrow(1, 3, 6, 3, Theme.Ink);
            sheet.Mark(6, 3, BattleIcons.Mouse, Theme.Ink);
            sheet.Tag(6, 2, "더블 클릭", Theme.Amber);
            sheet.Tag(2, 5, "AP 1");
            sheet.Tag(4, 5, "AP 2");
            sheet.Buttons((BattleIcons.Move, "이동"), (BattleIcons.Mouse, "더블 클릭"), (BattleIcons.Facing, "방향 선택"));
        }),
        TutorialSheet.Page("방향과 시야",
        [
            "대원은 둘레의 몇 칸만 봅니다. 어두운 곳의 몬스터는 보이지 않습니다.",
            "방향을 정하면 그쪽으로 8칸까지 내다봅니다. 벽은 시야를 가립니다.",
            "대원 둘레에 뜨는 화살표를 눌러 방향을 고릅니다.",
            "제자리에서 [방향]을 바꾸면 행동력이 1 듭니다.",
        ], sheet =>
        {
            // The front is tested first, so cells beside the fighter that are also in front get
            // the lighter wash. InFront spans rows 2 to 4 in columns 2 and 3, rows 1 to 5 in
            // column 4, and the whole height from column 5 on. Elsewhere 2 steps around the
            // fighter stay clear and the rest is fog.
            sheet.Ground((x, y) => InFront(x, y) ? Seen : Steps(x, y, 1, 3) <= 2 ? Color.Clear : Fog);
            sheet.Fighter(1, 3, Costume.Sniper);
            sheet.Arrow(1, 3, 3, 3, Theme.Amber);
            sheet.Monster(7, 3, "Boar");
            sheet.Tag(5, 5, "전방 시야");
            sheet.Buttons((BattleIcons.Facing, "방향"), (BattleIcons.Mouse, "화살표"));
        }),
        TutorialSheet.Page("사격",
        [
            "[사격]을 누르면 그 대원에게 보이는 적이 아래에 나열됩니다.",
            "명중률을 보고 표적을 고른 뒤 [발사]를 누릅니다.",
            "무기마다 알맞은 거리가 있습니다. 너무 멀거나 가까우면 명중률이 떨어집니다.",
            "중화기병의 [연사]는 탄창이 빌 때까지 한 적에게 퍼붓습니다.",
        ], sheet =>
        {
            sheet.Ground();
            sheet.Ring(5, 4, Theme.Danger);
            sheet.Fighter(1, 4, Costume.Bombardier);
            sheet.Monster(7, 2, "Tiger");
            sheet.Monster(5, 4, "Wolf");
            // The shot ends one cell before the ringed wolf at (5, 4), which keeps the arrowhead
            // clear of the ring.
            sheet.Arrow(1, 4, 4, 4, Theme.Amber);
            sheet.Tag(5, 5, "명중 85%", Theme.Amber);
            sheet.Tag(7, 3, "명중 40%");
            sheet.Buttons((Icons.Crosshair, "사격"), (BattleIcons.Mouse, "표적 선택"), (Icons.Tick, "발사"));
        }),
        TutorialSheet.Page("경계",
        [
            "[경계]는 남은 행동력을 모두 써서 적의 턴에 쏠 사격을 준비합니다.",
            "[경계 시작]을 누르고 지킬 방향을 고르면 그 대원의 차례가 끝납니다.",
            "전방 시야에 들어온 몬스터마다 한 발씩 저절로 쏩니다.",
            "남은 횟수는 대원 카드 옆의 눈 표시로 알 수 있습니다.",
        ], sheet =>
        {
            // The same fan as on the sight page, here in amber for the guarded area. The monster
            // at (6, 3) must stay inside it, or the picture would contradict the tip about who
            // gets shot.
            sheet.Ground((x, y) => InFront(x, y) ? Theme.Amber.WithAlpha(0.3f) : Color.Clear);
            sheet.Fighter(1, 3, Costume.Tanker);
            sheet.Mark(1, 4, Icons.Eye, Theme.Amber);
            sheet.Arrow(8, 6, 6, 3, Theme.Danger);
            sheet.Monster(6, 3, "Jaguar");
            sheet.Arrow(1, 3, 5, 3, Theme.Ink);
            sheet.Tag(3, 2, "대응 사격");
            sheet.Buttons((Icons.Eye, "경계"), (Icons.Tick, "경계 시작"), (BattleIcons.Facing, "방향 선택"));
        }),
        TutorialSheet.Page("재장전과 아이템",
        [
            "남은 탄은 왼쪽 아래에 나옵니다. 탄창이 비면 쏠 수 없습니다.",
            "한 발이라도 쏘면 [재장전] 단추가 나타납니다.",
            "왼쪽 아래의 다른 무기를 누르면 행동력 없이 바꿔 듭니다.",
            "[아이템]으로 가방의 약을 써서 체력을 회복하거나 감염을 낮춥니다.",
        ], sheet =>
        {
            sheet.Ground();
            sheet.Fighter(2, 4, Costume.Scout);
            sheet.Fighter(6, 4, Costume.Healer);
            sheet.Mark(2, 1, BattleIcons.Reload, Theme.Amber);
            sheet.Mark(7, 4, Sketch.Art("Items/CON_0007"), Color.White);
            sheet.Mark(6, 1, Icons.Heart, Theme.Health);
            sheet.Tag(2, 5, "재장전");
            sheet.Tag(6, 5, "체력 회복");
            sheet.Buttons((Icons.FirstAid, "아이템"), (BattleIcons.Mouse, "약 선택"));
        }),
        TutorialSheet.Page("바이러스",
        [
            "몬스터에게 맞거나 그 가까이에서 턴을 시작하면 감염 게이지가 오릅니다.",
            "게이지가 차면 감염 레벨이 올라 대원 위에 E, B, P, I, T 표시가 붙습니다.",
            "감염된 대원은 약해지고, 감염 레벨의 합이 3 이상이면 턴마다 체력을 잃습니다.",
            "거리를 두고 싸우고, 돌아가면 병원에서 치료하세요.",
        ], sheet =>
        {
            // The wash fades with distance: alpha is 0.8 on the monster's cell, 0.6 one step away
            // and 0.2 at three steps, where the fighter stands. Math.Max keeps it at 0 from four
            // steps on, where it would otherwise turn negative.
            sheet.Ground((x, y) => Theme.Virus("P").WithAlpha(Math.Max(0, 4 - Steps(x, y, 5, 3)) * 0.2f));
            // The letter is passed because Monster falls back to E; it has to match the P of the
            // wash and of the icon.
            sheet.Monster(5, 3, "Spider", "P");
            sheet.Fighter(3, 4, Costume.Tanker);
            sheet.Mark(3, 2, Icons.Virus("P"), Color.White);
            sheet.Arrow(3, 4, 0, 4, Theme.Ink);
            sheet.Tag(6, 5, "감염 범위");
            sheet.Buttons((Icons.Info, "정보"), (BattleIcons.Mouse, "범위 확인"));
        }),
        TutorialSheet.Page("흔적과 정보 모드",
        [
            "몬스터는 지나간 자리에 발자국을, 다치면 혈흔을 남깁니다.",
            "보이지 않는 적이 가까이 오면 대원 곁의 화살표가 그쪽을 가리킵니다.",
            "오른쪽 위의 정보 단추를 켜고 몬스터나 흔적을 클릭하면 설명이 나옵니다.",
            "몬스터를 클릭하면 그 시야와 감염 범위도 보입니다.",
        ], sheet =>
        {
            // The footprint and the blood lie 3 steps from the scout, inside the clear area, while
            // the question mark at (7, 1) is 8 steps away in the fog and stands for the unseen
            // enemy.
            sheet.Ground((x, y) => Steps(x, y, 2, 4) <= 4 ? Color.Clear : Fog);
            sheet.Fighter(2, 4, Costume.Scout);
            sheet.Arrow(2, 4, 4, 3, Theme.Danger);
            // These two sprites come from the battle's hint manager, so BattleMgr.Instance must be
            // there when this page is drawn.
            sheet.Mark(4, 5, BattleMgr.Instance.hintMgr.footprintSprite, Color.White);
            sheet.Mark(5, 4, BattleMgr.Instance.hintMgr.bloodSprite, Color.White);
            sheet.Mark(7, 1, Icons.Help, Theme.Danger);
            sheet.Tag(4, 6, "발자국");
            sheet.Tag(6, 4, "혈흔");
            sheet.Buttons((Icons.Info, "정보"), (BattleIcons.Mouse, "클릭"));
        }),
        TutorialSheet.Page("화면 조작과 후퇴",
        [
            "땅을 끌거나 W, A, S, D 또는 방향키로 화면을 옮깁니다.",
            "Q와 E로 화면을 돌리고, R과 F로 확대하거나 축소합니다.",
            "버거우면 오른쪽 맨 위의 후퇴 단추로 전투에서 빠져나갑니다.",
            "이 교범은 물음표 단추로 언제든 다시 봅니다.",
        ], sheet =>
        {
            sheet.Ground();
            sheet.Mark(4, 3, BattleIcons.Mouse, Theme.Ink);
            foreach (var (x, y) in new[] { (4, 0), (4, 6), (1, 3), (7, 3) }) sheet.Arrow(4, 3, x, y, Theme.Amber);
            sheet.Fighter(2, 6, Costume.Healer);
            sheet.Monster(7, 1, "Fox");
            sheet.Tag(6, 4, "끌어서 옮기기");
            // Keys takes the same strip under the field as Buttons, so a page uses one or the
            // other.
            sheet.Keys(("WASD", "옮기기"), ("QE", "돌리기"), ("RF", "확대와 축소"));
        }),
    ];

    /// <summary>
    /// Counts steps along rows and columns only, so a diagonal neighbour is 2 away and the cells
    /// within a limit form a diamond.
    /// </summary>
    static int Steps(int x, int y, int fromX, int fromY) => Math.Abs(x - fromX) + Math.Abs(y - fromY);

    // The front sight of a fighter who stands at (1, 3) and faces right.
    static bool InFront(int x, int y) => x > 1 && Math.Abs(y - 3) < Math.Max(2, x - 1);
}
