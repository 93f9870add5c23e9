/*
 * StartFade activates the component, which OnCreated had turned off, and runs a coroutine that
 * moves the image's alpha from 0 towards 1, one update per step.
 */
namespace Cordon.Game.DevTools;

/// <summary>Fades its image in.</summary>
public sealed class FadeOutTest : Component
{
    // The fade stops here whatever the fade time is.
    const float LongestFade = 2;

    public float fadeTime = 2;

    public void StartFade()
    {
        Log.Debug("Start Fade");
        Active = true;
        Run(FadeInOut());
    }

    protected override void OnCreated() => Active = false;

    IEnumerator<Wait> FadeInOut()
    {
        yield return Run(Fade(0, 1));
    }

    IEnumerator<Wait> Fade(float start, float end)
    {
        var image = Object.Get<Image>();
        // With a fadeTime of 4 the loop still ends at 2 seconds, when elapsed / fadeTime is only
        // about 0.5.
        for (float elapsed = 0; elapsed < LongestFade;)
        {
            elapsed += Clock.Delta;
            image.Color = image.Color.WithAlpha(start.Toward(end, elapsed / fadeTime));
            yield return Wait.Step;
        }
    }
}
