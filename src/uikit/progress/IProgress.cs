namespace Halvorn.UniUI;

/// <summary>The way a bar's moving edge goes. Left to right and down to up start empty; the other two start full.</summary>
public enum BarDirections
{
    LeftToRight = 0,
    RightToLeft = 1,
    UpToDown = 2,
    DownToUp = 3,
}

/// <summary>What a progress mode sees of its bar.</summary>
public interface IProgress
{
    /// <summary>Signed changes of the value. One tagged Do moves the foreground first; one tagged Did, the delayed bar.</summary>
    TenseSubject<float> Progress { get; }

    float Current { get; set; }
    float Min { get; }
    float Max { get; }
    BarDirections Direction { get; }
    UiRect? ForegroundBar { get; set; }
    UiRect? DelayedBar { get; set; }
    IMotionProgressBar MotionForegroundBar { get; }
    IMotionProgressBar? MotionDelayedBar { get; }
}
