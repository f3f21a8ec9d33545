using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Corvel.Engine;

/// <summary>The frame loop as streams. Give <see cref="Scheduler"/> to every timed operator, or it runs on another thread.</summary>
public static class Frames
{
    /// <summary>Schedules on game time.</summary>
    public static IScheduler Scheduler { get; } = new FrameScheduler(unscaled: false);

    public static IScheduler UnscaledScheduler { get; } = new FrameScheduler(unscaled: true);

    /// <summary>Gives the tick count once a tick, in that phase, after the components have had their turn.</summary>
    public static IObservable<long> Every(Phase phase = Phase.Frame) => World.Service<Streams>().Of(phase);

    /// <summary>Disposes a subscription when the object is destroyed.</summary>
    public static T TiedTo<T>(this T subscription, SceneObject owner) where T : IDisposable
    {
        if (owner.IsAlive) owner.Destroyed += () => subscription.Dispose();
        else subscription.Dispose();
        return subscription;
    }

    /// <summary>Disposes a subscription when the component's object is destroyed.</summary>
    public static T TiedTo<T>(this T subscription, Component owner) where T : IDisposable => subscription.TiedTo(owner.SceneObject);

    private sealed class Streams
    {
        private readonly Dictionary<Phase, PhaseStream> streams = [];

        public PhaseStream Of(Phase phase) => streams.GetValueOrDefault(phase) ?? (streams[phase] = new PhaseStream(phase));
    }

    // Unlike a subject, it carries on to the other observers when one throws.
    private sealed class PhaseStream : IObservable<long>
    {
        private readonly Roster<Subscriber> subscribers = new();

        public PhaseStream(Phase phase) =>
            World.Current.Hook(phase, () => subscribers.CallAll(static subscriber => subscriber.Observer.OnNext(Clock.TickCount)));

        public IDisposable Subscribe(IObserver<long> observer)
        {
            var subscriber = new Subscriber(observer);
            subscribers.Add(subscriber);
            return Disposable.Create(() => subscribers.Remove(subscriber));
        }

        private sealed record Subscriber(IObserver<long> Observer);
    }

    private sealed class FrameScheduler(bool unscaled) : IScheduler
    {
        public DateTimeOffset Now => DateTimeOffset.UnixEpoch.AddSeconds(Clock.Elapsed(unscaled));

        public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
            Schedule(state, TimeSpan.Zero, action);

        public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
            Schedule(state, dueTime - Now, action);

        public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action)
        {
            var work = new SingleAssignmentDisposable();
            var delay = Delay.Call(dueTime.TotalSeconds, () => work.Disposable = action(this, state), unscaled: unscaled);
            return StableCompositeDisposable.Create(delay, work);
        }
    }
}
