namespace Corvel.Desktop;

/// <summary>Turns the real time between frames into whole ticks.</summary>
internal sealed class TickPacer
{
    /// <summary>After a longer stall the game slows down for a moment, in place of lurching ahead.</summary>
    private const int MostTicksPerFrame = 4;

    /// <summary>A frame this near a tick's length counts as exactly one, so that a 60 Hz screen's jitter never skips or doubles one.</summary>
    private const double Jitter = 0.03;

    private double owed;

    public TimeSpan UntilNextTick => TimeSpan.FromSeconds((1 - owed) * Clock.TickSeconds);

    public int TicksDue(TimeSpan elapsed)
    {
        var ticks = elapsed.TotalSeconds * Clock.TicksPerSecond;
        owed = Math.Min(owed + (Math.Abs(ticks - 1) < Jitter ? 1 : ticks), MostTicksPerFrame);
        var due = (int)owed;
        owed -= due;
        return due;
    }
}
