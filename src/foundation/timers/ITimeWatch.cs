namespace Halvorn.Timer;

/// <summary>A stopwatch.</summary>
public interface ITimeWatch
{
    bool IsPlaying { get; }

    /// <summary>The seconds played since the last start; kept after a stop.</summary>
    float Time { get; }

    IObservable<float> TimeAsObservable { get; }
    IObservable<bool> IsPlayingAsObservable { get; }

    /// <summary>Starts again from 0, whatever it was doing.</summary>
    void Start();

    void Stop();
    void Resume();
    void Pause();
}
