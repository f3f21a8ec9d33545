using System.Reactive.Linq;
using System.Runtime.CompilerServices;
using ImmediateScheduler = System.Reactive.Concurrency.ImmediateScheduler;

namespace Halvorn.UniTween;

// Tweens that follow another stream. Their clocks start only when their turn comes.
public static partial class Tweener
{
    public static IObservable<T> Play<T>(this IObservable<T> self, T from, T to, ITween tween, IScheduler? scheduler = null)
        where T : struct => self.Concat(Play(from, to, tween, scheduler));

    public static IObservable<T> Play<T>(this IObservable<T> self, T from, T[] path, ITween tween, IScheduler? scheduler = null)
        where T : struct => self.Concat(Play<T>([from, .. path], tween, scheduler));

    /// <summary>Goes on from the stream's last value.</summary>
    public static IObservable<T> Play<T>(this IObservable<T> self, T to, ITween tween, IScheduler? scheduler = null)
        where T : struct => self.ThenFromLast(last => Play(last, to, tween, scheduler));

    /// <summary>Sets out along the path from every value of the stream; a newer value takes over from the run before it.</summary>
    public static IObservable<T> Play<T>(this IObservable<T> self, T[] path, ITween tween, IScheduler? scheduler = null)
        where T : struct => self.Select(value => Stay(value).Play(value, path, tween, scheduler)).Switch();

    public static IObservable<T> PlayRelative<T>(this IObservable<T> self, T from, T relative, ITween tween, IScheduler? scheduler = null)
        where T : struct => self.Concat(PlayRelative(from, relative, tween, scheduler));

    /// <summary>Goes on from the stream's last value.</summary>
    public static IObservable<T> PlayRelative<T>(this IObservable<T> self, T relative, ITween tween, IScheduler? scheduler = null)
        where T : struct => self.ThenFromLast(last => PlayRelative(last, relative, tween, scheduler));

    public static IObservable<T> Sleep<T>(this IObservable<T> self, float duration, T value, IScheduler? scheduler = null) =>
        self.Concat(Sleep(duration, value, scheduler));

    /// <summary>Holds the stream's last value.</summary>
    [OverloadResolutionPriority(1)] // Or a clock would be taken for a value to hold.
    public static IObservable<T> Sleep<T>(this IObservable<T> self, float duration, IScheduler? scheduler = null) =>
        self.ThenFromLast(last => Sleep(duration, last, scheduler));

    public static IObservable<T> Stay<T>(this IObservable<T> self, T value) => self.Concat(Stay(value));

    private static IObservable<T> ThenFromLast<T>(this IObservable<T> self, Func<T, IObservable<T>> continuation) =>
        self.Publish(shared => shared.Merge(shared.TakeLast(1, ImmediateScheduler.Instance).SelectMany(continuation)));
}
