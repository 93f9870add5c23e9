namespace Cordon.Engine;

/// <summary>Walks its object over the scene's <see cref="NavGrid"/>. Enabling it puts it on the nearest walkable point.</summary>
public sealed class NavAgent : Component
{
    // It slows down to this share of its speed while it faces away from its path, so as not to skid sideways.
    const float SlowestTurn = 0.2f;

    readonly List<Vector3> corners = [];
    float pace;
    bool hasPlan;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; init; } = 16;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed { get; init; } = 360;

    public float StoppingDistance { get; set; }
    public int AreaMask { get; init; } = NavGrid.AllAreas;

    /// <summary>When off, the agent only plans: its owner moves the object to <see cref="NextPosition"/>.</summary>
    public bool MovesObject { get; set; } = true;

    public Vector3 NextPosition { get; private set; }

    /// <summary>Zero once it has arrived. A pause keeps the last value.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Where it was last sent. Setting the same point again costs nothing.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            if (field == value && hasPlan) return;
            (field, hasPlan) = (value, true);
            Grid.FindPath(NextPosition, value, AreaMask, corners);
        }
    }

    public float RemainingDistance
    {
        get
        {
            float length = 0;
            for (int i = 0; i < corners.Count; i++)
                length += Vector3.Distance(corners[i], i + 1 < corners.Count ? corners[i + 1] : NextPosition);
            return length;
        }
    }

    static NavGrid Grid => Scenes.Current.Navigation ?? throw new InvalidOperationException("The scene has no navigation grid.");

    /// <summary>Forgets the path and stands still at once.</summary>
    public void Halt()
    {
        corners.Clear();
        (pace, Velocity, hasPlan) = (0, Vector3.Zero, false);
    }

    /// <summary>Jumps to the walkable point nearest to the given one.</summary>
    public void Warp(Vector3 point)
    {
        Halt();
        Object.Position = NextPosition = Grid.Nearest(point, mask: AreaMask) ?? point;
    }

    protected override void OnEnabled() => Warp(Object.Position);

    protected override void OnStep()
    {
        if (Clock.IsPaused) return;
        float remaining = RemainingDistance - StoppingDistance;
        if (remaining <= 1e-3f)
        {
            (pace, Velocity) = (0, Vector3.Zero);
            return;
        }

        float brakingPace = MathF.Sqrt(2 * Acceleration * remaining);
        float turningPace = Speed * MathF.Max(SlowestTurn, Vector3.Dot(Object.Forward, (corners[^1] - NextPosition).Unit()));
        pace = MathF.Min(MathF.Min(turningPace, brakingPace), pace + Acceleration * Clock.Delta);
        var start = NextPosition;
        Advance(MathF.Min(pace * Clock.Delta, remaining));
        Velocity = (NextPosition - start) / Clock.Delta;

        float turnLimit = TurnSpeed * Clock.Delta;
        Object.Yaw += Math.Clamp(Rotations.Turn(Object.Yaw, Rotations.YawOf(Velocity)), -turnLimit, turnLimit);
        if (MovesObject) Object.Position = NextPosition;
    }

    void Advance(float distance)
    {
        while (distance > 0 && corners.Count > 0)
        {
            float leg = Vector3.Distance(NextPosition, corners[^1]);
            NextPosition = leg <= distance ? corners[^1] : NextPosition.Toward(corners[^1], distance / leg);
            if (leg <= distance) corners.RemoveAt(corners.Count - 1);
            distance -= leg;
        }
    }
}
