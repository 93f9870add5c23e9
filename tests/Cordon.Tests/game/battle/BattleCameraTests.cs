/*
 * Moves the battle camera by keys, by a drag and by a fighter's walk, and checks where its rig
 * comes to rest.
 */
namespace Cordon.Tests;

public sealed class BattleCameraTests : BattleFixture
{
    static CameraController Rig => CameraController.Instance;

    [Fact]
    public void KeysAndDragsKeepTheCameraOverTheMapAndRestDuringTheTutorial()
    {
        Start(1, 1);
        player.Hold(Key.A, 5);
        player.Hold(Key.F, 5);
        Assert.Equal(0, Rig.Object.Position.X, 0.01f);
        Assert.Equal(new(0, Rig.zoomInOut.Y, 1 - Rig.zoomInOut.Y), Rig.mainCamera.LocalPosition);

        player.Drag(new Vector2(700, 400), new Vector2(500, 400));
        // Dragging 200 pixels to the left moves the rig 2 to the right, from the 0 at which
        // holding A had left it.
        Assert.Equal(2, Rig.Object.Position.X, 0.01f);

        player.Press("도움말");
        player.Hold(Key.D, 1);
        Assert.Equal(2, Rig.Object.Position.X, 0.01f);
    }

    [Fact]
    public void TheCameraStaysWhereAWalkEnds()
    {
        Start(1, 1);
        player.Press("이동");
        player.WalkTo(Tile(34, 32));
        player.Wait(2);

        Assert.Equal(0, Vector3.Distance(Tile(34, 32).tileIdx, Rig.Object.Position), 0.01f);
    }
}
