/*
 * Drives the animation machines of a soldier and a beast one runtime step at a time. Play sets a
 * trigger, runs the given steps and returns the name of the state reached, while callbacks placed
 * on a clip count the shots or bites.
 */
namespace Cordon.Tests;

public sealed class ActorTests : IDisposable
{
    readonly Runtime runtime = new(new() { DataFolder = "data", Disk = new MemoryDisk() });

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData("Damaged", 0, 1, "Idle")]
    [InlineData("Damaged", 5, 1, "Idle")]
    [InlineData("Alert", 0, 1, "Alert")]
    [InlineData("Fire", 5, 2, "Idle")]
    [InlineData("Death", 5, 0, "Death")]
    public void OnlyDeathStopsAShotFromLeaving(string trigger, int stepsLater, int expectedShots, string endsIn)
    {
        Scenes.World.AddChild(Soldier.Build(Costume.Scout, out var machine, out var hand));
        var barrels = new List<Vector3>();
        // Notes where the hand points at the moment of the shot, so the list gives both the number
        // of shots and their direction.
        machine.At("Fire", Soldier.ShotTime, () => barrels.Add(hand.Forward));

        // With 0 steps the second trigger is set before Fire has been stepped at all; with 5 it
        // interrupts a shot under way. A second Fire then makes two shots, and Death none.
        Play(machine, "Fire", stepsLater);

        Assert.Equal(endsIn, Play(machine, trigger, 120));
        Assert.Equal(expectedShots, barrels.Count);
        Assert.All(barrels, barrel => Assert.InRange(barrel.Z, 0.99f, 1.01f));
    }

    [Fact]
    public void AWatchOutlastsShotsAndWoundsUntilTheSoldierIsIdle()
    {
        Scenes.World.AddChild(Soldier.Build(Costume.Sniper, out var machine, out _));
        foreach (string trigger in (string[])["Alert", "Fire", "Damaged"]) Assert.Equal("Alert", Play(machine, trigger, 90));

        // One step with the flag up is enough to end the watch. It is lowered again so that the
        // wound has to lead back to Idle by itself.
        machine.SetBool("Idle", true);
        runtime.Step();
        machine.SetBool("Idle", false);

        Assert.Equal("Idle", Play(machine, "Damaged", 90));
    }

    [Fact]
    public void ABeastBitesOnceWhileItsTriggerIsHeldForTheClip()
    {
        Scenes.World.AddChild(Beast.Build("Wolf", out var machine));
        int bites = 0;
        // Placed at the clip's start, so a restart caused by the held trigger would count as a
        // second bite.
        machine.At("Attack", 0, () => bites++);

        // Whoever waits for the clip's length lets go a step or two late.
        for (int step = 0; step < machine.LengthOf("Attack") * 60 + 2; step++) Play(machine, "Attack", 1);
        // Steps without the trigger, which give the machine time to return to Idle.
        for (int step = 0; step < 10; step++) runtime.Step();

        Assert.Equal((1, "Idle"), (bites, machine.Current.Name));
    }

    string Play(AnimationMachine machine, string trigger, int steps)
    {
        machine.SetTrigger(trigger);
        for (int step = 0; step < steps; step++) runtime.Step();
        return machine.Current.Name;
    }
}
