namespace Cordon.Content;

/// <summary>Curves over a clip's phase, which runs from 0 to 1.</summary>
static class Motion
{
    /// <summary>A sine that loops with the clip; the delay is in cycles.</summary>
    public static float Wave(float phase, int cycles = 1, float delay = 0) => MathF.Sin((phase * cycles - delay) * MathF.Tau);

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Rise(float phase, float from, float to)
    {
        float t = Math.Clamp((phase - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Eases up to 1 at the peak and back to 0.</summary>
    public static float Pulse(float phase, float from, float peak, float to) => Rise(phase, from, peak) - Rise(phase, peak, to);

    /// <summary>Gathers speed from 0 to 1 and stops dead, as a falling body does.</summary>
    public static float Drop(float phase, float from, float to) => MathF.Pow(Math.Clamp((phase - from) / (to - from), 0, 1), 2);
}
