/*
 * Defines how people move: FighterMachine wires a fighter's clips into a state machine, and AtEase
 * gives the single idle loop of someone who does not fight. Each clip calls a pose function with a
 * time t that runs from 0 to 1. Most build on Stand, which sets legs, chest and head before Hold
 * places the weapon and bends the arms to it. Arms.Wielding is read at each pose, so a change of
 * weapon shows without rebuilding the clips.
 */
using static Cordon.Content.Motion;

namespace Cordon.Content;

public static partial class Soldier
{
    /// <summary>
    /// In seconds. Fire multiplies t by it to compare with ShotTime, so the clip must be given this
    /// same length.
    /// </summary>
    const float FireLength = 0.9f;

    // The machine's own boolean: raised from an alert until the soldier next stands idle.
    const string Watching = "Watching";

    static AnimationMachine FighterMachine(SceneObject[] joints, Arms arms)
    {
        var machine = new AnimationMachine(joints).Add(
            new("Idle", 3.2f, (pose, t) => Stand(pose, arms, aim: 0, breath: Wave(t))) { Loops = true, Blend = 0.2f },
            new("Alert", 2.4f, (pose, t) => Stand(pose, arms, aim: 1, breath: Wave(t))) { Loops = true, Blend = 0.25f },
            new("Run", 0.44f, (pose, t) => Run(pose, arms, t)) { Loops = true, Blend = 0.08f },
            new("Turn Right", 0.34f, (pose, t) => Turn(pose, arms, t, 1)) { Blend = 0.06f },
            new("Turn Left", 0.34f, (pose, t) => Turn(pose, arms, t, -1)) { Blend = 0.06f },
            new("Fire", FireLength, (pose, t) => Fire(pose, arms, t)) { Blend = 0.2f, Insists = ShotTime + 0.1f },
            new("Damaged", 0.5f, (pose, t) => Flinch(pose, arms, t)) { Blend = 0.05f },
            new("Death", 1.4f, (pose, t) => Fall(pose, arms, t)) { IsFinal = true });

        // Alert has no direct way to Run: it passes through Idle, which also clears Watching. A
        // soldier who has run therefore ends in Idle, not Alert.
        machine.OnTrigger("Fire", "Fire", restarts: true).OnTrigger("Damaged", "Damaged", restarts: true)
            .OnTrigger("Alert", "Alert").OnTrigger("Death", "Death")
            .At("Alert", 0, () => machine.SetBool(Watching, true)).At("Idle", 0, () => machine.SetBool(Watching, false))
            .When("Alert", "Idle", m => m.GetBool("Idle") || IsRunning(m))
            .When("Idle", "Run", IsRunning).When("Run", "Idle", m => !IsRunning(m));
        foreach (string turn in (string[])["Turn Right", "Turn Left"])
            machine.When("Idle", turn, m => m.GetBool(turn)).When(turn, "Idle", m => !m.GetBool(turn));
        // The test on Time lets the action play out before a watching soldier returns to Alert.
        // One who isn't watching goes on to Idle.
        foreach (string action in (string[])["Fire", "Damaged"])
            machine.When(action, "Alert", m => m.Time >= m.Current.Length && m.GetBool(Watching)).Then(action, "Idle");
        return machine;

        // "Run Stop" comes up two tiles before the end, while the legs still have ground to cover.
        static bool IsRunning(AnimationMachine m) => m.GetBool("Run") || m.GetBool("Run Stop");
    }

    /// <summary>
    /// The length depends on the costume, so people who start together drift out of step: a costume
    /// numbered 5 gives 7.85 seconds.
    /// </summary>
    static AnimationClip AtEase(Arms arms, Costume costume) => new("Idle", 6 + (int)costume * 0.37f, (pose, t) =>
    {
        // The two glances, to opposite sides, span 0.15 to 0.5 and 0.55 to 0.9, so they don't
        // overlap and the loop starts and ends looking ahead.
        float breath = Wave(t, 2), sway = Wave(t), glance = Pulse(t, 0.15f, 0.3f, 0.5f) - Pulse(t, 0.55f, 0.75f, 0.9f);
        pose.Shift(Hips, 0.012f * sway, 0).Turn(Chest, breath, 4 * glance, 1.5f * sway).Turn(Head, -breath, 22 * glance);
        // Both legs roll by the same -1.2 * sway against the shift of the hips, which keeps the
        // feet from sliding.
        pose.Turn(LeftLeg, 0, -8, -3 - 1.2f * sway).Turn(RightLeg, 0, 8, 3 - 1.2f * sway);
        var hand = new Vector3(arms.Shoulder.X + 0.06f, -0.125f + 0.004f * breath, 0.05f);
        Reach(pose, arms, 1, hand);
        Reach(pose, arms, -1, hand with { X = -hand.X });
    })
    { Loops = true };

    /// <param name="aim">0 with the weapon carried, 1 with it ready to use.</param>
    /// <param name="kick">How far through a gun's recoil or a club's swing the arms are.</param>
    static void Stand(Pose pose, Arms arms, float aim, float breath = 0, float kick = 0)
    {
        // These are the values for full aim, and kick moves them in a straight line: a club's
        // twist goes from 42 to -20 and its pitch from -115 to 5. The last arm must spell out
        // float and Vector3, because the others have no type of their own to give the tuple.
        var (twist, stoop, place, pitch) = arms.Wielding switch
        {
            Wielding.Handgun => (10, 7 - 5 * kick, new(0.04f, 0.29f + 0.05f * kick, 0.39f - 0.05f * kick), -22 * kick),
            Wielding.Swung => (42 - 62 * kick, 22 * kick, new(0.22f - 0.22f * kick, 0.36f - 0.2f * kick, 0.1f + 0.34f * kick),
                -115 + 120 * kick),
            _ => (38f, 7 - 8 * kick, new Vector3(0.11f, 0.28f + 0.02f * kick, 0.25f - 0.08f * kick), -9 * kick),
        };
        twist = float.Lerp(10, twist, aim);
        Crouch(pose, bend: float.Lerp(9, 20, aim) + 1.5f * breath, stride: float.Lerp(5, 14, aim));
        var lean = Rotations.Euler(float.Lerp(3 + breath, stoop, aim), twist, 0);
        // The head undoes nine tenths of the twist, so at 38 degrees the face stays within 3.8 of
        // straight ahead.
        pose.Turn(Chest, lean).Turn(Head, -3, -twist * 0.9f, -0.18f * twist * aim);

        // The aimed place and pitch are meant for an upright body, so the chest's lean is undone
        // for them. The carried pose is left in the chest's space and moves with it.
        var level = Quaternion.Inverse(lean);
        var carried = Carried(arms);
        Hold(pose, arms, carried.Place.Toward(Vector3.Transform(place, level), aim),
            carried.Turn.Toward(level * Rotations.Euler(pitch, 0, 0), aim));
    }

    static void Run(Pose pose, Arms arms, float t)
    {
        pose.Shift(Hips, 0, -0.03f - 0.03f * Wave(t, 2, 0.75f)).Turn(Hips, 8);
        pose.Turn(Chest, 9, 8 + 9 * Wave(t)).Turn(Head, -13, -8 - 8 * Wave(t));
        for (int i = 0; i < 2; i++)
        {
            int leg = i == 0 ? LeftLeg : RightLeg;
            // The legs are half a cycle apart. Even with Wave at -1 the knee keeps a bend of 7
            // degrees, so it doesn't fold the wrong way.
            pose.Turn(leg, -22 - 48 * Wave(t, 1, i / 2f)).Turn(leg + 1, 55 + 48 * Wave(t, 1, i / 2f - 0.3f));
        }
        var (place, turn) = Carried(arms);
        Hold(pose, arms, place + new Vector3(0, 0.03f, 0), turn * Rotations.Euler(-35, 0, 0));
    }

    static void Turn(Pose pose, Arms arms, float t, int side)
    {
        Stand(pose, arms, aim: 0);
        // The second step starts at 0.45, before the first ends at 0.55, so the feet overlap
        // without a pause.
        float first = Pulse(t, 0, 0.25f, 0.55f), second = Pulse(t, 0.45f, 0.72f, 1);
        var (lead, trail) = side > 0 ? (RightLeg, LeftLeg) : (LeftLeg, RightLeg);
        pose.Turn(lead, -28 * first).Turn(lead + 1, 50 * first).Turn(trail, -28 * second).Turn(trail + 1, 50 * second);
        pose.Turn(Head, 0, 30 * side * Pulse(t, 0, 0.3f, 1));
    }

    /// <summary>
    /// A club starts 0.12 seconds early to land at ShotTime, while a gun starts to recoil at
    /// ShotTime.
    /// </summary>
    static void Fire(Pose pose, Arms arms, float t) => Stand(pose, arms, aim: 1,
        kick: arms.Wielding == Wielding.Swung
            ? Pulse(t * FireLength, ShotTime - 0.12f, ShotTime, FireLength)
            : Pulse(t * FireLength, ShotTime, ShotTime + 0.05f, ShotTime + 0.35f));

    static void Flinch(Pose pose, Arms arms, float t)
    {
        float blow = Pulse(t, 0, 0.2f, 1);
        // The blow is passed as breath to deepen the crouch: at its peak the knees gain 1.5 * 6 =
        // 9 degrees.
        Stand(pose, arms, aim: 0, breath: 6 * blow);
        pose.Shift(Hips, 0, 0, -0.08f * blow).Turn(Chest, -32 * blow, 14 * blow, 6 * blow).Turn(Head, -18 * blow);
    }

    // Onto the face, since everyone carries something on the back.
    static void Fall(Pose pose, Arms arms, float t)
    {
        // The knees buckle first, the body drops until 0.55, and the bounce begins at that moment
        // of landing.
        float buckle = Pulse(t, 0, 0.3f, 0.62f), down = Drop(t, 0.15f, 0.55f), bounce = Pulse(t, 0.55f, 0.62f, 0.73f);
        float limp = Rise(t, 0.25f, 0.65f);
        Crouch(pose, 42 * buckle, stride: 0);
        pose.Shift(Hips, 0, -0.45f * down * down + 0.03f * bounce, -0.1f * down).Turn(Hips, 88 * down);
        pose.Turn(Chest, 22 * buckle - 6 * bounce).Turn(Head, 20 * buckle - 16 * limp, 60 * limp);
        pose.Turn(LeftLeg, -6 * limp, -50 * limp, -22 * limp).Turn(LeftLeg + 1, 40 * limp).Turn(RightLeg, 0, 0, 6 * limp);

        // Hold isn't used here because it would keep the left hand on the weapon; as limp grows,
        // each hand goes to its own side.
        var carried = Carried(arms);
        var grip = carried.Place.Toward(new(arms.Shoulder.X + 0.3f, 0.4f, 0.08f), limp);
        pose.Shift(Grip, grip.X, grip.Y, grip.Z).Turn(Grip, carried.Turn.Toward(Rotations.Euler(-70, 90, 0), limp));
        Reach(pose, arms, 1, grip);
        Reach(pose, arms, -1, new Vector3(-0.04f, 0.14f, 0.27f).Toward(new(-arms.Shoulder.X - 0.2f, -0.05f, 0.09f), limp));
    }
}
