namespace Halvorn.UniUI;

/// <summary>
/// Shows a value with a foreground bar and, if it has one, a delayed bar behind it, which trails a drop and runs ahead of a rise.
/// Its owner sets it up with <see cref="Initialized"/> before changing it.
/// </summary>
public class UniProgressBar : Component, IProgress
{
    public BarDirections direction;
    public ProgressMode mode;
    public UiRect? foregroundBar, delayedBar;
    public IMotionProgressBar _foregroundMotion = new ProgressEase();
    public IMotionProgressBar? _delaybarMotion = new ProgressEase();

    /// <summary>Must be on exactly when <see cref="DelayedBar"/> is set.</summary>
    public bool hasDelayBar;

    /// <summary>Whether the foreground bar moves by a <see cref="ProgressCurve"/> and not by a <see cref="ProgressEase"/>.</summary>
    public bool curveForegroundBar;

    /// <summary>The same for the delayed bar.</summary>
    public bool curveDelayBar;

    private bool _isInitialized;
    private IDisposable? _foregroundDid, _foregroundDo, _delayedDid, _delayedDo;

    public TenseSubject<float> Progress
    {
        get => field ?? throw new InvalidOperationException("The progress bar has not been initialized.");
        private set;
    }

    /// <summary>The value, which the bars show once their tweens have ended. Writing it moves nothing.</summary>
    public float Current { get; set; }

    public float Min { get; private set; }
    public float Max { get; private set; }
    public BarDirections Direction => direction;
    public UiRect? ForegroundBar { get => foregroundBar; set => foregroundBar = value; }
    public UiRect? DelayedBar { get => delayedBar; set => delayedBar = value; }
    public IMotionProgressBar MotionForegroundBar => _foregroundMotion;
    public IMotionProgressBar? MotionDelayedBar => _delaybarMotion;

    /// <summary>Sets the bar up, empty or full by its direction. Later calls do nothing.</summary>
    public void Initialized(float min, float max)
    {
        if (_isInitialized)
            return;
        _isInitialized = true;

        StopFollowing();
        Progress = new();
        (Min, Current, Max) = (min, max, max);
        InitialzieForegroundMotion();
        (_foregroundDid, _foregroundDo, _delayedDid, _delayedDo) = InitializeProgressMode().Initialized(this);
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

    protected override void OnDestroy() => StopFollowing();

    private static IMotionProgressBar Settle(bool curved, IMotionProgressBar? stored) =>
        curved ? stored as ProgressCurve ?? new() : stored as ProgressEase ?? new();

    private void StopFollowing()
    {
        foreach (var subscription in new[] { _foregroundDo, _delayedDo, _foregroundDid, _delayedDid })
            subscription?.Dispose();
    }

    private void InitialzieForegroundMotion()
    {
        _foregroundMotion = Settle(curveForegroundBar, _foregroundMotion);
        _delaybarMotion = hasDelayBar ? Settle(curveDelayBar, _delaybarMotion) : null;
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
    public Label text = null!;

    public Label Text { get => text; set => text = value; }
}
