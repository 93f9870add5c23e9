namespace Cordon.Engine;

/// <summary>A mono sound of known length. Its samples are synthesised the first time that a device wants them.</summary>
/// <param name="synthesise">Fills a silent buffer of the sound's length with samples in [-1, 1].</param>
public sealed class Sound(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name => name;
    public float Seconds => seconds;

    public float[] Samples
    {
        get
        {
            if (field is null) synthesise(field = new float[(int)(seconds * SampleRate)]);
            return field;
        }
    }
}
