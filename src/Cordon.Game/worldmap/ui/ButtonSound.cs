namespace Cordon.Game;

/// <summary>Gives every button under its object a short click.</summary>
public sealed class ButtonSound : Component
{
    const float ClickSeconds = 0.1f;

    public required SoundSource audioSource;

    public void PlayButtonSound()
    {
        audioSource.Play();
        After(ClickSeconds, audioSource.Stop);
    }

    protected override void OnStarted()
    {
        foreach (var button in Object.AllBelow<Button>()) button.Clicked += PlayButtonSound;
    }
}
