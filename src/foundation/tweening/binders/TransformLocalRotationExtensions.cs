/*
 * Turns a transform relative to its parent by writing its Euler angles from a stream. Whole
 * vectors and lists replace all three angles at once, while a float stream drives one angle and
 * writes the other two back as read. Sinks return the subscription, and disposing it ends the
 * writing; taps return the stream, so that more operators can follow the write.
 */
namespace Halvorn.UniTween;

/// <summary>Binds streams to the local angles, in degrees, of a transform, a scene object or a component.</summary>
public static class TransformLocalRotationExtensions
{
    /// <summary>
    /// The unit comes from this property: values are passed to it as they arrive, with no
    /// conversion or wrapping here.
    /// </summary>
    private static readonly TransformBinders Binders =
        new(transform => transform.LocalEulerAngles, (transform, value) => transform.LocalEulerAngles = value);

    extension(IObservable<Vector3> source)
    {
        // Without onError, an error of the source or of a write is thrown by Rx, because a bare
        // Subscribe() has no handler for it. Both callbacks get the target in its own type T.
        public IDisposable SubscribeToLocalRotation<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Whole.Sink(source, transform, onError, onCompleted);

        public IObservable<Vector3> DoToLocalRotation(
            ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Whole.Tap(source, transform, onError, onCompleted);
    }

    extension(IObservable<IList<float>> source)
    {
        public IDisposable SubscribeToLocalRotation<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.List.Sink(source, transform, onError, onCompleted);

        public IObservable<IList<float>> DoToLocalRotation(
            ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.List.Tap(source, transform, onError, onCompleted);
    }

    extension(IObservable<float> source)
    {
        // The y and z written back are the angles the transform reports at that moment, not values
        // remembered from earlier writes.
        public IDisposable SubscribeToLocalRotationX<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.X.Sink(source, transform, onError, onCompleted);

        public IDisposable SubscribeToLocalRotationY<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Y.Sink(source, transform, onError, onCompleted);

        public IDisposable SubscribeToLocalRotationZ<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Z.Sink(source, transform, onError, onCompleted);

        // Each subscription to the returned stream does its own writing, so two subscribers write
        // every value twice if the source sends it to both.
        public IObservable<float> DoToLocalRotationX(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.X.Tap(source, transform, onError, onCompleted);

        public IObservable<float> DoToLocalRotationY(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Y.Tap(source, transform, onError, onCompleted);

        public IObservable<float> DoToLocalRotationZ(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Z.Tap(source, transform, onError, onCompleted);
    }
}
