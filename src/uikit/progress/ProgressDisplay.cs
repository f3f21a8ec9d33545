using System.Reactive.Disposables;
using System.Reactive.Linq;
using Halvorn.UniTween;

namespace Halvorn.UniUI;

/// <summary>A way of drawing a progress bar's value.</summary>
public interface IProgressMode
{
    /// <summary>Draws the start state and follows the bar's changes until the four subscriptions are disposed.</summary>
    (IDisposable ForegroundDid, IDisposable ForegroundDo, IDisposable DelayedDid, IDisposable DelayedDo) Initialized(IProgress progress);
}

/// <summary>What the modes share: which bar moves when. A mode says only which quantity of a bar shows the value.</summary>
public abstract class ProgressDisplay : IProgressMode
{
    public (IDisposable ForegroundDid, IDisposable ForegroundDo, IDisposable DelayedDid, IDisposable DelayedDo) Initialized(
        IProgress progress)
    {
        var none = Disposable.Empty;
        if (progress.ForegroundBar is not { } foreground)
            return (none, none, none, none);

        var startsEmpty = progress.Direction is BarDirections.LeftToRight or BarDirections.DownToUp;
        progress.Current = startsEmpty ? progress.Min : progress.Max;

        var (foregroundDid, foregroundDo) = Follow(progress, foreground, progress.MotionForegroundBar, Tense.Did, Tense.Do, startsEmpty);
        var (delayedDo, delayedDid) = progress is { DelayedBar: { } delayed, MotionDelayedBar: { } motion }
            ? Follow(progress, delayed, motion, Tense.Do, Tense.Did, startsEmpty)
            : (none, none);
        return (foregroundDid, foregroundDo, delayedDid, delayedDo);
    }

    protected static bool IsHorizontal(IProgress progress) => progress.Direction is BarDirections.LeftToRight or BarDirections.RightToLeft;

    /// <summary>Puts a bar in its start state.</summary>
    protected abstract void Reset(IProgress progress, UiRect bar, bool empty);

    /// <summary>Tweens a bar from what it shows now to that share of its length.</summary>
    protected abstract IObservable<float> Move(IProgress progress, UiRect bar, float fraction, ITween law);

    // A change in the bar's leading tense alters the value and moves the bar at once; one in its trailing tense moves it after a lull.
    private (IDisposable Trailing, IDisposable Leading) Follow(
        IProgress progress, UiRect bar, IMotionProgressBar motion, Tense trails, Tense leads, bool startsEmpty)
    {
        Reset(progress, bar, startsEmpty);
        var running = new SerialDisposable();
        var trailing = progress.Progress.When(trails).Throttle(TimeSpan.FromMilliseconds(motion.Delay), Frames.Scheduler).Subscribe(Update);
        var leading = progress.Progress.When(leads).Do(delta => progress.Current += delta).Subscribe(Update);
        return (trailing, new CompositeDisposable(leading, running));

        void Update(float delta) => running.Disposable = bar.IsAlive
            ? Move(progress, bar, progress.Current / progress.Max, motion.Tween(delta)).TakeWhile(_ => bar.IsAlive).Subscribe()
            : null;
    }
}
