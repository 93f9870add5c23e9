/*
 * Sets up a test scene around a soldier whose mover drives both its animation and, through the
 * camera that targets it, the view. Build creates the fade and the window components before
 * anything else, because the side panel's buttons bind to their methods while the layout that
 * finally carries them is still being put together. RunWhenMoving links the mover to the animation
 * machine, copying the movement flag across on each step.
 */
using Cordon.Game.DevTools;

namespace Cordon.Content;

/// <summary>A walker with a following camera, things to bump into, a fade, a plain window and the record check.</summary>
static class ComponentScene
{
    public static void Build(Scene scene)
    {
        scene.Lighting = new() { Background = 0x8FA9BD, Haze = (16, 44) };
        var walker = Soldier.Build(Costume.Scout, out var machine, out var hand)
            .With(out var mover, new PlayerControllerNew { speed = 4 })
            .With(new SphereCollider(0.5f) { ContactMask = Physics.AllLayers }, new CollisionTester(), new PlayerDataTest());
        hand.Add(new Model(WeaponModels.Of(12).Mesh));
        walker.Add(new RunWhenMoving(mover, machine));

        var fade = new FadeOutTest();
        var window = new DoubleWindowTest();
        scene.Add(
            BenchLayout.Floor(), walker,
            new SceneObject("Camera").With(new Camera(), new FollowCam { target = walker }).Placed(0, 5, -10, 40),
            Thing("Crate", Props.Crate, 0, 3),
            Thing("Barrel", Props.Barrel(Paints.Crimson), 3, 1),
            Thing("Pine", Props.Pine(), 4, 6),
            BenchLayout.Build("컴포넌트 시험장", "방향키로 정찰병을 움직이면 카메라가 따라옵니다. 닿은 물건의 이름은 로그에 나옵니다.",
                    Ui.Grid(2, Ui.Button("페이드", fade.StartFade), Ui.Button("창 열기", window.Open)),
                    Ui.Stack(Theme.PortraitBack, Ui.Image(ActorPictures.Monster("Wolf")).With(fade, new PolygonGraph()))
                        .Height(200),
                    BenchLayout.LogPanel())
                .With(new Test())
                .Holding(Ui.Popup(400, Ui.Label("규칙이 없는 창", Theme.Heading), Ui.MainButton("닫기", window.Close))
                    .With(window, new PopUpWindows())));

        // The collider is the same unit box for each prop, whatever the size of its mesh.
        static SceneObject Thing(string name, Mesh mesh, float x, float z) =>
            new SceneObject(name).With(new Model(mesh), new BoxCollider(Vector3.One)).Placed(x, 0, z);
    }

    sealed class RunWhenMoving(PlayerControllerNew mover, AnimationMachine machine) : Component
    {
        protected override void OnStep()
        {
            // Run and Idle are written together as opposites, so that the machine never sees both
            // set or both clear after a step.
            machine.SetBool("Run", mover.isMove);
            machine.SetBool("Idle", !mover.isMove);
        }
    }
}
