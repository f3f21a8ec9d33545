using System.Reactive.Subjects;

namespace Halvorn;

/// <summary>A hot stream of values tagged with a tense, so that each receiver can listen to one moment of a change.</summary>
public sealed class TenseSubject<T> : ForwardingSubject<(T Value, Tense Tense)>, ITenseSubject<T>;

/// <summary>A hot stream of bare tenses.</summary>
public sealed class TenseSubject : ForwardingSubject<Tense>, ITenseSubject;

/// <summary>A plain subject that can be derived from. Nothing is replayed.</summary>
public abstract class ForwardingSubject<T> : ISubject<T>, IDisposable
{
    private Subject<T> Subject { get; } = new();

    public void OnNext(T value) => Subject.OnNext(value);

    public void OnError(Exception error) => Subject.OnError(error);

    public void OnCompleted() => Subject.OnCompleted();

    public IDisposable Subscribe(IObserver<T> observer) => Subject.Subscribe(observer);

    public void Dispose() => Subject.Dispose();

    /// <summary>Always false: a subject sends nothing while it is being subscribed to, so it needs no trampoline.</summary>
    public bool IsRequiredSubscribeOnCurrentThread() => false;
}
