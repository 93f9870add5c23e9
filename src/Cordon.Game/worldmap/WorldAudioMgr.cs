/*
 * Gives the source its clip in Init, then lets each AudioUpdate start or stop it by whether the
 * agent's velocity is exactly zero.
 */
namespace Cordon.Game;

/// <summary>Runs the engine's sound while the truck moves.</summary>
public sealed class WorldAudioMgr : Component
{
    public required Sound truckAudio;
    public required SoundSource audioSource;
    public required PlayerController playerController;

    public void Init() => audioSource.Clip = truckAudio;

    public void AudioUpdate()
    {
        if (playerController.agent.Velocity == Vector3.Zero) audioSource.Stop();
        else if (!audioSource.IsPlaying) audioSource.Play();
    }
}
