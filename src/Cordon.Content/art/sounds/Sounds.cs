/*
 * Defines the game's sounds as recipes of layered noise, tones, notes and cries. Each property
 * gives Synth.Once or Synth.Loop a name, a length in seconds, a level and a function that adds the
 * layers, with start times counted from the beginning of the sound. Pairs of pitches are glides
 * from the first to the second. Order within a chain matters, because Saturate and Echo come after
 * the layers they are meant for.
 */
namespace Cordon.Content;

/// <summary>Every sound of the game. Each is synthesised when it is first heard.</summary>
public static class Sounds
{
    /// <summary>
    /// Pairs of resonances that give a Cry its vowel.
    /// </summary>
    static readonly (float, float) Ah = (730, 1150), Uh = (580, 1050), Oh = (450, 820);

    public static Sound Click { get; } = Synth.Once(nameof(Click), 0.07f, 0.22f, synth => synth
        .Tone(0, 0.06f, (1100, 720), 1).Hiss(0, 0.015f, (2600, 2000), 0.3f));

    public static Sound PistolShot { get; } = Synth.Once(nameof(PistolShot), 0.5f, 0.55f, synth => synth
        .Hiss(0, 0.05f, (3200, 1500), 0.8f).Hiss(0, 0.2f, (1200, 380), 1).Tone(0, 0.13f, (230, 70), 1.2f)
        .Hiss(0.02f, 0.45f, (600, 300), 0.18f).Saturate().Echo(0.11f, 0.12f));

    /// <summary>
    /// The two clacks of the pump follow Saturate and Echo in the chain, which keeps them dry, and
    /// start once the blast has nearly died.
    /// </summary>
    public static Sound ShotgunShot { get; } = Synth.Once(nameof(ShotgunShot), 0.85f, 0.62f, synth => synth
        .Hiss(0, 0.12f, (2400, 800), 0.8f).Hiss(0, 0.5f, (700, 150), 1.1f).Tone(0, 0.28f, (150, 45), 1.5f)
        .Saturate().Echo(0.13f, 0.15f).Clack(0.48f, 1200, 0.22f).Clack(0.62f, 1650, 0.26f));

    /// <summary>
    /// Two echoes at uneven delays suggest distance, and the quiet hiss added last fills the tail
    /// up to 0.98 of the one second.
    /// </summary>
    public static Sound SniperShot { get; } = Synth.Once(nameof(SniperShot), 1, 0.62f, synth => synth
        .Hiss(0, 0.07f, (4200, 2200), 1.2f).Hiss(0, 0.25f, (1900, 450), 0.9f).Tone(0, 0.2f, (300, 50), 1.3f)
        .Saturate().Echo(0.24f, 0.22f).Echo(0.43f, 0.09f).Hiss(0.03f, 0.95f, (480, 170), 0.2f, attack: 0.05f));

    /// <summary>
    /// The main hiss climbs from 450 to 2200 while the other layers fall, so the rocket seems to
    /// speed away.
    /// </summary>
    public static Sound RocketShot { get; } = Synth.Once(nameof(RocketShot), 1, 0.7f, synth => synth
        .Tone(0, 0.3f, (120, 40), 1.3f).Hiss(0, 0.15f, (900, 300), 0.7f)
        .Hiss(0.03f, 0.95f, (450, 2200), 0.9f, focus: 1.6f, attack: 0.18f).Hiss(0, 1, (170, 90), 0.7f, attack: 0.08f));

    // The magazine comes out, the next goes home, and the bolt is worked.
    public static Sound Reload { get; } = Synth.Once(nameof(Reload), 0.85f, 0.4f, synth => synth
        .Clack(0, 1900, 0.6f).Hiss(0.04f, 0.16f, (1700, 900), 0.2f, focus: 2, attack: 0.04f)
        .Clack(0.32f, 950, 1).Tone(0.32f, 0.08f, (210, 120), 0.8f)
        .Clack(0.56f, 1500, 0.6f).Hiss(0.57f, 0.12f, (1200, 2400), 0.25f, focus: 2, attack: 0.03f).Clack(0.69f, 2200, 0.9f));

    // Four steps, no two alike, at the pace of the run's legs.
    public static Sound Running { get; } = Synth.Loop(nameof(Running), 0.88f, 0.28f, synth =>
    {
        // Four steps 0.22 apart fill the 0.88 of the loop exactly, so the pace holds where it
        // starts again. Change one and the other must follow.
        for (int step = 0; step < 4; step++)
        {
            float at = step * 0.22f, tilt = 0.85f + 0.3f * Noise.At(step);
            synth.Tone(at, 0.09f, (150 * tilt, 65), 1, attack: 0.005f).Hiss(at, 0.1f, (600 * tilt, 280), 0.5f, attack: 0.005f)
                .Hiss(at + 0.03f, 0.1f, (2100 * tilt, 1400), 0.12f, attack: 0.015f);
        }
    });

    /// <summary>
    /// 1175 and 1181 sound together and beat six times a second; 2350 is the octave above and fades
    /// sooner.
    /// </summary>
    public static Sound RadarPing { get; } = Synth.Once(nameof(RadarPing), 1, 0.32f, synth => synth
        .Note(0, 0.6f, 1175, 1, attack: 0.006f).Note(0, 0.6f, 1181, 0.4f, attack: 0.006f).Note(0, 0.15f, 2350, 0.15f)
        .Echo(0.32f, 0.28f));

    // Two notes a tritone apart over a snarl.
    public static Sound Detect { get; } = Synth.Once(nameof(Detect), 0.65f, 0.42f, synth => synth
        .Bell(0, 0.2f, 587, 0.8f).Bell(0.1f, 0.5f, 831, 1).Cry(0, 0.6f, (75, 105), Oh, 0.6f, rasp: 0.9f));

    /// <summary>
    /// The blow comes first and the voice answers 0.03 later, ending at 0.33, inside the 0.35 of
    /// the sound.
    /// </summary>
    public static Sound PlayerHit { get; } = Synth.Once(nameof(PlayerHit), 0.35f, 0.55f, synth => synth
        .Tone(0, 0.12f, (180, 60), 1).Hiss(0, 0.09f, (1500, 600), 0.5f).Cry(0.03f, 0.3f, (175, 115), Uh, 1, rasp: 0.2f));

    /// <summary>A death by infection: a groan, and a heart that stops.</summary>
    public static Sound PlayerDeath { get; } = Synth.Once(nameof(PlayerDeath), 0.98f, 0.5f, synth => synth
        .Cry(0, 0.9f, (135, 70), Oh, 0.8f, rasp: 0.4f).Hiss(0.15f, 0.8f, (1500, 700), 0.16f, focus: 3, attack: 0.25f)
        .Tone(0, 0.16f, (95, 50), 1, attack: 0.01f).Tone(0.17f, 0.16f, (85, 48), 0.7f, attack: 0.01f)
        .Tone(0.68f, 0.25f, (80, 42), 0.6f, attack: 0.01f));

    /// <summary>A death by a bite: a cry, and the body hitting the ground.</summary>
    public static Sound Die { get; } = Synth.Once(nameof(Die), 0.98f, 0.6f, synth => synth
        .Hiss(0, 0.1f, (1800, 500), 0.6f).Cry(0.02f, 0.8f, (250, 105), Ah, 1, rasp: 0.3f).Thud(0.8f, 0.7f));

    public static Sound MonsterHit { get; } = Synth.Once(nameof(MonsterHit), 0.4f, 0.5f, synth => synth
        .Hiss(0, 0.09f, (900, 250), 0.8f, focus: 2).Tone(0, 0.1f, (140, 60), 0.8f)
        .Cry(0.04f, 0.34f, (430, 190), Ah, 0.8f, rasp: 0.7f));

    /// <summary>
    /// A short high cry lies over a long low one that lasts until 1.28, and the body falls while
    /// the low one still sounds.
    /// </summary>
    public static Sound MonsterDie { get; } = Synth.Once(nameof(MonsterDie), 1.3f, 0.6f, synth => synth
        .Cry(0, 0.7f, (330, 110), Ah, 0.7f, rasp: 0.6f).Cry(0.03f, 1.25f, (105, 38), Oh, 1, rasp: 1).Thud(0.6f, 0.8f));

    // The firings of a four-cylinder diesel over the noise of the road.
    public static Sound Engine { get; } = Synth.Loop(nameof(Engine), 2, 0.22f, synth =>
    {
        // Over two seconds this makes 28 firings a second. It should stay a multiple of four, so
        // that the accent on every fourth carries on evenly across the loop.
        const int firings = 56;
        for (int i = 0; i < firings; i++)
        {
            // The float 2f keeps the division from being cut to whole seconds. Firings are about
            // 0.036 apart and each tone lasts 0.07, so they run into one another.
            float at = 2f * i / firings, force = (i % 4 == 0 ? 1 : 0.75f) + 0.15f * Noise.At(i);
            synth.Tone(at, 0.07f, (125, 70), force, attack: 0.006f).Hiss(at, 0.05f, (420, 260), 0.3f * force, attack: 0.005f);
        }
        // Each hiss lasts 0.7 but a new one starts every 0.25, so the overlaps blend into a steady
        // noise.
        for (int i = 0; i < 8; i++) synth.Hiss(i / 4f, 0.7f, (210, 190), 0.35f, attack: 0.25f);
    });

    /// <summary>
    /// Takes its length from the tune, so that the loop and the bars cannot drift apart.
    /// </summary>
    public static Sound BunkerLoop { get; } = Synth.Loop(nameof(BunkerLoop), BunkerTune.Seconds, 0.2f, BunkerTune.Compose);

    /// <summary>
    /// Must stay below the sounds: static initialisers run in the order they are written, and a
    /// property that came later would still be null here. A new sound has to be added by hand.
    /// </summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        Click, PistolShot, ShotgunShot, SniperShot, RocketShot, Reload, Running, RadarPing, Detect,
        PlayerHit, PlayerDeath, Die, MonsterHit, MonsterDie, Engine, BunkerLoop,
    ];
}
