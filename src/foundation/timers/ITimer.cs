using System.Reactive;

namespace Halvorn.Timer;

/// <summary>A countdown.</summary>
public interface ITimer
{
    /// <summary>The seconds played, which run on past the finish until the timer is stopped.</summary>
    IObservable<float> TimeAsObservable { get; }

    IObservable<Unit> StartedAsObservable { get; }
    IObservable<float> StoppedTimeAsObservable { get; }
    IObservable<float> PausedTimeAsObservable { get; }
    IObservable<Unit> ResumedAsObservable { get; }

    /// <summary>Signals once, on the first frame at or past the finish, and completes.</summary>
    IObservable<Unit> FinishedAsObservable { get; }

    /// <summary>The seconds left, never below 0.</summary>
    IObservable<float> RemainTimeAsObservable { get; }

    /// <summary>The seconds played, never past the finish.</summary>
    IObservable<float> ElapsedTimeAsObservable { get; }

    /// <summary>Follows starts, stops and pauses, but not the finish.</summary>
    IObservable<bool> IsPlayingAsObservable { get; }

    float CurrentFinishTime { get; }

    /// <summary>Running, and not yet at the finish.</summary>
    bool IsPlaying { get; }

    void Start(float timeSeconds);
    void Stop();
    void Pause();
    void Resume();
}
