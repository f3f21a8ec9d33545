using System.Reactive.Subjects;

namespace Halvorn.Binding;

/// <summary>A value that is also a stream: a new subscriber hears the current value, then every change.</summary>
public interface IReadOnlyReactiveProperty<out T> : IObservable<T>
{
    T Value { get; }
}

/// <summary>A reactive value that can be set.</summary>
public interface IReactiveProperty<T> : IReadOnlyReactiveProperty<T>
{
    /// <summary>Setting the value that it already has tells nobody.</summary>
    new T Value { get; set; }
}

/// <summary>Holds a reactive value. Disposing it completes its stream; the value can still be read and set.</summary>
public sealed class ReactiveProperty<T>(T initialValue) : IReactiveProperty<T>, IDisposable
{
    private readonly Subject<T> changes = new();

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value)) return;
            field = value;
            changes.OnNext(value);
        }
    } = initialValue;

    public IDisposable Subscribe(IObserver<T> observer)
    {
        // Subscribed first, so that a change made on hearing the current value is heard too. An observer that fails on hearing it
        // gets no handle to release, so it must not stay.
        var subscription = changes.Subscribe(observer);
        try
        {
            observer.OnNext(Value);
        }
        catch
        {
            subscription.Dispose();
            throw;
        }

        return subscription;
    }

    public void Dispose() => changes.OnCompleted();
}
