namespace Cordon.Engine;

/// <summary>Repeatable scatter for scenery and effects, apart from the rules' <see cref="Rng"/>.</summary>
public static class Noise
{
    /// <summary>A value in [0, 1) that depends only on the arguments.</summary>
    public static float At(int x, int y = 0, int seed = 0)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041 + 1013904223);
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return ((hash ^ hash >> 16) >> 8) / 16777216f;
    }

    /// <summary>Rolling values in [0, 1), with about one hill per unit.</summary>
    public static float Smooth(float x, float y = 0, int seed = 0)
    {
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        float across = Ease(x - left), up = Ease(y - bottom);
        return float.Lerp(
            float.Lerp(At(left, bottom, seed), At(left + 1, bottom, seed), across),
            float.Lerp(At(left, bottom + 1, seed), At(left + 1, bottom + 1, seed), across), up);

        static float Ease(float t) => t * t * (3 - 2 * t);
    }
}
