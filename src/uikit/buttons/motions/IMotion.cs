using Halvorn.UniTween;

namespace Halvorn.UniUI;

/// <summary>How the scale of a control answers a press and a release.</summary>
public interface IMotion
{
    /// <summary>The pressed scale, as a share of the resting scale.</summary>
    Vector3 PercentScaleDown { get; }

    /// <summary>The unscaled clock that the motion plays on, so that controls still answer while the game is paused.</summary>
    IScheduler? UnuseScaleScheduler { get; }

    void MotionUp(Vector3 defaultScale, Transform affectObject);
    void MotionDown(Vector3 defaultScale, Transform affectObject);
}
