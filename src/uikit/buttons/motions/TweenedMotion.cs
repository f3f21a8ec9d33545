using System.Reactive.Linq;
using Halvorn.UniTween;

namespace Halvorn.UniUI;

/// <summary>When a tweened motion plays its two halves.</summary>
public enum MotionTiming
{
    /// <summary>Down on press, up on release.</summary>
    FollowFinger,
    PulseOnPress,
    PulseOnRelease,
}

/// <summary>A press motion made of a down tween and an up tween, of which only one runs at a time.</summary>
public abstract class TweenedMotion(MotionTiming timing) : IMotion
{
    public Vector3 percentScaleDown = timing == MotionTiming.FollowFinger ? new(0.92f, 0.92f, 1) : new(1.15f, 1.15f, 1);
    public float durationDown = 0.1f;
    public float durationUp = 0.1f;

    private IScheduler? _scheduler;
    private IDisposable? running;

    public Vector3 PercentScaleDown => percentScaleDown;
    public IScheduler UnuseScaleScheduler => _scheduler ??= new UnscaledTimeScheduler();

    protected abstract ITween DownLaw { get; }
    protected abstract ITween UpLaw { get; }

    /// <summary>The z of the pressed scale.</summary>
    protected virtual float PressedDepth => 0;

    public void MotionDown(Vector3 defaultScale, Transform affectObject)
    {
        if (timing != MotionTiming.PulseOnRelease)
            Sink(defaultScale, affectObject);
    }

    public void MotionUp(Vector3 defaultScale, Transform affectObject)
    {
        if (timing == MotionTiming.FollowFinger)
            Play(affectObject, defaultScale, UpLaw);
        else if (timing == MotionTiming.PulseOnRelease)
            Sink(defaultScale, affectObject);
    }

    private void Sink(Vector3 defaultScale, Transform affectObject)
    {
        var pressed = (percentScaleDown * defaultScale) with { Z = PressedDepth };
        Play(affectObject, pressed, DownLaw, timing == MotionTiming.FollowFinger ? null : _ => Play(affectObject, defaultScale, UpLaw));
    }

    private void Play(Transform affectObject, Vector3 to, ITween law, Action<Transform>? then = null)
    {
        running?.Dispose();
        running = Tweener.Play(affectObject.LocalScale3, to, law, UnuseScaleScheduler)
            .TakeWhile(_ => affectObject.SceneObject.IsAlive)
            .SubscribeToLocalScale(affectObject, onCompleted: then);
    }
}
