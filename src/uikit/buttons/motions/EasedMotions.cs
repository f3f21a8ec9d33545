using Halvorn.UniTween;

namespace Halvorn.UniUI;

/// <summary>A press motion shaped by easing curves.</summary>
public abstract class EasedMotion(MotionTiming timing) : TweenedMotion(timing)
{
    public Easing.Type easeDown = Easing.Type.OutQuad;
    public Easing.Type easeUp = Easing.Type.OutQuad;

    protected override ITween DownLaw => Easing.Interpolate(easeDown, durationDown);
    protected override ITween UpLaw => Easing.Interpolate(easeUp, durationUp);
}

/// <summary>Eases down on press and back on release.</summary>
public class MotionEase() : EasedMotion(MotionTiming.FollowFinger);

/// <summary>Eases out and back on press.</summary>
public class UniformMotionEase() : EasedMotion(MotionTiming.PulseOnPress);

/// <summary>Eases out and back on release.</summary>
public class LateMotionEase() : EasedMotion(MotionTiming.PulseOnRelease);
