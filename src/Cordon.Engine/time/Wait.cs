namespace Cordon.Engine;

/// <summary>What a routine yields. Yielding another <see cref="Routine"/> waits for its end.</summary>
public readonly struct Wait
{
    // Keeps a wait of a whole number of steps from slipping by one through rounding.
    const double Slack = 1e-4;

    readonly Kind kind;
    readonly double due;

    Wait(Kind kind, double due, Routine? other = null) => (this.kind, this.due, Other) = (kind, due, other);

    enum Kind { Step, GameTime, Routine }

    /// <summary>Until the next step, paused or not.</summary>
    public static Wait Step => default;

    internal Routine? Other { get; }

    internal bool IsOver => kind switch
    {
        Kind.GameTime => !Clock.IsPaused && Clock.ExactTime + Slack >= due,
        Kind.Routine => !Other!.IsRunning,
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.ExactTime + seconds);

    public static implicit operator Wait(Routine other) => new(Kind.Routine, 0, other);
}
