/*
 * Subscribes to a stream on construction and keeps its values, error and completion for a test to
 * read later, with an extension method that infers the element type.
 */
namespace Halvorn.Tests;

/// <summary>Everything that one subscription to a stream has heard.</summary>
internal sealed class Recording<T>
{
    /// <summary>
    /// Values is initialised before this body runs, so what the stream sends during Subscribe is
    /// kept too.
    /// </summary>
    public Recording(IObservable<T> stream) => Subscription = stream.Subscribe(Values.Add, error => Error = error, () => Completed = true);

    public List<T> Values { get; } = [];
    public IDisposable Subscription { get; }
    public Exception? Error { get; private set; }
    public bool Completed { get; private set; }
}

internal static class Recording
{
    public static Recording<T> Record<T>(this IObservable<T> stream) => new(stream);
}
