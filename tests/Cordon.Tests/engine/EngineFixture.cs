/*
 * Gives engine tests a runtime that works in memory and moves only when a test steps it. Input
 * helpers post an event and then step, so its effects can be checked as soon as they return.
 * Components and callbacks write words to the shared trace, which AssertTrace compares in order
 * and clears.
 */
namespace Cordon.Tests;

/// <summary>A running engine with an empty scene and no game in it.</summary>
public abstract class EngineFixture : IDisposable
{
    protected readonly List<string> trace = [];
    protected readonly MemoryDisk disk = new();
    protected Runtime runtime;

    protected EngineFixture() => runtime = Launch();

    public void Dispose()
    {
        runtime.Dispose();
        // The screen size is static, so a test that changed it would otherwise pass it on to the
        // next.
        Screen.Size = Screen.DesignSize;
    }

    /// <summary>
    /// The new runtime gets the same memory disk, so a second launch finds what the first one
    /// wrote.
    /// </summary>
    protected Runtime Launch(Action<Exception>? onError = null, params SceneInfo[] scenes) =>
        runtime = new(new() { DataFolder = "data", Disk = disk, Scenes = scenes, OnError = onError });

    protected static SceneObject Spawn(params Component[] components) =>
        Scenes.Current.Root.AddChild(new SceneObject().With(components));

    protected void Step(int count = 1)
    {
        for (int i = 0; i < count; i++) runtime.Step();
    }

    protected void Point(PointerAction action, Vector2 point, long? finger = null)
    {
        Input.Post(new PointerEvent(action, point, finger));
        Step();
    }

    protected void Click(Vector2 point, long? finger = null)
    {
        Point(PointerAction.Down, point, finger);
        Point(PointerAction.Up, point, finger);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Point(PointerAction.Down, from);
        Point(PointerAction.Move, to);
        Point(PointerAction.Up, to);
    }

    /// <summary>Checks what was traced since the last check.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', trace));
        trace.Clear();
    }

    protected sealed class Stepper(Action? onStep = null) : Component
    {
        protected override void OnStep() => onStep?.Invoke();
    }
}
