namespace Corvel.Backend;

/// <summary>Says when to clear out rows that nobody will ask for again: once a minute, to one of the callers at a time.</summary>
internal sealed class Sweep
{
    private const long IntervalMilliseconds = 60_000;

    private long next;

    /// <param name="now">Unix milliseconds.</param>
    public bool IsDue(long now)
    {
        var due = Interlocked.Read(ref next);
        return now >= due && Interlocked.CompareExchange(ref next, now + IntervalMilliseconds, due) == due;
    }
}
