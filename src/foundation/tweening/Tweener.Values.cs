using System.Reactive.Linq;

namespace Halvorn.UniTween;

// Tweens of a float, a 2-, 3- or 4-vector or a colour. A speed law moves at its speed in the value's own units.
public static partial class Tweener
{
    public static IObservable<T> Play<T>(T from, T to, ITween tween, IScheduler? scheduler = null) where T : struct =>
        PlayOver(ValueSpace<T>.Instance.Distance(from, to), tween, scheduler).Lerp(from, to);

    /// <summary>One run of the law along the lines through two or more points, which must not change while it can still run.</summary>
    public static IObservable<T> Play<T>(T[] path, ITween tween, IScheduler? scheduler = null) where T : struct
    {
        var line = new Polyline<T>(path);
        return PlayOver(line.Length, tween, scheduler).Select(line.At);
    }

    public static IObservable<T> PlayRelative<T>(T from, T relative, ITween tween, IScheduler? scheduler = null) where T : struct =>
        Play(from, ValueSpace<T>.Instance.Add(from, relative), tween, scheduler);

    /// <summary>Turns a stream of progress into the values between two ends.</summary>
    public static IObservable<T> Lerp<T>(this IObservable<float> self, T from, T to) where T : struct
    {
        var space = ValueSpace<T>.Instance;
        return self.Select(progress => space.Lerp(from, to, progress));
    }

    /// <summary>Sends the value on every tick of a wait.</summary>
    public static IObservable<T> Sleep<T>(float duration, T value, IScheduler? scheduler = null) =>
        Sleep(duration, scheduler).Select(_ => value);

    /// <summary>Sends the value once and completes.</summary>
    public static IObservable<T> Stay<T>(T value) => Observable.Return(value);

    // Covering no distance at no speed has no finish time; such a motion has already arrived.
    private static IObservable<float> PlayOver(float distance, ITween tween, IScheduler? scheduler) =>
        distance == 0 && float.IsNaN(tween.CalculateFinishTime(0)) ? Stay(1f) : PlayInternal(tween, distance, scheduler ?? DefaultScheduler);
}
