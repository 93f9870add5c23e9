namespace Cordon.Engine;

/// <summary>The one seeded random source of the rules. Drawing and effects must never take numbers from it.</summary>
public static class Rng
{
    static Random source = new(0);

    /// <summary>A uniform integer in [0, count); 0 when count is 0.</summary>
    public static int Below(int count) => source.Next(count);

    /// <summary>A uniform integer in [min, max], both included.</summary>
    public static int Between(int min, int max) => max <= min ? min : min + source.Next(max - min + 1);

    public static float Between(float min, float max) => min + source.NextSingle() * (max - min);

    public static bool Chance(int percent) => Below(100) < percent;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    internal static void Reset(int seed) => source = new Random(seed);
}
