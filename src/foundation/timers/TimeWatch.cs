using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Halvorn.Timer;

/// <summary>A stopwatch that adds up the frame times which arrive while it plays.</summary>
public class TimeWatch(IObservable<float> oscillatorObservable) : ITimeWatch
{
    private readonly SubjectProperty<bool> _isPlayingProperty = new();

    /// <summary>Counts game time.</summary>
    public TimeWatch() : this(new TimeScheduler())
    {
    }

    public TimeWatch(IScheduler scheduler) : this(Observable.Defer(() => Frames.Every()).Select(_ => scheduler.Delta))
    {
    }

    public bool IsPlaying => _isPlayingProperty.Value;
    public float Time => TimeProperty.Value;
    public IObservable<float> TimeAsObservable => TimeProperty;
    public IObservable<bool> IsPlayingAsObservable => _isPlayingProperty;

    private SubjectProperty<float> TimeProperty { get; } = new();
    private IObservable<float> OscillatorObservable { get; } = oscillatorObservable;
    private IDisposable? Subscription { get; set; }

    public void Start()
    {
        if (Subscription is not null)
            Stop();
        _isPlayingProperty.Value = true;

        // A listener may stop or restart the watch on hearing the first 0, so the slot is taken before anything is sent.
        var run = new SingleAssignmentDisposable();
        Subscription = run;
        run.Disposable = OscillatorObservable.Prepend(0).Where(_ => IsPlaying).Scan((sum, delta) => sum + delta).Subscribe(TimeProperty);
    }

    public void Stop()
    {
        var run = Subscription;
        Subscription = null;
        _isPlayingProperty.Value = false;
        run?.Dispose();
    }

    public void Resume() => _isPlayingProperty.Value = true;

    public void Pause() => _isPlayingProperty.Value = false;
}
