namespace Cordon.Game;

/// <summary>Pauses, plays and doubles the map's time, and lights the button of the current speed.</summary>
public sealed class TimeController : Component
{
    const float InputDelay = 0.5f;
    const int PlayButton = 0, PauseButton = 1, DoubleButton = 2;

    /// <summary>The play, pause and double-speed buttons.</summary>
    public required Image[] image;

    /// <summary>While it is open nothing resumes time, so the squad can prepare for this monster in peace.</summary>
    public required GenericWindow monsterWindow;

    /// <summary>The truck is held and the map takes no clicks. It outlasts a pause by half a second.</summary>
    public bool isPause;

    public void Pause()
    {
        isPause = true;
        SetSpeed(0, PauseButton);
    }

    public void Play()
    {
        if (monsterWindow.Active) return;
        After(InputDelay, () => isPause = false);
        SetSpeed(1, PlayButton);
    }

    /// <summary>Plays, and frees the truck without the usual delay.</summary>
    public void PlayAtOnce()
    {
        Play();
        isPause = Clock.IsPaused;
    }

    public void DoublePlay()
    {
        if (monsterWindow.Active) return;
        isPause = false;
        SetSpeed(2, DoubleButton);
    }

    protected override void OnStarted() => Light(PlayButton);

    void SetSpeed(float scale, int button)
    {
        Clock.Scale = scale;
        Light(button);
    }

    void Light(int button)
    {
        for (int i = 0; i < image.Length; i++) image[i].Color = i == button ? Color.Yellow : Color.White;
    }
}
