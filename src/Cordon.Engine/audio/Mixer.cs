namespace Cordon.Engine;

/// <summary>Sums the sounds that are playing, for whoever feeds a sound device.</summary>
public sealed class Mixer
{
    // A stopped voice fades over this many samples, because a cut would click.
    const float FadeSamples = 600;

    readonly List<Voice> voices = [];

    public event Action<Sound>? Started;

    /// <summary>Set by the host once it has a device. Until then nothing is synthesised, and only loops are kept.</summary>
    public bool HasListener { get; set; }

    /// <summary>Fills the buffer with the next mono samples, rounded off so that they never clip.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in voices) voice.AddTo(output);
        voices.RemoveAll(static voice => voice.IsOver);
        foreach (ref float sample in output) sample = MathF.Tanh(sample);
    }

    internal Voice Start(Sound sound, float volume, bool loops)
    {
        var voice = new Voice(sound, volume, loops);
        if (!HasListener) voices.RemoveAll(static other => other.Stopping);
        if (HasListener || loops) voices.Add(voice);
        Started?.Invoke(sound);
        return voice;
    }

    internal sealed class Voice(Sound sound, float volume, bool loops)
    {
        int position;
        float fade = 1;

        public bool Stopping { get; set; }
        public bool IsOver => fade <= 0 || position >= sound.Samples.Length;

        public void AddTo(Span<float> output)
        {
            var samples = sound.Samples;
            for (int i = 0; i < output.Length && !IsOver; i++)
            {
                output[i] += samples[position++] * volume * fade;
                if (loops) position %= samples.Length;
                if (Stopping) fade -= 1 / FadeSamples;
            }
        }
    }
}
