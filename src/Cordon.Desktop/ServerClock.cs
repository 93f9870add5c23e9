namespace Cordon.Desktop;

/// <summary>
/// Puts the times of a display server's events on SDL's clock. The server counts milliseconds in 32 bits from a start of
/// its own, perhaps on another machine, so the two clocks differ by an offset that only the events can tell.
/// </summary>
/// <remarks>
/// Each event is read some time after the server stamped it, never before, so the read time less the server's time is at
/// least the offset, and the least of these seen is the best guess: it is the offset plus the shortest delay on the way.
/// A stall only makes an event late, and leaves the guess alone. The guess never rises past an event's own difference,
/// so no event comes out later than it was read. If the server's clock runs slow, the true difference grows over hours,
/// so the guess may rise by <see cref="DriftAllowance"/> of the time between two events, and never by more than
/// <see cref="MostRiseNs"/> at once; if it runs fast, the difference shrinks, and the next event lowers the guess at once.
/// </remarks>
public sealed class ServerClock
{
    /// <summary>Well beyond what two quartz clocks drift apart, which is a tenth of that or less.</summary>
    public const double DriftAllowance = 1e-3;

    /// <summary>So that a first event after a long silence, if a stall holds it up, comes out no more than this late.</summary>
    public const long MostRiseNs = 2_000_000;

    const long NsPerMs = 1_000_000;

    long offsetNs, serverMs, lastHeardMs;
    bool started;

    /// <summary>The moment on SDL's clock at which the server stamped an event that was read at <paramref name="readNs"/>.</summary>
    /// <param name="stampMs">The server's stamp; only its low 32 bits count, since that is all the server sends.</param>
    public ulong Map(ulong stampMs, ulong readNs)
    {
        // The difference from the last stamp, taken in 32 bits, carries the count across a wrap, every 49.7 days.
        serverMs = started ? serverMs + (int)((uint)stampMs - (uint)serverMs) : (uint)stampMs;
        long difference = (long)readNs - serverMs * NsPerMs;
        if (!started) offsetNs = difference;
        else
        {
            long rise = (long)Math.Min(MostRiseNs, Math.Max(0, serverMs - lastHeardMs) * NsPerMs * DriftAllowance);
            offsetNs = Math.Min(difference, offsetNs + rise);
        }
        (started, lastHeardMs) = (true, serverMs);
        return (ulong)(serverMs * NsPerMs + offsetNs);
    }
}
