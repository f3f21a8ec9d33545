/*
 * Scales a transform relative to its parent from a stream of vectors, lists or floats. The methods
 * add no logic of their own: they pick the binder for the shape of the source and call its Sink or
 * Tap. A sink owns the subscription it hands back, whereas a tap does nothing until subscribed to
 * and then writes each value before its subscriber sees it.
 */
namespace Halvorn.UniTween;

/// <summary>Binds streams to the local scale of a transform, a scene object or a component.</summary>
public static class TransformLocalScaleExtensions
{
    /// <summary>
    /// The getter and setter must name the same property, or a one-axis write would mix two
    /// different vectors.
    /// </summary>
    private static readonly TransformBinders Binders =
        new(transform => transform.LocalScale3, (transform, value) => transform.LocalScale3 = value);

    extension(IObservable<Vector3> source)
    {
        public IDisposable SubscribeToLocalScale<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Whole.Sink(source, transform, onError, onCompleted);

        public IObservable<Vector3> DoToLocalScale(
            ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Whole.Tap(source, transform, onError, onCompleted);
    }

    extension(IObservable<IList<float>> source)
    {
        // The first three entries become x, y and z, so [1, 2, 1] doubles only the height of an
        // unscaled target.
        public IDisposable SubscribeToLocalScale<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.List.Sink(source, transform, onError, onCompleted);

        public IObservable<IList<float>> DoToLocalScale(
            ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.List.Tap(source, transform, onError, onCompleted);
    }

    /// <summary>
    /// A float changes one axis and is not spread over all three. For an even scale, send a vector
    /// such as (2, 2, 2).
    /// </summary>
    extension(IObservable<float> source)
    {
        public IDisposable SubscribeToLocalScaleX<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.X.Sink(source, transform, onError, onCompleted);

        // On (1, 1, 1) a value of 2 writes (1, 2, 1). Streams on different axes can run side by
        // side, because each write starts from a fresh read.
        public IDisposable SubscribeToLocalScaleY<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Y.Sink(source, transform, onError, onCompleted);

        public IDisposable SubscribeToLocalScaleZ<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Z.Sink(source, transform, onError, onCompleted);

        public IObservable<float> DoToLocalScaleX(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.X.Tap(source, transform, onError, onCompleted);

        public IObservable<float> DoToLocalScaleY(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Y.Tap(source, transform, onError, onCompleted);

        public IObservable<float> DoToLocalScaleZ(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Z.Tap(source, transform, onError, onCompleted);
    }
}
