/*
 * Opening activates the object, then fades its group in and pauses the map's time. Closing resumes
 * time at once, but the object stays active until the fade-out has finished.
 */
namespace Cordon.Game;

/// <summary>A window that fades in and out, and holds the map's time while it is open.</summary>
public abstract class ModalWindow : Component
{
    const float FadeSeconds = 0.15f;

    public required TimeController timeController;
    public required UiGroup group;

    Routine? fade;

    public virtual void OpenWindow()
    {
        Active = true;
        Fade(visible: true);
        timeController.Pause();
    }

    public virtual void CloseWindow()
    {
        Fade(visible: false);
        timeController.Play();
    }

    void Fade(bool visible)
    {
        // Stops a fade still under way, so that closing halfway through an opening turns round
        // from the current alpha.
        fade?.Stop();
        group.BlocksPointer = visible;
        fade = Run(Steps());

        IEnumerator<Wait> Steps()
        {
            while (group.Alpha != (visible ? 1 : 0))
            {
                // The clamp lands on exactly 0 or 1, which the loop's equality test needs to end.
                group.Alpha = Math.Clamp(group.Alpha + (visible ? 1 : -1) * Clock.UnscaledDelta / FadeSeconds, 0, 1);
                yield return Wait.Step;
            }
            Active = visible;
        }
    }
}
