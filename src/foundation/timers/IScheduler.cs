namespace Halvorn.Timer;

/// <summary>Says how long the current frame is.</summary>
public interface IScheduler
{
    /// <summary>Seconds.</summary>
    float Delta { get; }
}

/// <summary>Frames of game time, which follows the time scale.</summary>
public class TimeScheduler : IScheduler
{
    public float Delta => Clock.DeltaTime;
}

/// <summary>Frames of time that ignores the time scale.</summary>
public class UnscaledTimeScheduler : IScheduler
{
    public float Delta => Clock.UnscaledDeltaTime;
}
