/*
 * Runs four bench scenes in one Player, relaunched for each, and works the controls of a scene
 * before its picture is taken.
 */
namespace Cordon.Playtest;

sealed class DevelopmentTour : Tour
{
    protected override void Walk()
    {
        using var player = new Player("GridEditor");
        player.Press("벽 쓰기");
        // Clicks seven points in a column at x 25, with y from 85 to 145 in steps of 10.
        for (int y = 85; y < 150; y += 10) player.Click(new Vector3(25, y, 0));
        player.Hold(Key.F2);
        player.Hold(Key.F1);
        Stop("bench-grid");

        player.Relaunch("SaveSlots");
        player.Press("값 바꾸기");
        player.Press("저장");
        player.Press("불러오기");
        Stop("bench-slots");

        player.Relaunch("Gestures");
        player.Drag(Screen.Size * 0.6f, Screen.Size * 0.8f);
        player.Wheel(Screen.Size * 0.6f, 1);
        Stop("bench-gestures");

        player.Relaunch("Components");
        player.Press("페이드");
        player.Hold(Key.Up, 1.1f);
        player.Wait(1.5f);
        Stop("bench-components");
        player.Press("창 열기");
        Stop("bench-window");
    }
}
