namespace Cordon.Playtest;

sealed class BattleBenchTour : Tour
{
    protected override void Walk()
    {
        using var player = new Player(BattleBenches.Commands);
        foreach (string order in new[] { "앞으로", "점프", "앞으로", "실행 취소" }) player.Press(order);
        player.Wait(0.3f);
        Stop("bench-commands");

        player.Relaunch(BattleBenches.Generator);
        player.Press("건물 생성");
        foreach (var side in player.All<Slider>()) player.Slide(side, 10);
        player.Press("바닥 생성");
        Stop("bench-map-generator");
    }
}
