/*
 * Moves a built beast: a state machine picks a clip, and that clip's method poses the joints for a
 * phase from 0 to 1. The methods find joints by the index constants of Beast, so the array given
 * to Machine must keep that order. The head, tail and legs are children of the body and follow its
 * shifts and turns. Walk and Run share Step for the legs, and the clips that move legs by stride
 * or fall branch for beasts that sprawl.
 */
using static Cordon.Content.Motion;

namespace Cordon.Content;

public static partial class Beast
{
    // The battle holds the trigger down for the clip's length. Lingering keeps its last step from starting a second bite.
    const float AttackLength = 0.8f, AttackLinger = 0.05f;

    /// <summary>
    /// Walk and Run have no direct link. A change of pace passes through Idle, which is why Walk
    /// also ends once "Run" is set.
    /// </summary>
    static AnimationMachine Machine(SceneObject[] joints, Anatomy anatomy) => new AnimationMachine(joints)
        .Add(
            new("Idle", 3, Breathe) { Loops = true, Blend = 0.18f },
            new("Walk", 0.7f, (pose, t) => Walk(pose, anatomy, t)) { Loops = true },
            new("Run", 0.38f, (pose, t) => Run(pose, anatomy, t)) { Loops = true, Blend = 0.08f },
            new("Attack", AttackLength, (pose, t) => Lunge(pose, anatomy, t)) { Blend = 0.05f },
            new("Damaged", 0.45f, Flinch) { Blend = 0.04f },
            new("Death", 1.1f, (pose, t) => Fall(pose, anatomy, t)) { IsFinal = true })
        .OnTrigger("Idle", "Idle").OnTrigger("Attack", "Attack")
        .OnTrigger("Damaged", "Damaged", restarts: true).OnTrigger("Death", "Death")
        .When("Idle", "Run", m => m.GetBool("Run")).When("Run", "Idle", m => !m.GetBool("Run"))
        .When("Idle", "Walk", m => m.GetBool("IsWalking")).When("Walk", "Idle", m => !m.GetBool("IsWalking") || m.GetBool("Run"))
        .When("Attack", "Idle", m => m.Time >= AttackLength + AttackLinger).Then("Damaged", "Idle");

    static void Breathe(Pose pose, float t)
    {
        float breath = Wave(t, 2);
        pose.Shift(Body, 0, 0.008f * breath).Turn(Head, 4 + 2 * breath, 10 * Wave(t)).Turn(Jaw, 17 + 6 * breath);
        pose.Turn(Tail, 3 * breath, 10 * Wave(t, 1, 0.5f));
        // The opposite shift cancels the body's rise, so the feet stay put while it breathes.
        for (int leg = 0; leg < 4; leg++) pose.Shift(Legs + leg, 0, -0.008f * breath);
    }

    static void Walk(Pose pose, Anatomy anatomy, float t)
    {
        // The body bobs twice a cycle, from 0 as the legs pass each other to -0.024 at full
        // stride, when t is 0.25.
        pose.Shift(Body, 0, 0.012f * Wave(t, 2, 0.75f) - 0.012f).Turn(Body, 0, 3 * Wave(t), 2 * Wave(t));
        pose.Turn(Head, 8 + 3 * Wave(t, 2), -4 * Wave(t)).Turn(Jaw, 12).Turn(Tail, 0, 12 * Wave(t, 1, 0.2f));
        // Diagonal legs swing together, and the other pair follows half a cycle apart.
        for (int leg = 0; leg < 4; leg++) Step(pose, anatomy, leg, t + (leg is 0 or 3 ? 0 : 0.5f), 24);
    }

    static void Run(Pose pose, Anatomy anatomy, float t)
    {
        if (anatomy.Sprawls)
        {
            // Two walk cycles fit into one run clip, so a sprawling beast scurries at 0.19 seconds
            // a cycle.
            Walk(pose, anatomy, t * 2 % 1);
            return;
        }
        pose.Shift(Body, 0, 0.01f + 0.045f * Wave(t)).Turn(Body, -8 * Wave(t, 1, -0.15f));
        pose.Turn(Head, 6 + 8 * Wave(t, 1, -0.15f)).Turn(Jaw, 26).Turn(Tail, 12 + 14 * Wave(t, 1, 0.2f));
        // The integer division gives the legs leads of 0, 0.1, 0.45 and 0.55, a gallop. Phases
        // past 1 need no wrapping, because the sine repeats.
        for (int leg = 0; leg < 4; leg++) Step(pose, anatomy, leg, t + leg / 2 * 0.45f + leg % 2 * 0.1f, 46);
    }

    // The wound is dealt as the clip begins, so the bite comes early and the worrying takes the rest.
    static void Lunge(Pose pose, Anatomy anatomy, float t)
    {
        float coil = Pulse(t, 0, 0.08f, 0.2f), leap = Rise(t, 0.06f, 0.24f) - Rise(t, 0.5f, 1);
        float rear = Pulse(t, 0.05f, 0.22f, 0.6f);
        pose.Shift(Body, 0, 0.14f * rear - 0.04f * coil, 0.36f * leap - 0.08f * coil).Turn(Body, -24 * rear);
        // The jaw is widest at t = 0.2 and back to 8 degrees at 0.32, just as the head starts to
        // shake.
        pose.Turn(Head, 16 * leap, 20 * Wave(t, 6) * Pulse(t, 0.3f, 0.45f, 0.8f)).Turn(Jaw, 8 + 45 * Pulse(t, 0, 0.2f, 0.32f));
        pose.Turn(Tail, 25 * leap);
        if (anatomy.Sprawls) return;
        for (int leg = 0; leg < 4; leg++) pose.Turn(Legs + leg, leg < 2 ? -55 * rear : 42 * rear);
    }

    static void Flinch(Pose pose, float t)
    {
        float blow = Pulse(t, 0, 0.18f, 1);
        pose.Shift(Body, 0, 0, -0.12f * blow).Turn(Body, -6 * blow, 10 * blow, 9 * blow);
        pose.Turn(Head, -28 * blow, -20 * blow).Turn(Jaw, 15 + 25 * blow).Turn(Tail, -25 * blow);
    }

    static void Fall(Pose pose, Anatomy anatomy, float t)
    {
        float howl = Pulse(t, 0, 0.2f, 0.55f), down = Drop(t, 0.15f, 0.55f), bounce = Pulse(t, 0.55f, 0.63f, 0.75f);
        float twitch = Wave(t, 7) * Pulse(t, 0.55f, 0.7f, 1), hop = anatomy.Sprawls ? 0.3f * Pulse(t, 0.1f, 0.38f, 0.56f) : 0;
        // At the end of the drop the body's middle is at FallenHeight: a bear sinks from 0.56 to
        // 0.28. The hop gives a sprawling beast room to flip onto its back.
        pose.Shift(Body, 0, (anatomy.FallenHeight - anatomy.Body.Place.Y) * down + 0.04f * (bounce + howl) + hop);
        pose.Turn(Body, -14 * howl, 0, (anatomy.Sprawls ? 180 : 86) * down).Turn(Head, -35 * howl + 12 * down, -12 * down);
        pose.Turn(Jaw, 20 + 22 * howl).Turn(Tail, -20 * down);
        for (int leg = 0; leg < 4; leg++)
        {
            // Even legs are on the left (-1) and odd ones on the right (1). A four-legged beast
            // ends with its right legs on top, so those droop; a sprawling one folds its legs over
            // its upturned belly.
            int side = leg % 2 * 2 - 1;
            if (anatomy.Sprawls) pose.Turn(Legs + leg, 0, 0, -side * (48 * down + 6 * twitch));
            else pose.Turn(Legs + leg, (side * 16 - 6) * down + 9 * twitch, 0, side > 0 ? -22 * down : 0);
        }
    }

    /// <summary>Swings a leg forward through the air, then back along the ground.</summary>
    static void Step(Pose pose, Anatomy anatomy, int leg, float t, float swing)
    {
        // The lift is above zero just while the leg travels forward, so the foot is down for the
        // whole backward stroke.
        float forward = Wave(t), lift = MathF.Max(0, Wave(t, 1, -0.25f));
        int side = leg % 2 * 2 - 1;
        if (anatomy.Sprawls) pose.Turn(Legs + leg, 0, -side * swing * 0.5f * forward, side * 12 * lift);
        else pose.Turn(Legs + leg, -swing * forward).Shift(Legs + leg, 0, 0.04f * lift);
    }
}
