/*
 * Writes the scale within each call, so no tween is left running and the scheduler goes unread
 * here.
 */
using Halvorn.UniTween;

namespace Halvorn.UniUI;

/// <summary>Jumps to the pressed scale and back.</summary>
public class MotionImmediate : IMotion
{
    public Vector3 percentScaleDown = new(0.95f, 0.95f, 1);

    public Vector3 PercentScaleDown => percentScaleDown;
    public IScheduler? UnuseScaleScheduler { get; set; }

    public void MotionUp(Vector3 defaultScale, Transform affectObject) => affectObject.LocalScale3 = defaultScale;

    /// <summary>
    /// With the default share, a resting (2, 2, 1) becomes (1.9, 1.9, 0); MotionUp restores z.
    /// </summary>
    public void MotionDown(Vector3 defaultScale, Transform affectObject) =>
        affectObject.LocalScale3 = (percentScaleDown * defaultScale) with { Z = 0 };
}
