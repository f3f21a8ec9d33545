using System.Reactive.Disposables;

namespace Halvorn.UniUI;

/// <summary>
/// Shows a value with a foreground bar and, if it has one, a delayed bar behind it, which trails a drop and runs ahead of a rise.
/// Its owner sets it up with <see cref="Initialized"/> before changing it.
/// </summary>
public class UniProgressBar : Component, IProgress
{
    public ProgressMode mode;

    /// <summary>Must be on exactly when <see cref="DelayedBar"/> is set.</summary>
    public bool hasDelayBar;

    /// <summary>Whether the foreground bar moves by a <see cref="ProgressCurve"/> and not by a <see cref="ProgressEase"/>.</summary>
    public bool curveForegroundBar;

    /// <summary>The same for the delayed bar.</summary>
    public bool curveDelayBar;

    private bool _isInitialized;
    private IDisposable? subscriptions;

    public TenseSubject<float> Progress
    {
        get => field ?? throw new InvalidOperationException("The progress bar has not been initialized.");
        private set;
    }

    /// <summary>The value, which the bars show once their tweens have ended. Writing it moves nothing.</summary>
    public float Current { get; set; }

    public float Min { get; private set; }
    public float Max { get; private set; }
    public BarDirections Direction { get; set; }
    public UiRect? ForegroundBar { get; set; }
    public UiRect? DelayedBar { get; set; }
    public IMotionProgressBar MotionForegroundBar { get; set; } = new ProgressEase();
    public IMotionProgressBar? MotionDelayedBar { get; set; } = new ProgressEase();

    /// <summary>Sets the bar up, empty or full by its direction. Later calls do nothing.</summary>
    public void Initialized(float min, float max)
    {
        if (_isInitialized)
            return;
        _isInitialized = true;

        subscriptions?.Dispose();
        Progress = new();
        (Min, Current, Max) = (min, max, max);
        InitialzieForegroundMotion();
        var (foregroundDid, foregroundDo, delayedDid, delayedDo) = InitializeProgressMode().Initialized(this);
        subscriptions = new CompositeDisposable(foregroundDid, foregroundDo, delayedDid, delayedDo);
    }

    public void ResetProgress() => ResetProgress(Min, Max);

    /// <summary>Sets the bar up anew.</summary>
    public void ResetProgress(float min, float max)
    {
        _isInitialized = false;
        Initialized(min, max);
    }

    public void Increase(float value) => Progress.On(value, hasDelayBar ? Tense.Did : Tense.Do);

    public void Decrease(float value) => Progress.Do(-value);

    /// <summary>Increases the value, but not past the maximum.</summary>
    public void IncreaseGuard(float value)
    {
        if (Current + value <= Max)
            Increase(value);
        else if (Current < Max)
            Increase(Max - Current);
    }

    /// <summary>Decreases the value, but not past the minimum.</summary>
    public void DecreaseGuard(float value)
    {
        if (Current - value >= Min)
            Decrease(value);
        else if (Current > Min)
            Decrease(Current - Min);
    }

    protected override void OnDestroy() => subscriptions?.Dispose();

    private static IMotionProgressBar Settle(bool curved, IMotionProgressBar? stored) =>
        curved ? stored as ProgressCurve ?? new() : stored as ProgressEase ?? new();

    private void InitialzieForegroundMotion()
    {
        MotionForegroundBar = Settle(curveForegroundBar, MotionForegroundBar);
        MotionDelayedBar = hasDelayBar ? Settle(curveDelayBar, MotionDelayedBar) : null;
    }

    private IProgressMode InitializeProgressMode() => mode switch
    {
        ProgressMode.LocalScale => new ProgressScale(),
        ProgressMode.FillAmount => new ProgressFillAmount(),
        ProgressMode.Position => new ProgressPosition(),
        _ => throw new InvalidOperationException($"There is no progress mode {mode}."),
    };
}

/// <summary>A progress bar that knows its label.</summary>
public class UniProgressBarTMP : UniProgressBar, IUniTMP
{
    public Label Text { get; set; } = null!;
}
