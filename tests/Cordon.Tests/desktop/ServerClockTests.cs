using Cordon.Desktop;

namespace Cordon.Tests;

public sealed class ServerClockTests
{
    const double Frame = 1.0 / 60;

    // Three hours of play on a server whose clock starts elsewhere and runs at its own rate: a movement or press every
    // tenth of a second, read within a frame, and every ten minutes one that a stall of a second holds up.
    [Theory]
    [InlineData("clocks with different bases", 123_456_789u, 0, 0)]
    [InlineData("a server on another machine, 5 ms away", 98_765u, 0, 0.005)]
    [InlineData("a server that runs slow", 5_000u, -300, 0)]
    [InlineData("a server that runs fast", 5_000u, 300, 0)]
    [InlineData("a counter that wraps", uint.MaxValue - 60_000u, 100, 0)]
    public void EveryEventIsPutWithinAFrameOfWhenItWasMadeAndNeverAfterItWasRead(
        string server, uint startMs, double driftPpm, double wireSeconds)
    {
        var clock = new ServerClock();
        var random = new Random(7);
        double worst = 0;
        for (double made = 0; made < 3 * 3600; made += 0.1)
        {
            bool stalled = made % 600 < 0.1 && made > 1;
            double read = made + wireSeconds + (stalled ? 1 : random.NextDouble() * Frame);
            ulong stampMs = (ulong)Math.Floor(startMs + made * 1000 * (1 + driftPpm * 1e-6));
            double mapped = clock.Map(stampMs, Ns(read)) / 1e9 - SdlStart;
            Assert.True(mapped <= read + SdlStartSlack, $"{server}: read at {read}, put at {mapped}");
            worst = Math.Max(worst, Math.Abs(mapped - made));
        }
        Assert.InRange(worst, 0, Frame + wireSeconds);
    }

    [Fact]
    public void AnEventThatAStallHoldsUpAfterALongSilenceIsPutNearlyWhenItWasMade()
    {
        var clock = new ServerClock();
        // Five seconds of movement, each read a millisecond after it was made.
        for (int ms = 0; ms < 5000; ms += 10) clock.Map(1000 + (ulong)ms, Ns(ms / 1000.0 + 0.001));
        // An hour later, a press that a stall keeps from being read for a second.
        double late = clock.Map(1000 + 3600 * 1000, Ns(3600 + 1)) / 1e9 - SdlStart;
        Assert.InRange(late - 3600, 0, 0.001 + ServerClock.MostRiseNs / 1e9 + 1e-6);
    }

    // SDL's clock counts from the start of the process; any start will do.
    const double SdlStart = 42.5, SdlStartSlack = 1e-9;

    static ulong Ns(double seconds) => (ulong)Math.Round((SdlStart + seconds) * 1e9);
}
