/*
 * Checks the samples of each sound for loudness, peak and clean ends.
 */
namespace Cordon.Tests;

public class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds() => Assert.All(Sounds.All, sound =>
    {
        var samples = sound.Samples;
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.3f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);

        bool loops = sound == Sounds.Running || sound == Sounds.Engine || sound == Sounds.BunkerLoop;
        // A loop's last sample runs on into its first, so only their difference can click. Other
        // sounds must start and end near silence.
        float jump = loops ? MathF.Abs(samples[0] - samples[^1]) : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]);
        Assert.InRange(jump, 0, 0.005f);
    });
}
