/*
 * Makes the radar's rings, gathered once at the start, brighten and dim in turn by setting their
 * alpha on every frame, each ring 0.2 further along the delay.
 */
namespace Cordon.Content;

/// <summary>Sends a wave of light outward through the radar's rings.</summary>
sealed class RadarPulse : Component
{
    const int WavesPerSecond = 2;
    const float RingDelay = 0.2f;

    List<Model> rings = [];
    float time;

    protected override void OnStarted() => rings = Object.AllBelow<Model>();

    protected override void OnAnimate()
    {
        time += Clock.Delta;
        for (int i = 0; i < rings.Count; i++)
            rings[i].Tint = Theme.Danger.WithAlpha(0.7f + 0.3f * Motion.Wave(time, WavesPerSecond, i * RingDelay));
    }
}
