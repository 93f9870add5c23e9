namespace Cordon.Content;

/// <summary>
/// Layers simple voices into a sound. Times are in seconds and pitches in hertz; a pair of pitches is a glide.
/// Every voice starts and ends in silence, and in a loop whatever runs past the end comes round to the start.
/// </summary>
sealed class Synth(float[] samples, bool loops)
{
    const float Rate = Sound.SampleRate;

    // Short enough to sound sudden, long enough not to click.
    const float Sudden = 0.002f;

    int voices;

    /// <param name="peak">The level of the loudest sample, which sets the sound's place in the mix.</param>
    public static Sound Once(string name, float seconds, float peak, Action<Synth> compose) =>
        new(name, seconds, samples => new Synth(samples, loops: false).Render(compose, peak));

    public static Sound Loop(string name, float seconds, float peak, Action<Synth> compose) =>
        new(name, seconds, samples => new Synth(samples, loops: true).Render(compose, peak));

    /// <summary>A gliding sine that dies away: a thump when low, a blip when high.</summary>
    public Synth Tone(float start, float length, (float From, float To) pitch, float gain, float attack = Sudden)
    {
        float phase = 0;
        return Layer(start, length, gain, attack, t => MathF.Sin(phase += MathF.Tau * Glide(pitch, t) / Rate));
    }

    /// <summary>Noise around a gliding pitch: a blast, a scrape or a breath. More focus makes it ring.</summary>
    public Synth Hiss(
        float start, float length, (float From, float To) pitch, float gain, float focus = 0.7f, float attack = Sudden)
    {
        int seed = voices, i = 0;
        BandPass first = new(), second = new();
        return Layer(start, length, gain, attack, t =>
        {
            float centre = Glide(pitch, t), noise = Noise.At(i++, seed) * 2 - 1;
            // A narrow, low band lets little noise through; this brings it level with a tone of the same gain.
            return second.Next(first.Next(noise, centre, focus), centre, focus) * MathF.Sqrt(Rate / 2 * focus / centre);
        });
    }

    /// <summary>A throat: a buzz shaped by the two resonances of a vowel. Rasp, up to 1, turns a cry into a growl.</summary>
    public Synth Cry(
        float start, float length, (float From, float To) pitch, (float Low, float High) vowel, float gain, float rasp)
    {
        int seed = voices;
        float phase = 0;
        BandPass low = new(), high = new();
        return Layer(start, length, gain, attack: length / 8, t =>
        {
            float flutter = Noise.Smooth(t * length * 90, 0, seed) * 2 - 1, closing = 1 - 0.3f * t;
            phase = (phase + Glide(pitch, t * t) * (1 + 0.3f * rasp * flutter) / Rate) % 1;
            float buzz = (phase * 2 - 1) * (1 + rasp * flutter);
            return 3 * low.Next(buzz, vowel.Low * closing, 4) + 2 * high.Next(buzz, vowel.High * closing, 6);
        });
    }

    /// <summary>A steady sine that rises and dies away. It is far cheaper than a <see cref="Tone"/>, for long music.</summary>
    public Synth Note(float start, float length, float pitch, float gain, float attack = Sudden)
    {
        var (stepSin, stepCos) = MathF.SinCos(MathF.Tau * pitch / Rate);
        float sin = 0, cos = gain, perSample = 1 / (length * Rate), onset = length / attack;
        for (int i = 0, at = (int)(start * Rate), count = (int)(length * Rate); i < count; i++, at++)
        {
            if (at == samples.Length && !loops) break;
            if (at == samples.Length) at = 0;
            (sin, cos) = (sin * stepCos + cos * stepSin, cos * stepCos - sin * stepSin);
            samples[at] += sin * Envelope(i * perSample, onset);
        }
        return this;
    }

    /// <summary>Repeats all that is there so far, later and quieter.</summary>
    public Synth Echo(float delay, float gain)
    {
        var dry = (float[])samples.Clone();
        for (int i = 0, offset = (int)(delay * Rate); i < dry.Length; i++) Add(i + offset, dry[i] * gain);
        return this;
    }

    /// <summary>Rounds off the peaks of all that is there so far, which gives a blast body at the same level.</summary>
    public Synth Saturate()
    {
        foreach (ref float sample in samples.AsSpan()) sample = MathF.Tanh(sample * 1.5f);
        return this;
    }

    // Reaches half of the glide in the first third, as a struck or emptying thing does.
    static float Glide((float From, float To) pitch, float t) => float.Lerp(pitch.To, pitch.From, (1 - t) * (1 - t));

    static float Envelope(float t, float onset) => (t * onset < 1 ? t * onset : 1) * (1 - t) * (1 - t) * (1 - t);

    Synth Layer(float start, float length, float gain, float attack, Func<float, float> wave)
    {
        voices++;
        for (int i = 0, first = (int)(start * Rate), count = (int)(length * Rate); i < count; i++)
        {
            float t = (float)i / count;
            Add(first + i, gain * wave(t) * Envelope(t, length / attack));
        }
        return this;
    }

    void Add(int index, float value)
    {
        if (loops || index < samples.Length) samples[index % samples.Length] += value;
    }

    void Render(Action<Synth> compose, float peak)
    {
        compose(this);
        // An echo may still be sounding at the end.
        for (int i = 0, fade = loops ? 0 : samples.Length / 10; i < fade; i++) samples[^(i + 1)] *= (float)i / fade;

        float loudest = 0;
        foreach (float sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref float sample in samples.AsSpan()) sample *= peak / loudest;
    }

    /// <summary>A state-variable filter, which may be retuned on every sample. It is stable up to about 5 kHz.</summary>
    struct BandPass
    {
        float low, band;

        public float Next(float input, float centre, float focus)
        {
            float step = MathF.Tau * centre / Rate;
            low += step * band;
            band += step * (input - low - band / focus);
            return band / focus;
        }
    }
}
