namespace Cordon.Engine;

/// <summary>
/// Plays one clip at a time on a set of joints, and changes clip on booleans, triggers and clip ends.
/// The first clip added is where it starts, and where it starts again each time its object is switched on.
/// </summary>
public sealed class AnimationMachine(params SceneObject[] joints) : Component
{
    readonly (Quaternion Rotation, Vector3 Position)[] rest = Array.ConvertAll(joints, j => (j.LocalRotation, j.LocalPosition));
    readonly List<AnimationClip> clips = [];
    readonly List<(AnimationClip From, AnimationClip To, Func<bool> Condition)> transitions = [];
    readonly Dictionary<string, (AnimationClip To, bool Restarts)> triggers = [];
    readonly List<(AnimationClip Clip, float Time, Action Action)> events = [];
    readonly HashSet<string> raised = [];
    readonly Pose pose = new(joints.Length);
    readonly Pose previous = new(joints.Length);
    readonly List<AnimationClip> pending = [];
    bool blends;

    public AnimationClip Current { get => field ?? clips[0]; private set; }

    /// <summary>Seconds since the current clip began.</summary>
    public float Time { get; private set; }

    /// <summary>Runs on while the game is paused; for the UI.</summary>
    public bool Unscaled { get; init; }

    public AnimationMachine Add(params IEnumerable<AnimationClip> newClips)
    {
        clips.AddRange(newClips);
        return this;
    }

    /// <summary>Changes clip as soon as the condition holds.</summary>
    public AnimationMachine When(string from, string to, Func<AnimationMachine, bool> condition)
    {
        transitions.Add((Clip(from), Clip(to), () => condition(this)));
        return this;
    }

    /// <summary>Changes clip when the first has played to its end.</summary>
    public AnimationMachine Then(string from, string to) => When(from, to, machine => machine.Time >= machine.Current.Length);

    /// <summary>Lets a trigger start a clip from any other, and from itself if it <paramref name="restarts"/>.</summary>
    public AnimationMachine OnTrigger(string trigger, string to, bool restarts = false)
    {
        triggers[trigger] = (Clip(to), restarts);
        return this;
    }

    /// <summary>Calls the action whenever the clip passes that many seconds.</summary>
    public AnimationMachine At(string clip, float seconds, Action action)
    {
        events.Add((Clip(clip), seconds, action));
        return this;
    }

    public bool GetBool(string name) => raised.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value) raised.Add(name);
        else raised.Remove(name);
    }

    /// <summary>Takes effect in this step's animation. Of several the last wins, unless one is final or insists.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.TryGetValue(name, out var trigger)) throw new ArgumentException($"No trigger '{name}'.", nameof(name));
        if (Current.IsFinal || pending is [{ IsFinal: true }]) return;
        if (!trigger.Restarts && trigger.To == Current) return;
        if (trigger.To.IsFinal) pending.Clear();
        else pending.RemoveAll(static clip => clip.Insists == 0);
        pending.Add(trigger.To);
    }

    /// <summary>The length of a clip in seconds, 0 when there is none of that name.</summary>
    public float LengthOf(string clip) => clips.FindLast(candidate => candidate.Name == clip)?.Length ?? 0;

    /// <summary>Puts the joints into a clip's pose, from 0 to 1, without playing it; for pictures and statues.</summary>
    public void Strike(string clip, float phase = 0) => Show(Clip(clip), phase, 1);

    protected override void OnEnabled()
    {
        (Current, Time, blends) = (clips[0], 0, false);
        Show(Current, 0, 1);
    }

    protected override void OnDisabled() => pending.Clear();

    protected override void OnAnimate()
    {
        if ((NextByTrigger() ?? NextByCondition()) is { } next)
        {
            pose.Joints.CopyTo(previous.Joints, 0);
            (Current, Time, blends) = (next, 0, next.Blend > 0);
        }

        var clip = Current;
        float before = Time;
        Time += Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        Show(clip, clip.Loops ? Time / clip.Length % 1 : MathF.Min(1, Time / clip.Length), blends ? Time / clip.Blend : 1);

        float lap = clip.Loops ? MathF.Floor(before / clip.Length) * clip.Length : 0;
        foreach (var (owner, at, action) in events)
        {
            if (owner == clip && before <= lap + at && lap + at < Time) action();
        }
    }

    AnimationClip Clip(string name) =>
        clips.FindLast(clip => clip.Name == name) ?? throw new ArgumentException($"No clip '{name}'.", nameof(name));

    AnimationClip? NextByTrigger()
    {
        if (pending is not [var next, ..] || (Time < Current.Insists && !next.IsFinal)) return null;
        pending.RemoveAt(0);
        return next;
    }

    AnimationClip? NextByCondition()
    {
        foreach (var (from, to, condition) in transitions)
        {
            if (from == Current && condition()) return to;
        }
        return null;
    }

    void Show(AnimationClip clip, float phase, float weight)
    {
        pose.Reset();
        clip.Sample(pose, phase);
        for (int i = 0; i < joints.Length; i++)
        {
            ref var joint = ref pose.Joints[i];
            var old = previous.Joints[i];
            if (weight < 1) joint = (old.Turn.Toward(joint.Turn, weight), old.Shift.Toward(joint.Shift, weight));
            joints[i].LocalRotation = rest[i].Rotation * joint.Turn;
            joints[i].LocalPosition = rest[i].Position + joint.Shift;
        }
    }
}
