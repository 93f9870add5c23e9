/*
 * Checks three engine services without a game scene: windows opened by index, pooled copies, and
 * touch gestures. The fixture's helpers post pointer input and advance the engine in fixed steps,
 * and results are read after a step, since gesture values last only for one. In the touch cases a
 * Stepper spawned beside the MultiTouch records what it reports.
 */
namespace Cordon.Tests;

public sealed class FrameworkTests : EngineFixture
{
    [Fact]
    public void WindowsStartHiddenAndOpenByIndex()
    {
        GenericWindow[] windows =
            [new() { nextWindow = Windows.LabPopUp }, new WorldTutorialMgr { previousWindow = Windows.BunkerWindow }, new()];
        var manager = new WindowManager { windows = windows };
        Scenes.Current.Add(new SceneObject().With(manager).Holding(windows.Select(window => new SceneObject().With(window))));
        Step();
        AssertOpen("");

        // Passing false leaves other windows open, which is how 0 and 1 come to be open together.
        // An index past the end returns null and closes nothing, even with true, whereas
        // OnNextWindow leaves only its target open.
        manager.Open(1, false);
        windows[1].OnPreviousWindow();
        AssertOpen("1");
        manager.Open(0, false);
        windows[0].OnPreviousWindow();
        Assert.Null(manager.Open(3, true));
        AssertOpen("01");
        windows[0].OnNextWindow();
        AssertOpen("2");

        void AssertOpen(string expected) =>
            Assert.Equal(expected, string.Concat(windows.Index().Where(w => w.Item.Active).Select(w => w.Index)));
    }

    [Fact]
    public void APoolKeepsUpToItsLimitAndRefusesADoubleReturn()
    {
        var pool = new ObjectPool { prefab = new("Print", () => new()) }.Pool;
        var copies = Enumerable.Range(0, 12).Select(_ => pool.Take()).ToList();
        copies.ForEach(copy => copy.Get<ReturnToPool>().Return(0.5f));
        // A delay of 0.5 s is 30 steps at 60 a second: after 29 the copies are still out, and the
        // next step returns them all. The pool stores 10 and destroys the other 2.
        Step(29);
        Assert.All(copies, copy => Assert.True(copy.IsLive));
        Step();

        Assert.Equal((10, 2), (pool.StoredCount, copies.Count(copy => copy.IsDestroyed)));
        Assert.Throws<InvalidOperationException>(copies[0].Get<ReturnToPool>().Return);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(7L)]
    public void EachPressPicksOnceAndTwoQuickOnesAreADoubleTap(long? finger)
    {
        var touch = new MultiTouch();
        Spawn(touch, new Stepper(() =>
        {
            if (touch.Picked) trace.Add("pick");
            if (touch.DoubleTap) trace.Add("double");
            if (touch.LongTap) trace.Add("long");
        }));
        // Clicks 4 units apart make a double tap. The later pair is as quick but 200 units apart,
        // so it gives two picks only; the 60 steps between keep the pairs from joining.
        Click(new(100, 100), finger);
        Click(new(104, 100), finger);
        Step(60);
        Click(new(100, 100), finger);
        Click(new(300, 100), finger);
        AssertTrace("pick pick double pick pick");

        Point(PointerAction.Down, new(100, 100), finger);
        Step(40);
        Point(PointerAction.Up, new(100, 100), finger);
        Assert.Equal("long", trace[^1]);
    }

    [Fact]
    public void SwipesPinchesAndTheWheelLastOneStep()
    {
        var touch = new MultiTouch();
        (Vector2 Swipe, float Zoom, float Angle) seen = default;
        Spawn(touch, new Stepper(() => seen = (touch.SwipeDirection, touch.ZoomInOut, MathF.Round(touch.RotateAngle))));

        Point(PointerAction.Down, new(100, 100), 1);
        Point(PointerAction.Move, new(100, 200), 1);
        Assert.Equal(default, seen);
        Step(10);
        Point(PointerAction.Move, new(100, 300), 1);
        Assert.Equal((Vector2.UnitY, 0, 0), seen);

        Point(PointerAction.Down, new(200, 300), 2);
        // Posted without a step of its own, so both fingers move in the same step: their distance
        // goes from 100 to 120, a zoom of 20. The next move keeps the distance at 120 and turns
        // the pair by 90 degrees, so only the angle changes.
        Input.Post(new PointerEvent(PointerAction.Move, new(90, 300), 1));
        Point(PointerAction.Move, new(210, 300), 2);
        Assert.Equal((Vector2.Zero, 20, 0), seen);
        Point(PointerAction.Move, new(90, 180), 2);
        Assert.Equal((Vector2.Zero, 0, -90), seen);
        Step();
        Assert.Equal(default, seen);

        Input.Post(new WheelEvent(-1));
        Step();
        Assert.True(seen.Zoom < 0);
    }
}
