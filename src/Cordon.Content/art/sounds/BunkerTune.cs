/*
 * Writes the bunker's music into a Synth from the table of bars: Compose lays down the bells, then
 * the echo, then the bass and chords.
 */
namespace Cordon.Content;

/// <summary>Four slow bars in A minor: a chord, a bass note and some bells in each. Notes are semitones from A 440.</summary>
static class BunkerTune
{
    /// <summary>
    /// 19.2 seconds. The 4 must match the number of rows in Bars.
    /// </summary>
    public const float Seconds = 4 * Bar;

    const float Beat = 0.6f, Bar = 8 * Beat;

    static readonly (int Bass, int[] Chord, (float Beat, int Note)[] Melody)[] Bars =
    [
        (-24, [-12, -9, -5], [(0, 7), (2, 3), (3, 2), (4, 0)]),
        (-28, [-12, -9, -4], [(1, 0), (2, 3), (3, 7), (5, 5)]),
        (-21, [-14, -9, -5], [(0, 3), (2, -2), (3, 0), (4, 3), (7, 5)]),
        (-26, [-14, -10, -7], [(0, 2), (3, -2), (5, -5)]),
    ];

    public static void Compose(Synth synth)
    {
        for (int bar = 0; bar < Bars.Length; bar++)
        {
            foreach (var (beat, note) in Bars[bar].Melody) synth.Bell(bar * Bar + beat * Beat, 2.2f, Pitch(note), 0.45f);
        }
        // Comes after the bells and before the chords, so keep this order.
        synth.Echo(1.5f * Beat, 0.25f);
        for (int bar = 0; bar < Bars.Length; bar++)
        {
            synth.Note(bar * Bar, Bar * 1.3f, Pitch(Bars[bar].Bass), 0.55f, attack: 0.06f);
            foreach (int note in Bars[bar].Chord) synth.Note(bar * Bar, Bar * 1.5f, Pitch(note), 0.5f, attack: Bar / 2);
        }
    }

    /// <summary>
    /// Twelve semitones double the pitch: -12 gives 220. The float divisor keeps the fraction.
    /// </summary>
    static float Pitch(int semitones) => 440 * MathF.Pow(2, semitones / 12f);
}
