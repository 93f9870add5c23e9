/*
 * Takes one player through three battle benches, relaunching into the next, and stops at named
 * points. The waits let moves and notices get far enough to be seen before a stop.
 */
namespace Cordon.Playtest;

sealed class BattleBenchTour : Tour
{
    protected override void Walk()
    {
        using var player = new Player(BattleBenches.Commands);
        // With plain undo and redo, these nine orders leave forward, jump, forward.
        foreach (string order in new[] { "앞으로", "점프", "앞으로", "실행 취소", "실행 취소", "다시 실행", "점프", "실행 취소", "앞으로" })
            player.Press(order);
        player.Wait(0.3f);
        Stop("bench-commands");

        player.Relaunch(BattleBenches.Generator);
        player.Press("건물 생성");
        // The sliders are set before the floor is made, so that it is built from their values.
        foreach (var side in player.All<Slider>()) player.Slide(side, 10);
        player.Press("바닥 생성");
        Stop("bench-map-generator");

        player.Relaunch(BattleBenches.Windows);
        player.Wait(1.1f);
        foreach (string notice in new[] { "메시지", "턴 알림", "레이더" }) player.Press(notice);
        player.Wait(0.5f);
        Stop("bench-battle-notices");
        player.Wait(4);
        player.Press("전투 정보");
        Stop("bench-battle-info");
        player.Press("닫기");
        player.Select(BattleMgr.Instance.playerMgr.playerableChars[2]);
        player.Press("행동 창");
        Stop("bench-battle-actions");
        player.Press("취소");
        player.Press("결과 창");
        Stop("bench-battle-result");
    }
}
