using Halvorn.UniTween;

namespace Halvorn.UniUI;

/// <summary>A press motion shaped by keyed curves. The default curves jump to the target at once.</summary>
public abstract class CurvedMotion(MotionTiming timing) : TweenedMotion(timing)
{
    public Curve curveDown = Curve.Constant(1);
    public Curve curveUp = Curve.Constant(1);

    protected override ITween DownLaw => TweenMotion.From(curveDown, durationDown);
    protected override ITween UpLaw => TweenMotion.From(curveUp, durationUp);
}

/// <summary>Follows one curve down on press and another back on release.</summary>
public class MotionCurve() : CurvedMotion(MotionTiming.FollowFinger);

/// <summary>Follows its curves out and back on press.</summary>
public class UniformMotionCurve : CurvedMotion
{
    public UniformMotionCurve() : base(MotionTiming.PulseOnPress) => percentScaleDown = new(1.15f);

    protected override float PressedDepth => 1;
}

/// <summary>Follows its curves out and back on release.</summary>
public class LateMotionCurve() : CurvedMotion(MotionTiming.PulseOnRelease);
