namespace Cordon.Engine;

/// <summary>Plays one sound at a time, in real time whatever the time scale. It falls silent with its object.</summary>
public sealed class SoundSource(Sound? clip = null) : Component
{
    Mixer.Voice? voice;
    double endTime;

    public Sound? Clip { get; set; } = clip;
    public float Volume { get; init; } = 1;
    public bool Loops { get; init; }
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Goes by the clock, not by the device, so that the game is the same with sound and without.</summary>
    public bool IsPlaying => voice is not null && (Loops || Clock.ExactUnscaledTime < endTime);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Object.IsLive) return;
        voice = Runtime.Current.Mixer.Start(Clip, Volume, Loops);
        endTime = Clock.ExactUnscaledTime + Clip.Seconds;
    }

    public void Stop()
    {
        voice?.Stopping = true;
        voice = null;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();
}
