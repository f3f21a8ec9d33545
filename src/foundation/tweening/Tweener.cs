using System.Collections;
using System.Reactive;
using System.Reactive.Linq;
using System.Runtime.CompilerServices;

namespace Halvorn.UniTween;

/// <summary>
/// Builds tweens as cold streams: each subscription is a run of its own, which sends its first value at once and then one a frame,
/// and stops when it is disposed. Wherever the clock is left out, <see cref="DefaultScheduler"/> is used.
/// </summary>
public static partial class Tweener
{
    /// <summary>The seconds over which the speed of a law is measured.</summary>
    public const double TIME_DELTA = 1e-05;

    /// <summary>Speeds closer than this count as equal where two laws are joined.</summary>
    public const double EQUAL_DELTA = 0.02;

    /// <summary>The scaled game clock.</summary>
    public static IScheduler DefaultScheduler { get; } = new TimeScheduler();

    /// <summary>The law's bare progress, over a distance of 1.</summary>
    public static IObservable<float> Play(ITween tween, IScheduler? scheduler = null) =>
        PlayInternal(tween, 1, scheduler ?? DefaultScheduler);

    /// <summary>Ticks at once and on every running frame, until more than the duration has passed.</summary>
    [OverloadResolutionPriority(1)] // Or a clock would be taken for a value to hold.
    public static IObservable<Unit> Sleep(float duration, IScheduler? scheduler = null) =>
        SleepInternal(duration, scheduler ?? DefaultScheduler);

    private static IObservable<float> PlayInternal(ITween tween, float distance, IScheduler scheduler) => Observable.Defer(() =>
    {
        var start = scheduler.Now;
        return ObservableEx.FromMicroCoroutineWithInitialValue(
            (observer, token) => TweenCoroutine(tween, start, distance, scheduler, observer, token),
            tween.CalculatePosition(scheduler.Now - start, distance));
    });

    private static IObservable<Unit> SleepInternal(float duration, IScheduler scheduler) => Observable.Defer(() =>
    {
        var start = scheduler.Now;
        return ObservableEx.FromMicroCoroutineWithInitialValue(
            (observer, token) => DelayCoroutine(start, duration, scheduler, observer, token), Unit.Default);
    });

    private static IEnumerator TweenCoroutine(
        ITween tween, float start, float distance, IScheduler scheduler, IObserver<float> observer, CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            if (!scheduler.Paused)
            {
                var (elapsed, finish) = (scheduler.Now - start, tween.CalculateFinishTime(distance));
                var isOver = finish < elapsed;
                observer.OnNext(tween.CalculatePosition(isOver ? finish : elapsed, distance));
                if (isOver)
                    break;
            }

            yield return null;
        }

        observer.OnCompleted();
    }

    private static IEnumerator DelayCoroutine(
        float start, float duration, IScheduler scheduler, IObserver<Unit> observer, CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            if (!scheduler.Paused)
            {
                var isOver = duration < scheduler.Now - start;
                observer.OnNext(Unit.Default);
                if (isOver)
                    break;
            }

            yield return null;
        }

        observer.OnCompleted();
    }
}
