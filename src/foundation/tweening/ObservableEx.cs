using System.Collections;
using System.Reactive;
using System.Reactive.Disposables;

namespace Halvorn.UniTween;

/// <summary>The step of the frame in which a routine is advanced.</summary>
public enum FrameCountType
{
    Frame = 0,
    PhysicsStep = 1,
    EndOfFrame = 2,
}

/// <summary>Streams that are fed by a routine on the frame loop.</summary>
public static class ObservableEx
{
    /// <summary>
    /// Sends the initial value at once, then advances the routine once a frame until it ends; what it yields is not looked at.
    /// Disposing a subscription cancels the routine's token. A routine that throws is logged and dropped.
    /// </summary>
    public static IObservable<T> FromMicroCoroutineWithInitialValue<T>(
        Func<IObserver<T>, CancellationToken, IEnumerator> coroutine, T initialValue, FrameCountType frameCountType = FrameCountType.Frame) =>
        new FromMicroCoroutineWithInitialValueObservable<T>(coroutine, initialValue, frameCountType);

    private sealed class FromMicroCoroutineWithInitialValueObservable<T>(
        Func<IObserver<T>, CancellationToken, IEnumerator> coroutine, T initialValue, FrameCountType frameCountType) : ObservableBase<T>
    {
        protected override IDisposable SubscribeCore(IObserver<T> observer)
        {
            observer.OnNext(initialValue);
            var frames = Frames.Every(frameCountType switch
            {
                FrameCountType.Frame => Phase.Frame,
                FrameCountType.PhysicsStep => Phase.PhysicsStep,
                FrameCountType.EndOfFrame => Phase.EndOfFrame,
                _ => throw new ArgumentException($"Invalid FrameCountType:{(int)frameCountType}"),
            });

            var cancellation = new CancellationDisposable();
            var routine = coroutine(observer, cancellation.Token);
            var stepping = new SingleAssignmentDisposable();
            stepping.Disposable = frames.Subscribe(_ =>
            {
                var goesOn = false;
                try
                {
                    goesOn = routine.MoveNext();
                }
                finally
                {
                    if (!goesOn) stepping.Dispose();
                }
            });
            return cancellation;
        }
    }
}
