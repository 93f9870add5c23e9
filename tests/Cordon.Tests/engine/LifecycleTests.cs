/*
 * Pins down the order in which the engine calls components and the time by which it runs routines,
 * delayed calls and animations. Hooks and callbacks append words to the fixture's trace, and a
 * test steps the runtime by an exact count before comparing the whole sequence, so a call that is
 * early, late, missing or repeated fails. Some tests launch again, to register scenes, take errors
 * or read back what was stored.
 */
namespace Cordon.Tests;

public sealed class LifecycleTests : EngineFixture
{
    [Fact]
    public void ASceneIsCreatedWholeBeforeAnythingStartsAndHiddenObjectsStartWhenShown()
    {
        var hidden = new SceneObject().With(new Tracer("b", trace)).Hidden();
        Launch(null, new("One", "", scene => scene.Add(new SceneObject().With(new Tracer("a", trace)), hidden)),
            new("Two", "", _ => { }));

        Scenes.LoadNow("One");
        // The hidden object is created along with the scene but is neither enabled nor started
        // until it is shown.
        AssertTrace("a.created b.created a.enabled a.started");
        hidden.Active = true;
        Step();
        AssertTrace("b.enabled b.started a.step b.step a.end b.end");

        var kept = Scenes.Persistent.AddChild(new SceneObject());
        Scenes.Load("Two");
        Step();
        // Load, unlike LoadNow, waits for the running step to finish: the old objects still get
        // their step and end calls, and only then are destroyed.
        AssertTrace("a.step b.step a.end b.end a.destroyed b.destroyed");
        Assert.True(kept.IsLive);
    }

    [Fact]
    public void WaitsAndDelayedCallsCountGameTimeWhileStepsGoOn()
    {
        var owner = Spawn(new Stepper()).Get<Stepper>();
        owner.Run(Outer());
        owner.Every(0.5f, 1, () => trace.Add("tick"));
        // Run carries a routine to its first yield at once, so both names appear before any step.
        AssertTrace("outer inner");

        // At scale zero a wait for a step still ends, but the half second that Inner then waits
        // for does not begin to pass.
        Clock.Scale = 0;
        Step(100);
        AssertTrace("stepped");
        Clock.Scale = 2;
        // At 60 steps a second and double speed a step counts 1/30 s, so 14 steps make 0.47 s and
        // the fifteenth reaches 0.5 s. The next 30 steps make the one second between ticks.
        Step(14);
        AssertTrace("");
        Step();
        AssertTrace("waited joined tick");
        Step(30);
        AssertTrace("tick");

        IEnumerator<Wait> Outer()
        {
            trace.Add("outer");
            yield return owner.Run(Inner());
            trace.Add("joined");
        }

        IEnumerator<Wait> Inner()
        {
            trace.Add("inner");
            yield return Wait.Step;
            trace.Add("stepped");
            yield return Wait.Seconds(0.5f);
            trace.Add("waited");
        }
    }

    [Theory]
    [InlineData("reopened", "routine call")]
    [InlineData("hidden", "call")]
    [InlineData("destroyed", "")]
    [InlineData("pooled and taken again", "")]
    public void RoutinesEndWithTheirObject(string fate, string expected)
    {
        var pool = new ObjectPool { prefab = new("Thing", () => new SceneObject().With(new Stepper())) }.Pool;
        var thing = pool.Take();
        thing.Get<Stepper>().Run(Later());
        thing.Get<Stepper>().After(0.2f, () => trace.Add("call"));

        if (fate == "destroyed") thing.Destroy();
        else if (fate.StartsWith("pooled")) pool.Release(thing);
        else thing.Active = false;
        if (fate == "reopened") thing.Active = true;
        // The pool hands back the very same object, so anything left from its former use would
        // show up in the trace. The 30 steps that follow last 0.5 s, past both delays.
        if (fate.StartsWith("pooled")) Assert.Same(thing, pool.Take());
        Step(30);
        AssertTrace(expected);

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            trace.Add("routine");
        }
    }

    [Fact]
    public void AFailingHookEndsTheRunUnlessTheHostTakesErrors()
    {
        Spawn(new Stepper(() => throw new InvalidOperationException()));
        Assert.Throws<InvalidOperationException>(() => Step());

        Launch(error => trace.Add(error.Message));
        // Once the host takes the error, the next component of the same object still gets its
        // step.
        Spawn(new Stepper(() => throw new InvalidOperationException("failed")), new Stepper(() => trace.Add("next")));
        Step();
        AssertTrace("failed next");
    }

    [Fact]
    public void PreferencesOutliveALaunchAndADamagedFileReadsAsEmpty()
    {
        Preferences.Set("count", 3);
        Preferences.Set("x", -12.3f);
        Preferences.Set("letter", "비");
        Launch();
        Assert.Equal((3, -12.3f, "비"), (Preferences.GetInt("count"), Preferences.GetFloat("x"), Preferences.GetString("letter")));

        // The JSON is cut off in the middle of a value, yet the launch must succeed and find no
        // entry.
        Files.Replace(@"data\" + Preferences.FileName, "{\"count\": ");
        Launch();
        Assert.False(Preferences.Has("count"));
    }

    [Fact]
    public void AnimationFollowsTriggersAndRaisesEachEventOnce()
    {
        var machine = new AnimationMachine()
            .Add(Clip("Idle") with { Loops = true }, Clip("Fire"), Clip("Death") with { IsFinal = true })
            .OnTrigger("Fire", "Fire").OnTrigger("Death", "Death").Then("Fire", "Idle")
            .At("Fire", 0.25f, () => trace.Add("shot"));
        Spawn(machine);

        machine.SetTrigger("Fire");
        // One second outlasts the half-second Fire clip, so the machine has moved on to the
        // looping Idle.
        Step(60);
        AssertTrace("shot");
        Assert.Equal("Idle", machine.Current.Name);

        machine.SetTrigger("Death");
        // Fire comes second on purpose: a machine that let it replace the final clip would trace
        // another shot.
        machine.SetTrigger("Fire");
        Step(60);
        AssertTrace("");
        Assert.Equal("Death", machine.Current.Name);

        static AnimationClip Clip(string name) => new(name, 0.5f, (_, _) => { });
    }

    sealed class Tracer(string name, List<string> trace) : Component
    {
        protected override void OnCreated() => trace.Add(name + ".created");
        protected override void OnEnabled() => trace.Add(name + ".enabled");
        protected override void OnStarted() => trace.Add(name + ".started");
        protected override void OnStep() => trace.Add(name + ".step");
        protected override void OnStepEnd() => trace.Add(name + ".end");
        protected override void OnDestroyed() => trace.Add(name + ".destroyed");
    }
}
