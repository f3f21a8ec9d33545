namespace Halvorn.UniTween;

/// <summary>The clock that a tween runs on.</summary>
public interface IScheduler
{
    /// <summary>Seconds; only differences matter.</summary>
    float Now { get; }

    /// <summary>While true, tweens on this clock send nothing.</summary>
    bool Paused { get; }
}

/// <summary>Game time, which follows the time scale.</summary>
public class TimeScheduler : IScheduler
{
    public float Now => Clock.Time;
    public bool Paused => false;
}

/// <summary>Time that ignores the time scale.</summary>
public class UnscaledTimeScheduler : IScheduler
{
    public float Now => Clock.UnscaledTime;
    public bool Paused => false;
}
