/*
 * Lets a float, Vector2, Vector3 or Vector4 start a tween from itself, and turns a stream of lists
 * into a stream of totals. The play methods only forward to Tweener with the receiver as the
 * starting value, and the sums go through the ValueSpace of their type. The four classes repeat
 * the same four methods, so a change to one usually belongs in the others too. IScheduler here is
 * the clock of this namespace, not the Rx scheduler.
 */
using System.Reactive.Linq;

namespace Halvorn.UniTween;

/// <summary>Starts tweens from floats, and sums streams of lists of them.</summary>
public static class Vector1Extensions
{
    public static IObservable<float> Play(this float source, float to, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play(source, to, tween, scheduler);

    /// <summary>
    /// The receiver becomes the first point, so 0 with the path [5, 2] is played as 0, 5, 2. The
    /// points are copied into a new collection at the call.
    /// </summary>
    public static IObservable<float> Play(this float source, float[] path, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play([source, .. path], tween, scheduler);

    /// <summary>
    /// The offset is handed on as it is; nothing is added to the source here.
    /// </summary>
    public static IObservable<float> PlayRelative(this float source, float relative, ITween tween, IScheduler? scheduler = null) =>
        Tweener.PlayRelative(source, relative, tween, scheduler);

    /// <summary>
    /// Each list is added up from zero: [1, 2, 3.5] gives 6.5 and an empty list gives 0. A null
    /// list makes the sum throw, which Select turns into an error of the stream.
    /// </summary>
    public static IObservable<float> Sum(this IObservable<IList<float>> source) => source.Select(ValueSpace<float>.Instance.Sum);
}

/// <summary>Starts tweens from 2-vectors, and sums streams of lists of them.</summary>
public static class Vector2Extensions
{
    public static IObservable<Vector2> Play(this Vector2 source, Vector2 to, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play(source, to, tween, scheduler);

    public static IObservable<Vector2> Play(this Vector2 source, Vector2[] path, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play([source, .. path], tween, scheduler);

    public static IObservable<Vector2> PlayRelative(this Vector2 source, Vector2 relative, ITween tween, IScheduler? scheduler = null) =>
        Tweener.PlayRelative(source, relative, tween, scheduler);

    /// <summary>
    /// Adds component by component: (1, 2) and (3, 4) give (4, 6).
    /// </summary>
    public static IObservable<Vector2> Sum(this IObservable<IList<Vector2>> source) => source.Select(ValueSpace<Vector2>.Instance.Sum);
}

/// <summary>Starts tweens from 3-vectors, and sums streams of lists of them.</summary>
public static class Vector3Extensions
{
    public static IObservable<Vector3> Play(this Vector3 source, Vector3 to, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play(source, to, tween, scheduler);

    public static IObservable<Vector3> Play(this Vector3 source, Vector3[] path, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play([source, .. path], tween, scheduler);

    public static IObservable<Vector3> PlayRelative(this Vector3 source, Vector3 relative, ITween tween, IScheduler? scheduler = null) =>
        Tweener.PlayRelative(source, relative, tween, scheduler);

    /// <summary>
    /// The sum runs on four floats; the fourth is zero for these vectors and is dropped from the
    /// result.
    /// </summary>
    public static IObservable<Vector3> Sum(this IObservable<IList<Vector3>> source) => source.Select(ValueSpace<Vector3>.Instance.Sum);
}

/// <summary>Starts tweens from 4-vectors, and sums streams of lists of them.</summary>
public static class Vector4Extensions
{
    public static IObservable<Vector4> Play(this Vector4 source, Vector4 to, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play(source, to, tween, scheduler);

    public static IObservable<Vector4> Play(this Vector4 source, Vector4[] path, ITween tween, IScheduler? scheduler = null) =>
        Tweener.Play([source, .. path], tween, scheduler);

    public static IObservable<Vector4> PlayRelative(this Vector4 source, Vector4 relative, ITween tween, IScheduler? scheduler = null) =>
        Tweener.PlayRelative(source, relative, tween, scheduler);

    public static IObservable<Vector4> Sum(this IObservable<IList<Vector4>> source) => source.Select(ValueSpace<Vector4>.Instance.Sum);
}
