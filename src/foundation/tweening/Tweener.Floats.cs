/*
 * Float versions of the generic tweens, which only pass their arguments on. Their raised priority
 * makes the compiler prefer them wherever the arguments convert to float; otherwise two ints would
 * match the generic method better. Vectors do not convert, so calls with them still reach the
 * generic methods.
 */
using System.Runtime.CompilerServices;

namespace Halvorn.UniTween;

// These let whole numbers stand for floats, as in Play(0, 10, law), which would otherwise ask for a tween of ints.
public static partial class Tweener
{
    /// <summary>
    /// The explicit type argument leads to the generic method; without it this overload would call
    /// itself.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static IObservable<float> Play(float from, float to, ITween tween, IScheduler? scheduler = null) =>
        Play<float>(from, to, tween, scheduler);

    /// <summary>
    /// A literal such as [0, 10, 5] becomes a float[] here, but an int[] variable does not convert.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static IObservable<float> Play(float[] path, ITween tween, IScheduler? scheduler = null) => Play<float>(path, tween, scheduler);

    [OverloadResolutionPriority(1)]
    public static IObservable<float> PlayRelative(float from, float relative, ITween tween, IScheduler? scheduler = null) =>
        PlayRelative<float>(from, relative, tween, scheduler);

    [OverloadResolutionPriority(1)]
    public static IObservable<float> PlayIn(float from, float inEnd, float to, ITween inTween, IScheduler? scheduler = null) =>
        PlayIn<float>(from, inEnd, to, inTween, scheduler);

    [OverloadResolutionPriority(1)]
    public static IObservable<float> PlayOut(float from, float outStart, float to, ITween outTween, IScheduler? scheduler = null) =>
        PlayOut<float>(from, outStart, to, outTween, scheduler);

    [OverloadResolutionPriority(1)]
    public static IObservable<float> PlayInOut(
        float from, float inEnd, float outStart, float to, ITween inTween, ITween outTween, IScheduler? scheduler = null) =>
        PlayInOut<float>(from, inEnd, outStart, to, inTween, outTween, scheduler);

    [OverloadResolutionPriority(1)]
    public static IObservable<float> Lerp(this IObservable<float> self, float from, float to) => self.Lerp<float>(from, to);
}
