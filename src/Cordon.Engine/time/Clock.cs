namespace Cordon.Engine;

/// <summary>The stepped clock. Game time follows <see cref="Scale"/>; unscaled time is what the player lives through.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float UnscaledDelta = 1f / StepsPerSecond;

    /// <summary>0 pauses, 1 plays, 2 doubles. It carries over scene changes.</summary>
    public static float Scale { get; set; } = 1;

    public static bool IsPaused => Scale == 0;

    /// <summary>Game seconds that this step covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public static float Time => (float)ExactTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;
    public static long StepCount { get; private set; }

    internal static double ExactTime { get; private set; }
    internal static double ExactUnscaledTime => (double)StepCount / StepsPerSecond;

    internal static void Advance()
    {
        StepCount++;
        Delta = Scale * UnscaledDelta;
        ExactTime += (double)Scale / StepsPerSecond;
    }

    internal static void Reset() => (Scale, Delta, ExactTime, StepCount) = (1, UnscaledDelta, 0, 0);
}
