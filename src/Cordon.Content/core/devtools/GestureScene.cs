/*
 * Shows live what a touch component reports. One MultiTouch sits on the camera object and is also
 * handed to the test component on the pivot, which receives the labels to write to. The truck
 * hangs under that pivot, so turning the pivot turns the truck.
 */
using Cordon.Game.DevTools;

namespace Cordon.Content;

static class GestureScene
{
    public static void Build(Scene scene)
    {
        var touch = new MultiTouch();
        scene.Lighting = new() { Background = Theme.RowColor };
        // A pinch moves the camera by its length in pixels, so the truck is large and far.
        var truck = new SceneObject("Truck").With(new Model(TruckModels.Of(Truck.StarterId), Finish.Ground))
            .Placed(0, -70, 0, 125).Scaled(60);
        // The truck is about 820 units away, well between the near plane at 10 and the far plane
        // at 5000.
        scene.Add(
            new SceneObject("Camera").With(new Camera { Near = 10, Far = 5000 }, touch).Placed(-150, 20, -800),
            BenchLayout.Build("제스처", "화면을 쓸어 보세요. 두 손가락을 벌리거나 휠을 돌리면 다가가고, 두 손가락을 비틀면 트럭이 돕니다.",
                Ui.Stat("쓸기", out var swipe), Ui.Stat("확대", out var zoom), Ui.Stat("회전", out var turn),
                Ui.Stat("첫째 손가락", out var first), Ui.Stat("둘째 손가락", out var second),
                Ui.Stat("첫째 이동", out var firstDelta), Ui.Stat("둘째 이동", out var secondDelta)),
            new SceneObject("Pivot").Holding(truck).With(new test
            {
                multiTouch = touch,
                text = swipe,
                text2 = zoom,
                text3 = turn,
                text4 = first,
                text5 = second,
                text6 = firstDelta,
                text7 = secondDelta,
            }));
        // The labels for the two fingers are left as Ui.Stat makes them.
        swipe.Text = zoom.Text = turn.Text = "-";
    }
}
