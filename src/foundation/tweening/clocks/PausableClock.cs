namespace Halvorn.UniTween;

/// <summary>Counts the seconds of another clock from its own creation, leaving out the stretches for which it is paused.</summary>
public abstract class PausableClock(IScheduler source) : IScheduler
{
    private float? _pauseTime;
    private float _lastResumeTime = source.Now;

    public float Now => _pauseTime ?? source.Now - _lastResumeTime;
    public bool Paused => _pauseTime.HasValue;

    public void Pause() => _pauseTime = Now;

    public void Resume()
    {
        if (_pauseTime is { } frozen)
            _lastResumeTime = source.Now - frozen;
        _pauseTime = null;
    }
}

/// <summary>Game time that can be paused.</summary>
public class PausableScheduler() : PausableClock(new TimeScheduler());

/// <summary>Unscaled time that can be paused.</summary>
public class PausableUnscaledScheduler() : PausableClock(new UnscaledTimeScheduler());
