/*
 * Moves a transform relative to its parent from a stream of vectors, of lists or of single axis
 * values. The methods forward to one shared set of binders: the subscribing ones to Sink, which
 * subscribes at once, the DoTo ones to Tap, which writes only once its returned stream is
 * subscribed to. The element type of the source decides which extension block, and so which
 * overload, applies.
 */
namespace Halvorn.UniTween;

/// <summary>Binds streams to the local position of a transform, a scene object or a component.</summary>
public static class TransformLocalPositionExtensions
{
    /// <summary>
    /// One set serves all targets, since it holds only delegates and is given the target with each
    /// call. Only the one-axis binders use the getter, as they must read the vector before changing
    /// part of it.
    /// </summary>
    private static readonly TransformBinders Binders =
        new(transform => transform.LocalPosition3, (transform, value) => transform.LocalPosition3 = value);

    extension(IObservable<Vector3> source)
    {
        public IDisposable SubscribeToLocalPosition<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Whole.Sink(source, transform, onError, onCompleted);

        public IObservable<Vector3> DoToLocalPosition(
            ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Whole.Tap(source, transform, onError, onCompleted);
    }

    extension(IObservable<IList<float>> source)
    {
        // A list with fewer than three entries fails at its indexer, and that reaches onError like
        // an error of the source. Entries after the third are ignored.
        public IDisposable SubscribeToLocalPosition<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.List.Sink(source, transform, onError, onCompleted);

        public IObservable<IList<float>> DoToLocalPosition(
            ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.List.Tap(source, transform, onError, onCompleted);
    }

    extension(IObservable<float> source)
    {
        // Each value replaces x in the vector read at that moment: 5 on (1, 2, 3) writes (5, 2,
        // 3).
        public IDisposable SubscribeToLocalPositionX<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.X.Sink(source, transform, onError, onCompleted);

        public IDisposable SubscribeToLocalPositionY<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Y.Sink(source, transform, onError, onCompleted);

        public IDisposable SubscribeToLocalPositionZ<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Z.Sink(source, transform, onError, onCompleted);

        public IObservable<float> DoToLocalPositionX(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.X.Tap(source, transform, onError, onCompleted);

        public IObservable<float> DoToLocalPositionY(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Y.Tap(source, transform, onError, onCompleted);

        public IObservable<float> DoToLocalPositionZ(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Z.Tap(source, transform, onError, onCompleted);
    }
}
