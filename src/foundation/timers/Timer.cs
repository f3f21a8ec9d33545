/*
 * Measures a stopwatch against a finish time that can be moved during the run. The watch holds the
 * elapsed time and the playing flag; remaining time, progress and finish are worked out from it
 * and CurrentFinishTime. Start, Stop, Pause and Resume drive the watch and announce themselves on
 * subjects, which replay nothing to late subscribers.
 */
using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Halvorn.Timer;

/// <summary>A countdown over a stopwatch. Reaching the finish does not stop the watch: its user does.</summary>
public class Timer : ITimer
{
    private readonly Subject<Unit> _startedSubject = new();
    private readonly Subject<float> _stoppedTimeSubject = new();
    private readonly Subject<float> _pausedTimeSubject = new();
    private readonly Subject<Unit> _resumedSubject = new();
    private readonly ITimeWatch _timeWatch;

    /// <summary>Counts game time.</summary>
    public Timer() : this(new TimeWatch())
    {
    }

    public Timer(IScheduler scheduler) : this(new TimeWatch(scheduler))
    {
    }

    private Timer(ITimeWatch timeWatch) => _timeWatch = timeWatch;

    public IObservable<float> TimeAsObservable => _timeWatch.TimeAsObservable;
    public IObservable<Unit> StartedAsObservable => _startedSubject;
    public IObservable<float> StoppedTimeAsObservable => _stoppedTimeSubject;
    public IObservable<float> PausedTimeAsObservable => _pausedTimeSubject;
    public IObservable<Unit> ResumedAsObservable => _resumedSubject;

    /// <summary>
    /// The finish time is read anew on each tick, so moving it moves the signal. With a finish of
    /// 3, ticks at 2.9 and 3.1 give 2.9 and 3, and the second signals. That spends the
    /// subscription; a later run needs a new one.
    /// </summary>
    public IObservable<Unit> FinishedAsObservable =>
        ElapsedTimeAsObservable.Where(elapsed => elapsed >= CurrentFinishTime).Take(1).Select(_ => Unit.Default);

    public IObservable<float> RemainTimeAsObservable => TimeAsObservable.Select(time => Math.Max(CurrentFinishTime - time, 0));
    public IObservable<float> ElapsedTimeAsObservable => TimeAsObservable.Select(time => Math.Min(CurrentFinishTime, time));
    public IObservable<bool> IsPlayingAsObservable => _timeWatch.IsPlayingAsObservable;
    public float CurrentFinishTime { get; private set; }
    public bool IsPlaying => _timeWatch.IsPlaying && _timeWatch.Time < CurrentFinishTime;

    public void Start(float timeSeconds)
    {
        _timeWatch.Stop();
        // Set before the watch starts, because starting sends a 0 at once and listeners compare it
        // with this.
        CurrentFinishTime = timeSeconds;
        _timeWatch.Start();
        _startedSubject.OnNext(Unit.Default);
    }

    public void Stop()
    {
        // Sent first, so listeners hear it before the watch is stopped.
        _stoppedTimeSubject.OnNext(_timeWatch.Time);
        _timeWatch.Stop();
    }

    public void Pause()
    {
        _pausedTimeSubject.OnNext(_timeWatch.Time);
        _timeWatch.Pause();
    }

    public void Resume()
    {
        _resumedSubject.OnNext(Unit.Default);
        _timeWatch.Resume();
    }

    /// <summary>The seconds left; negative after the finish.</summary>
    public float GetRemainTime() => CurrentFinishTime - _timeWatch.Time;

    /// <summary>The seconds played, which run on past the finish.</summary>
    public float GetElapsedTime() => _timeWatch.Time;

    /// <summary>
    /// At 4 seconds with a finish of 3, adding 2 makes IsPlaying true again if the watch still
    /// runs.
    /// </summary>
    public void IncreaseTime(float time) => CurrentFinishTime += time;

    public void DecreaseTime(float time) => CurrentFinishTime -= time;
}
