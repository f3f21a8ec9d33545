/*
 * Moves a transform in world space from a stream of vectors, lists or single coordinates. The work
 * is done by the shared binders, which reach the transform through the scene object of the given
 * member, so a component moves the object it sits on. Sink methods subscribe at once and return
 * the handle that stops the writing; tap methods return a stream that writes as values pass
 * through.
 */
namespace Halvorn.UniTween;

/// <summary>Binds streams to the world position of a transform, a scene object or a component.</summary>
public static class TransformPositionExtensions
{
    /// <summary>
    /// World space is fixed by this property alone; the methods below are the same for any vector
    /// the two delegates name.
    /// </summary>
    private static readonly TransformBinders Binders =
        new(transform => transform.Position3, (transform, value) => transform.Position3 = value);

    extension(IObservable<Vector3> source)
    {
        public IDisposable SubscribeToPosition<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Whole.Sink(source, transform, onError, onCompleted);

        public IObservable<Vector3> DoToPosition(
            ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Whole.Tap(source, transform, onError, onCompleted);
    }

    /// <summary>
    /// Three float streams joined with CombineLatest give lists of this kind, in the order x, y, z.
    /// </summary>
    extension(IObservable<IList<float>> source)
    {
        public IDisposable SubscribeToPosition<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.List.Sink(source, transform, onError, onCompleted);

        // onError hears of a failed write as well as of a failed source, and the error then still
        // travels on to the subscriber.
        public IObservable<IList<float>> DoToPosition(
            ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.List.Tap(source, transform, onError, onCompleted);
    }

    extension(IObservable<float> source)
    {
        public IDisposable SubscribeToPositionX<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.X.Sink(source, transform, onError, onCompleted);

        public IDisposable SubscribeToPositionY<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Y.Sink(source, transform, onError, onCompleted);

        // Only z is driven: x and y are read anew for each value, so what other code does to them
        // between two values is kept.
        public IDisposable SubscribeToPositionZ<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Z.Sink(source, transform, onError, onCompleted);

        public IObservable<float> DoToPositionX(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.X.Tap(source, transform, onError, onCompleted);

        public IObservable<float> DoToPositionY(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Y.Tap(source, transform, onError, onCompleted);

        public IObservable<float> DoToPositionZ(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Z.Tap(source, transform, onError, onCompleted);
    }
}
